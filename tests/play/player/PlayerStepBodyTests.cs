/*
 * Builds a hero by hand in a bare world and drives it through physics steps, with no game shell.
 * The constructor lays the floor, assembles the hero, puts him into the scene and lets him settle;
 * each test then adds inputs to the feeder's held set, advances the world a counted number of
 * steps and reads the body, the player's state and the stamina. A step lasts 0.02 s, so 50 steps
 * make a second. The world is held in statics, which Dispose resets after each test.
 */
using Sarvo.Tests.Play.CastKit;
using SarvoGame.Shop;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.PlayerStep;

using CastTable = Sarvo.Content.Cast;

/// <summary>
/// The hero's control step on the real body: the driver's model, the hero's animator and locomotion, a 75 kg
/// capsule of height 2 on flat ground, the fists, stats with 100 stamina. The inputs are fed into the camera
/// input records as the controls would write them.
/// </summary>
public sealed class PlayerStepBodyTests : IDisposable
{
    private const int HeroLayer = 9;
    private const float FullStamina = 100f;

    private readonly InputFeeder feeder;
    private readonly SceneObject hero;
    private readonly Rigidbody body;
    private readonly AnimationController controller;
    private readonly Player player;

    /// <summary>Writes the held inputs into the camera input records at the start of each physics step.</summary>
    private sealed class InputFeeder : Component
    {
        public readonly HashSet<InputType> Held = [];

        protected override void OnPhysicsStep()
        {
            var records = InputManager.Instance.GetInputArray();
            // Wiped before the held inputs are written, so an input taken out of the set does not
            // linger from the step before.
            InputManager.Instance.ResetInputArray();
            foreach (var type in Held)
            {
                records[(int)type].Valid = true;
                records[(int)type].Value = true;
            }
        }
    }

    public PlayerStepBodyTests()
    {
        // The test framework makes a new instance of the class for each test, so each one starts
        // from a new world and a hero with full stamina.
        CastWorld.Fresh();
        feeder = SceneObject.Create("Feeder").AddComponent<InputFeeder>();
        var controls = SceneObject.Create("UI");
        // Each pass makes a child of the one before, giving the path UI/Canvas/Game/Controls, and
        // the panel manager goes on the innermost object.
        foreach (var part in new[] { "Canvas", "Game", "Controls" })
            controls = SceneObject.Create(part, controls);
        controls.AddComponent<ControlsPanelManager>();
        var floor = SceneObject.Create("Floor");
        // The box is 1 m thick and centred half a metre down, so its top face lies at y = 0 and a
        // height on the Y axis is a height over the ground.
        floor.Position = new Vector3(0f, -0.5f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(400f, 1f, 400f) });

        var member = CastTable.Heroes[0];
        var kit = ClipKit.For(member.Shape);
        // All layer bits but bit 9, so that neither the surface sensor nor the pass-through guard
        // takes the hero's own collider for ground or an obstacle.
        var notHero = ~(1 << HeroLayer);
        // The hero stays out of the scene while he is put together and joins it only with the
        // whole set of components in place.
        hero = new SceneObject("Hero") { Layer = HeroLayer };
        body = hero.Add(new Rigidbody { Mass = 75f });
        hero.Add(new CapsuleCollider { Radius = 0.35f, Height = 2f });
        hero.Add(new Animator { Controller = HeroAnimator.Build(kit) });
        controller = hero.Add(
            new AnimationController { advancedSettings = HeroAnimator.Settings(HeroLayer) }
        );
        new SceneObject("Sensor", hero).Add(
            new SurfaceSensor
            {
                SurfaceLayerMask = notHero,
                TransformPositionOffset = new Vector3(0f, 0.3f, 0f),
                CheckingRayLenght = 0.5f,
            }
        );
        CastBuilder.Build(member, hero);
        hero.Add(new WeaponController { AmmoText = new SceneObject("Ammo").Add(new Text()) });
        new SceneObject(WeaponController.FistsName, hero).Add(
            new MeleeWeapon { WeaponNameInList = WeaponNameList.Fists, Unique = true }
        );
        hero.AddComponent<PlayerStoreProfile>();
        var stats = hero.Add(
            new StatsManager
            {
                upgradeValues =
                [
                    Row(StatsList.Health, 100f),
                    Row(StatsList.Stamina, FullStamina),
                    Row(StatsList.MeleeWeaponDamage, 1f),
                    Row(StatsList.MeleeWeaponAttackSpeed, 1f),
                    Row(StatsList.SuperFlySprintStaminaCost, 0.4f),
                ],
            }
        );
        player = hero.Add(new Player { stats = stats, Faction = Faction.Player });
        hero.Add(new DontGoThroughThings { layerMask = notHero });
        hero.AddComponent<PlayerInitializer>();
        // Comes after the last component; the 30 steps that follow give him 0.6 s to come to rest
        // on the floor before a test begins.
        World.Current.ActiveScene.Add(hero);
        CastWorld.Steps(30);
    }

    /// <summary>
    /// The same number in all six places, so the stat is the same whichever of them is read.
    /// </summary>
    private static StatsMas Row(StatsList stat, float value) =>
        new() { stat = stat, values = [value, value, value, value, value, value] };

    private CharacterStat Stamina => player.stats!.stamina;

    public void Dispose() => Statics.Reset();

    [Fact]
    public void A_jump_leaves_at_twelve_metres_a_second_costs_five_and_stamina_waits_a_second_and_a_half()
    {
        // The jump needs ground under the hero, so a failure to settle shows here and not as a
        // wrong speed below.
        Assert.True(controller.AnimOnGround);
        feeder.Held.Add(InputType.Jump);
        // Jump is held for exactly one step. The tolerance of 0.3 below leaves room for the
        // roughly 0.2 m/s that gravity takes off in 0.02 s.
        CastWorld.Steps(1);
        feeder.Held.Remove(InputType.Jump);
        Assert.Equal(12f, body.Velocity.Y, 0.3f);
        Assert.Equal(FullStamina - 5f, Stamina.Current);

        // The highest point is tracked step by step. Leaving at 12 m/s under ordinary gravity
        // gives 12² / (2 × 9.81), about 7.3 m, inside the range checked.
        var apex = 0f;
        for (var i = 0; i < 69; i++)
        {
            CastWorld.Steps(1);
            apex = MathF.Max(apex, hero.Position.Y);
        }
        Assert.InRange(apex, 7f, 7.9f);
        // With the jump's own step, 70 steps or 1.4 s have gone by and nothing may have come back.
        // Ten more make 1.6 s, past the delay of 1.5 s, so the refill must have begun.
        Assert.Equal(FullStamina - 5f, Stamina.Current);
        CastWorld.Steps(10);
        Assert.True(Stamina.Current > FullStamina - 5f, "refills once the delay is over");
    }

    [Fact]
    public void Sprint_with_no_stick_runs_forward_at_point_four_stamina_a_second()
    {
        feeder.Held.Add(InputType.Sprint);
        // One second to get up to speed, so that the start is not part of the measurement.
        CastWorld.Steps(50);
        var start = hero.Position;
        var before = Stamina.Current;
        CastWorld.Steps(100);
        Assert.Equal(Player.MoveState.Sprint, player.state);
        Assert.True(hero.Position.Z - start.Z > 5f, $"ran {hero.Position.Z - start.Z:F1} m forward");
        // 100 steps are 2 s, and at 0.4 a second they cost 0.8.
        Assert.Equal(0.8f, before - Stamina.Current, 0.05f);
    }
}
