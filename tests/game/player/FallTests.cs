/*
 * Checks what landings, contacts and sudden moves do to the hero. Most tests call its impact
 * methods directly with a chosen velocity, so no real drop is simulated, and read the result from
 * health, the knock-down count, the camera effects or the recorded blasts. The speed check is the
 * exception: there the hero is moved and time runs until the check sees it. Blast positions are
 * collected in a static list that the constructor empties.
 */
namespace Sarvo.Tests.Game.Heroes;

public sealed class FallTests : HeroWorld
{
    /// <summary>Notes where each landing blast was placed when it was taken from the pool.</summary>
    private sealed class BlastMark : Component
    {
        /// <summary>
        /// Static because the blast is built from a template, so a test has no instance to ask; the
        /// list therefore outlives a test and must be cleared.
        /// </summary>
        public static readonly List<Vector3> Placed = [];

        /// <summary>
        /// The position is read at the moment of enabling, so a blast that was enabled first and
        /// placed afterwards would be noted at the wrong spot.
        /// </summary>
        protected override void OnEnable() => Placed.Add(Object.Position);
    }

    private static readonly Template Blast = new(
        "Landing blast",
        o =>
        {
            o.AddComponent<BlastMark>();
            o.Add(new SarvoGame.Effects.Explosion { ExplosionRange = 3f, MaxDamage = 50f });
        }
    );

    /// <summary>
    /// The test framework creates a new instance for each case, so every row starts with an empty
    /// list.
    /// </summary>
    public FallTests() => BlastMark.Placed.Clear();

    /// <summary>Damage is the squared speed over 10 m/s, scaled by mass / 75; only a hurting landing knocks down.</summary>
    [Theory]
    [InlineData(20f, 75f, 100f)]
    [InlineData(-20f, 75f, 100f)]
    [InlineData(14f, 150f, 32f)]
    [InlineData(10f, 75f, 0f)]
    public void AHardLandingHurtsAndKnocksDown(float speed, float mass, float damage)
    {
        Body.Mass = mass;
        // The excess over 10 m/s is squared: 14 m/s at mass 150 gives 4 * 4 * 150 / 75 = 32. The
        // rows for 20 and -20 both give 100, so direction does not count, and exactly 10 gives
        // nothing.
        Hero.OnFallImpact(new Vector3(0f, speed, 0f));
        Assert.Equal(damage, HeroHealth - Hero.Health.Current, 1e-3f);
        Assert.Equal(damage > 0f ? 1 : 0, Hero.KnockDowns);
        if (damage > 0f)
            Assert.Equal(DamageType.Collision, Hero.LastDamageType);
    }

    /// <summary>A lethal fall leaves the corpse alone; protection spares the knock-down but not the damage.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void NoKnockDownForTheDeadOrTheProtected(bool lethal, bool protectedFromCollisions)
    {
        if (lethal)
            Hero.Health.Setup(50f, HeroHealth);
        Hero.RDCollInvul = protectedFromCollisions;
        // At mass 75 this costs 20 * 20 = 400 health, which kills a hero with 50 left but leaves
        // one at full health with 600.
        Hero.OnFallImpact(new Vector3(0f, -30f, 0f));
        Assert.Equal(lethal, Hero.Dead);
        Assert.True(Hero.Health.Current < HeroHealth);
        Assert.Equal(0, Hero.KnockDowns);
    }

    [Fact]
    public void LandingsShakeTheCameraOnlyAfterTheFirstFiveSeconds()
    {
        var effects = SarvoGame.Character.CameraEffects.EffectManager.Instance!;
        // At 3 m/s there is no fall damage, so the elapsed time is what separates this call from
        // the later one.
        Hero.OnFallImpact(new Vector3(0f, -3f, 0f));
        Assert.Empty(effects.Effects);

        Seconds(5.1f);
        Hero.OnFallImpact(new Vector3(0f, -3f, 0f));
        var fall = Assert.IsType<SarvoGame.Character.CameraEffects.Fall>(Assert.Single(effects.Effects));
        Assert.True(fall.Playing);
        // The effect receives a positive 3 for a velocity of -3.
        Assert.Equal(3f, fall.ImpactVelocity);
    }

    /// <summary>A superhero landing needs 5 m/s down; it does no damage and sets the blast off just above the ground.</summary>
    [Theory]
    [InlineData(-4.9f, false)]
    [InlineData(-5f, true)]
    public void ASuperheroLandingSetsTheBlastOff(float speed, bool blast)
    {
        Hero.LandingExplosionPrefab = Blast;
        var floor = SceneObject.Create("Floor");
        // Half the thickness below zero puts the top face at y = 0, the level from which the
        // blast's 0.001 is measured.
        floor.Position = new Vector3(0f, -0.05f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(20f, 0.1f, 20f) });
        var sensorObject = SceneObject.Create("Sensor", HeroObject);
        sensorObject.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        Hero.SurfaceSensor = sensorObject.Add(
            new SurfaceSensor { SurfaceLayerMask = Layers.Mask("Default") }
        );
        HeroObject.Position = new Vector3(3f, 0.5f, 4f);
        // Gets past the first two seconds after loading, in which a superhero landing is ignored.
        Seconds(2.1f);

        var bystander = SceneObject.Create("Bystander");
        // One metre from the hero, well within the blast's range of 3.
        bystander.Position = new Vector3(4f, 0.5f, 4f);
        bystander.Add(new BoxCollider { Size = Vector3.One });
        var victim = bystander.Add(new HitEntity { Faction = Faction.Gang });
        victim.Initialization(true);

        Hero.OnFallImpactSuperhero(new Vector3(0f, speed, 0f));
        Assert.Equal(blast ? 1 : 0, BlastMark.Placed.Count);
        Assert.Equal(blast, victim.Health.Current < victim.Health.Max);
        if (blast)
        {
            var at = BlastMark.Placed[0];
            // The hero's own height is 0.5, so the blast takes x and z from the hero but its
            // height from the floor.
            Assert.Equal(new Vector3(3f, 0f, 4f), at with { Y = 0f });
            Assert.Equal(0.001f, at.Y, 1e-4f);
            Assert.Same(Hero, victim.LastHitOwner);
        }
        // The hero stands inside its own blast and must still keep full health.
        Assert.Equal(HeroHealth, Hero.Health.Current);
    }

    [Fact]
    public void WithinTwoSecondsOfTheLoadASuperheroLandingDoesNothing()
    {
        Hero.LandingExplosionPrefab = Blast;
        // The speed is far above the 5 m/s needed, which leaves the early time as the reason
        // nothing happens.
        Hero.OnFallImpactSuperhero(new Vector3(0f, -30f, 0f));
        Assert.Empty(BlastMark.Placed);
        Assert.Empty(SarvoGame.Character.CameraEffects.EffectManager.Instance!.Effects);
    }

    /// <summary>Checks skipped while the locomotion needs none still move the reference point.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheSpeedCheckMeasuresOnlyItsOwnSecond(bool skippedCheckBetween, int knockDowns)
    {
        Locomotion.AnimOnGround = true;
        Seconds(3.05f);
        HeroObject.Position += new Vector3(30f, 0f, 0f);
        if (skippedCheckBetween)
        {
            Locomotion.useRope = true;
            Seconds(1f);
            Locomotion.useRope = false;
            // If the skipped check had left the reference point behind, the next one would see 31
            // m in all; since it moved, it sees only this 1 m and lets the hero stand. Without the
            // skip, 30 m in one second knocks it down.
            HeroObject.Position += new Vector3(1f, 0f, 0f);
        }
        Seconds(1f);
        Assert.Equal(knockDowns, Hero.KnockDowns);
    }

    /// <summary>After a damaging contact the hero falls down, unless it is a transformer, on the rope or protected.</summary>
    [Theory]
    [InlineData(false, false, false, 1)]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, false, 0)]
    [InlineData(false, false, true, 0)]
    public void ADamagingContactKnocksTheHeroDown(
        bool transformer,
        bool onRope,
        bool protectedFromCollisions,
        int knockDowns
    )
    {
        Hero.IsTransformer = transformer;
        Locomotion.ropeIsActive = onRope;
        Hero.RDCollInvul = protectedFromCollisions;
        // The collision is null, so the result must come from the three flags alone; reading the
        // contact would throw.
        Hero.OnCollisionSpecific(null!);
        Assert.Equal(knockDowns, Hero.KnockDowns);
    }

    [Fact]
    public void AKnockDownEndsFlightOnlyWhenTheLocomotionSaysSo()
    {
        Hero.defMoveState = Player.MoveState.Fly;
        // KeepFlyingAfterRagdoll is still at its default here, so this also fixes that default as
        // keeping flight.
        Hero.ReplaceOnRagdoll(true, false);
        Assert.Equal(Player.MoveState.Fly, Hero.defMoveState);

        Locomotion.KeepFlyingAfterRagdoll = false;
        Hero.ReplaceOnRagdoll(true, false);
        Assert.Equal(Player.MoveState.Default, Hero.defMoveState);
    }
}
