/*
 * Checks the rules of an NPC's status: how hard a collision counts, when sheer speed knocks it
 * down, what it drops, how a body part passes damage on, and what a knock-down or a kill leaves
 * behind. CollisionDamage and ChooseDrop are asked directly, while falls and corpses need the
 * world stepped with Seconds. ChooseDrop depends on the scene's player and on the GameManager
 * flag, so those tests set both before asking.
 */
using Game.Managers;

namespace Sarvo.Tests.Game.Npc;

public sealed class NpcStatusTests : NpcWorld
{
    private const int BigDynamic = 9;

    /// <summary>
    /// Runs after the base constructor has loaded the world and before a test takes its first NPC,
    /// so the name is known when a status looks the layer up.
    /// </summary>
    public NpcStatusTests() => Layers.SetName(BigDynamic, BaseStatusNPC.BigDynamicLayerName);

    [Theory]
    // A head-on approach at 9.9 m/s along the normal is just below the knock threshold.
    [InlineData(0f, 0f, -9.9f, 0f, 0f, -1f, 0, 9.9f)]
    [InlineData(0f, 0f, -10f, 0f, 0f, -1f, 0, 10f)]
    // The same impact on the back (coming along the NPC's forward) counts double, and from a big body six times.
    [InlineData(0f, 0f, 10f, 0f, 0f, 1f, 0, 20f)]
    [InlineData(0f, 0f, 10f, 0f, 0f, 1f, BigDynamic, 60f)]
    public void CollisionDamageWeighsBigBodiesAndBlowsOnTheBack(
        float vx,
        float vy,
        float vz,
        float nx,
        float ny,
        float nz,
        int layer,
        float expected
    )
    {
        Take(Person); // creates a status, which looks the layer up
        // The damage is the speed along the normal times its weights: (0, 0, -9.9) on (0, 0, -1)
        // gives 9.9, while 10 along the NPC's forward gives 10 × 2 = 20, which the big layer
        // triples to 60.
        var damage = BaseStatusNPC.CollisionDamage(new(vx, vy, vz), new(nx, ny, nz), layer, Vec.Forward);
        Assert.Equal(expected, damage, 3);
    }

    [Fact]
    public void AJustPlacedNpcIsNotTakenForAFastOneButAFlungOneFalls()
    {
        var npc = Take(Person, new Vector3(0f, 0f, 5f));
        var status = StatusOf(npc);
        // Carried 20 m each second for two seconds: the grace time.
        for (var i = 0; i < 2; i++)
        {
            npc.Object.Position += new Vector3(20f, 0f, 0f);
            Seconds(1f);
            Assert.True(npc.Object.ActiveSelf);
        }

        // Half the earlier step, yet the NPC falls now: the grace time protected it before, not
        // the distance.
        npc.Object.Position += new Vector3(10f, 0f, 0f);
        Seconds(1f);

        Assert.DoesNotContain(Lines, l => l.Level == LogLevel.Error);
        Assert.False(npc.Object.ActiveSelf);
        // A ragdoll together with a wake-upper means a fall the NPC can get up from, not a death.
        Assert.NotNull(status.CurrentRagdoll);
        Assert.NotNull(status.CurrentWakeUper);
    }

    /// <summary>
    /// Out of 100, a player health of 25 still brings the health pack and 26 no longer does. Above
    /// that the game decides: money in an ordinary one, and in a transformers game energy from a
    /// transformer or nothing from others.
    /// </summary>
    [Theory]
    [InlineData(25f, false, false, BaseStatusNPC.DropKind.HealthPack)]
    [InlineData(26f, false, false, BaseStatusNPC.DropKind.Money)]
    [InlineData(26f, true, true, BaseStatusNPC.DropKind.Energy)]
    [InlineData(26f, true, false, BaseStatusNPC.DropKind.None)]
    public void TheDropDependsOnThePlayersHealthAndTheGame(
        float playerHealth,
        bool transformersGame,
        bool transformer,
        BaseStatusNPC.DropKind expected
    )
    {
        var hero = SceneObject.Create("Hero");
        var player = hero.Add(new Player { Faction = Faction.Player });
        player.Health.Max = 100f;
        player.Health.Current = playerHealth;
        GameManager.Instance!.IsTransformersGame = transformersGame;
        var status = StatusOf(Take(Person));
        // Set by hand, as Person carries no Transformer component.
        status.isTransformer = transformer;

        Assert.Equal(expected, status.ChooseDrop());
    }

    private static readonly Template Robot = new(
        "TestRobotPerson",
        r =>
        {
            BuildNpc(r, allControllers: true);
            r.AddComponent<Transformer>();
        }
    );

    [Fact]
    public void AnNpcCarryingATransformerDropsEnergyInATransformersGame()
    {
        var hero = SceneObject.Create("Hero");
        var player = hero.Add(new Player { Faction = Faction.Player });
        player.Health.Max = 100f;
        player.Health.Current = 100f;
        GameManager.Instance!.IsTransformersGame = true;

        // The flag is not set here, so the status must learn from the component that it is a
        // transformer; Person in the same game shows that the game alone does not give energy.
        Assert.Equal(BaseStatusNPC.DropKind.Energy, StatusOf(Take(Robot)).ChooseDrop());
        Assert.Equal(BaseStatusNPC.DropKind.None, StatusOf(Take(Person)).ChooseDrop());
    }

    [Theory]
    [InlineData(DamageType.MeleeHit, 10f)]
    [InlineData(DamageType.Bullet, 30f)]
    public void ABodyPartPassesScaledDamageButMeleeAsItIs(DamageType type, float passed)
    {
        var status = StatusOf(Take(Person));
        var part = SceneObject
            .Create("Head")
            .Add(new BodyPartDamageReciever { RerouteEntity = status, DamageCounter = 3f });
        part.Health.Max = 100f;
        part.Initialization(true);

        // A bullet's 10 is multiplied by DamageCounter to 30, leaving the status 70; a melee hit
        // passes as 10 and leaves 90. The part's own health is untouched either way.
        part.OnHit(type, null, 10f, Vector3.Zero, Vector3.Zero, 0f);

        Assert.Equal(100f - passed, status.Health.Current, 3);
        Assert.Equal(100f, part.Health.Current);
    }

    [Fact]
    public void AHardHitStartsTheRagdollAtAFixedSpeedAndCapsTheDamage()
    {
        var npc = Take(Person);
        var status = StatusOf(npc);
        // Written directly, so the ragdoll's start can be checked without the health loss a real
        // hit would bring.
        status.LastHitVector = new Vector3(0f, 0f, 2f);
        status.LastDamage = 100f;

        status.ReplaceOnRagdoll(true, out var ragdoll);

        // The cap is written back: the 100 set above now reads 30.
        Assert.Equal(30f, status.LastDamage);
        var hips = ragdoll!.Find(HipsPath)!.GetComponent<Rigidbody>()!;
        Assert.Equal(12f, hips.Velocity.Z, 3);
        Assert.False(npc.Object.ActiveSelf);
        // A second knock-down while one lies is ignored.
        status.ReplaceOnRagdoll(true, out var second);
        // The out value is null when no ragdoll was taken, so a caller must test it before use.
        Assert.Null(second);
    }

    [Fact]
    public void AKillLeavesOneCorpseThatGoesBackAfterItsTime()
    {
        var npc = Take(Person);
        var status = StatusOf(npc);

        status.OnHit(DamageType.Bullet, null, 500f, Vector3.Zero, Vector3.Zero, 0f);

        Assert.Equal(1, Quests.Kills);
        Assert.False(Pool.IsInUse(npc.Object));
        // The status lets go of the corpse at once, so the NPC's next life does not start with it.
        Assert.Null(status.CurrentRagdoll);
        Assert.Equal(1, Pool.GetConfig(Ragdoll)!.ItemsInUse);
        // The ragdoll template has no such component, so the mark was added during the kill, on
        // the hips and not on the root.
        var mark = World.FindObjectOfType<RagdollMark>();
        Assert.Equal("hips", mark!.Object.Name);

        Seconds(CorpseSeconds + 0.1f);
        Assert.Equal(0, Pool.GetConfig(Ragdoll)!.ItemsInUse);
    }
}
