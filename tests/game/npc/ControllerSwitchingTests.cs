/*
 * Switches pooled NPCs between controllers, by ChangeController, an alarm or a hit, and checks
 * both ends of the link: what the NPC runs now, and whether the controller it gave up was shut
 * down and returned. Controllers come from the pool like the NPCs they steer, so a test keeps a
 * reference to the old one before a switch to inspect it afterwards. The sector test steps time
 * instead, because an NPC far from the active sectors is sent back on a slow tick.
 */
namespace Sarvo.Tests.Game.Npc;

public sealed class ControllerSwitchingTests : NpcWorld
{
    [Fact]
    public void ATakenNpcRunsItsQuietControllerAndSwitchingToItAgainChangesNothing()
    {
        var npc = Take(Person, new Vector3(0f, 0f, 5f));
        var quiet = Assert.IsType<SimpleHumanoidController>(npc.CurrentController);
        Assert.Equal(BaseNPC.NPCControllerType.Simple, npc.CurrentControllerType);
        Assert.Same(npc, quiet.CurrentControlledNpc);
        Assert.Same(npc.Object, quiet.Object.Parent);
        // The point lies 3 m beside the NPC, so a reset to the NPC's own place would read (0, 0,
        // 5) and be noticed.
        quiet.SetMovePoint(new Vector3(3f, 0f, 5f));

        npc.ChangeController(BaseNPC.NPCControllerType.Simple, out var again);

        // The same object alone proves little, because giving it back and taking it again could
        // return this very instance; the move point settles it.
        Assert.Same(quiet, again);
        // A fresh Init would have put the move point back on the NPC.
        Assert.Equal(new Vector3(3f, 0f, 5f), quiet.MovePoint);
    }

    [Fact]
    public void ASpawnersQuietTypeIsForgottenInThePoolSoTheNextTakerGetsTheAuthoredOne()
    {
        var npc = Take(Person);
        npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian);
        // Set separately from the running controller; both must be back at Simple for the next
        // taker.
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        Pool.ReturnToPool(npc.Object);

        var again = Take(Person);

        // Shows that the pool reused the NPC; a new one would have the authored type anyway.
        Assert.Same(npc, again);
        Assert.Equal(BaseNPC.NPCControllerType.Simple, again.QuietControllerType);
        Assert.IsType<SimpleHumanoidController>(again.CurrentController);
    }

    [Fact]
    public void EverySwitchReturnsTheOldControllerBeforeTakingTheNext()
    {
        var npc = Take(Person);
        var quiet = npc.CurrentController!;

        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var smart);

        Assert.IsType<SmartHumanoidController>(smart);
        Assert.False(Pool.IsInUse(quiet.Object));
        Assert.False(quiet.IsInited);
        Assert.Null(quiet.CurrentControlledNpc);

        // No switch is asked for here: returning the NPC must by itself hand back the controller
        // it runs.
        Pool.ReturnToPool(npc.Object);

        Assert.Equal(BaseNPC.NPCControllerType.None, npc.CurrentControllerType);
        Assert.Null(npc.CurrentController);
        Assert.False(Pool.IsInUse(smart!.Object));
        Assert.Null(smart.CurrentControlledNpc);
    }

    [Fact]
    public void AMissingControllerTypeThrowsAfterTheOldOneWentBack()
    {
        // Loner lists only Simple, so a request for Smart finds no template.
        var npc = Take(Loner);
        var quiet = npc.CurrentController!;

        var e = Assert.Throws<InvalidOperationException>(() =>
            npc.ChangeController(BaseNPC.NPCControllerType.Smart)
        );

        Assert.Equal("Controller type 'Smart' for NPC '" + npc.Object.Name + "' not assigned!", e.Message);
        // The quiet controller is not restored, so code that catches the exception is left with an
        // NPC that has none.
        Assert.Equal(BaseNPC.NPCControllerType.None, npc.CurrentControllerType);
        Assert.Null(npc.CurrentController);
        Assert.False(Pool.IsInUse(quiet.Object));
    }

    [Fact]
    public void AFreshNpcOutsideTheActiveSectorsGoesBackOnlyOnTheSecondTick()
    {
        Frames(2);
        var npc = Take(Person, new Vector3(-350f, 0f, 350f));
        Assert.False(Grid.IsInActiveSector(npc.Object.Position));

        // The first tick comes with the first step and only counts the arming second down.
        Seconds(0.9f);
        Assert.True(Pool.IsInUse(npc.Object));

        // Brings the total to 1.1 s, so the second tick falls between 0.9 s and here.
        Seconds(0.2f);
        Assert.False(Pool.IsInUse(npc.Object));
    }

    [Theory]
    [InlineData(Faction.Civilian, BaseNPC.NPCControllerType.Simple, false)]
    [InlineData(Faction.Gang, BaseNPC.NPCControllerType.Smart, true)]
    public void AnAlarmMakesTheNpcFightUnlessTheDisturberIsAFriend(
        Faction disturberFaction,
        BaseNPC.NPCControllerType expected,
        bool targeted
    )
    {
        // Person is a civilian: the Civilian row is an alarm about its own faction and leaves the
        // quiet controller running.
        var npc = Take(Person);
        var disturber = SceneObject.Create("Disturber").Add(new HitEntity { Faction = disturberFaction });

        StatusOf(npc).OnStatusAlarm(disturber);

        Assert.Equal(expected, npc.CurrentControllerType);
        if (npc.CurrentController is SmartHumanoidController smart)
        {
            Assert.Equal(targeted, smart.personalTargets.Contains(disturber));
            Assert.True(smart.ChangeOnDummy);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHurtQuietNpcTurnsSmartWithItsAttackerAsTarget(bool withAttacker)
    {
        var npc = Take(Person);
        var quiet = (SimpleHumanoidController)npc.CurrentController!;
        var status = StatusOf(npc);
        var attacker = withAttacker
            ? SceneObject.Create("Attacker").Add(new HitEntity { Faction = Faction.Gang })
            : null;

        // Two hits of 5 against 100 health cannot kill, and the row without an attacker must still
        // switch but add no target.
        status.OnHit(DamageType.Bullet, attacker, 5f, Vector3.Zero, Vector3.Zero, 0f);

        var smart = Assert.IsType<SmartHumanoidController>(npc.CurrentController);
        Assert.Equal(withAttacker ? 1 : 0, smart.personalTargets.Count);
        Assert.True(smart.ChangeOnDummy);
        Assert.False(quiet.IsInited);
        // The old controller left the hit event: another hit reaches only the smart one.
        status.OnHit(DamageType.Bullet, attacker, 5f, Vector3.Zero, Vector3.Zero, 0f);
        Assert.Same(smart, npc.CurrentController);
    }

    [Theory]
    [InlineData(BaseNPC.NPCControllerType.Simple, true)]
    [InlineData(BaseNPC.NPCControllerType.Pedestrian, false)]
    [InlineData(BaseNPC.NPCControllerType.Smart, false)]
    public void OnlyASimpleNpcGreets(BaseNPC.NPCControllerType type, bool greets)
    {
        var npc = Take(Person);
        // For Simple this changes nothing, as the NPC already runs it; the other rows really swap
        // the controller.
        npc.ChangeController(type);
        Assert.Equal(greets, npc.NPCPhrases!.IsGreetingAvaible);
    }
}
