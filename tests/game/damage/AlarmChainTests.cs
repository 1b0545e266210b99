/*
 * Follows an alarm from the entity registry through an NPC's status to its controller, using real
 * components instead of probes. A pooled police officer carries a BaseNPC with a simple and a
 * smart controller template, plus the BaseStatusNPC that receives alarms. An alarm about a
 * non-friend swaps the simple controller for the smart one and hands it the target; an alarm about
 * a friend changes nothing.
 */
using SarvoGame.Enemy;

namespace Sarvo.Tests.Game.Damage;

public sealed class AlarmChainTests : DamageWorld
{
    private static readonly Template Quiet = new("Quiet", r => r.AddComponent<SimpleHumanoidController>());
    private static readonly Template Smart = new("Smart", r => r.AddComponent<SmartHumanoidController>());

    private static readonly Template Officer = new(
        "Officer",
        root =>
        {
            // These entries pair each controller type with a template, so the live controller has
            // to be read from CurrentController after a change.
            root.AddComponent<BaseNPC>().Controllers =
            [
                new() { ControllerType = BaseNPC.NPCControllerType.Simple, Controller = Quiet },
                new() { ControllerType = BaseNPC.NPCControllerType.Smart, Controller = Smart },
            ];
            root.Add(new BaseStatusNPC { Faction = Faction.Police });
        }
    );

    private static BaseNPC TakeOfficer()
    {
        var o = PoolManager.Instance.GetFromPool(Officer, Vector3.UnitX, Quaternion.Identity)!;
        // Initialization has to come before the alarm, as it makes the officer a live entity that
        // the registry can reach.
        o.GetComponent<BaseStatusNPC>()!.Initialization(true);
        return o.GetComponent<BaseNPC>()!;
    }

    [Fact]
    public void An_officer_who_sees_a_civilian_shot_turns_smart_and_goes_after_the_shooter()
    {
        var officer = TakeOfficer();
        var shooter = Spawn<HitEntity>("Shooter", Faction.Gang);
        var victim = Spawn<HitEntity>("Victim", Faction.Civilian);

        // The officer stands 1 from the centre, well within 30. Police are friendly to civilians,
        // so the officer sides with the victim and is alarmed about the shooter.
        Registry.OverallAlarm(shooter, victim, Vector3.Zero, 30f);

        Assert.Equal(BaseNPC.NPCControllerType.Smart, officer.CurrentControllerType);
        var smart = Assert.IsType<SmartHumanoidController>(officer.CurrentController);
        Assert.Equal([shooter], smart.personalTargets);
        Assert.Equal([shooter], smart.targetInSightSensor);
        Assert.True(smart.ChangeOnDummy);
    }

    [Fact]
    public void An_alarm_about_a_friend_leaves_the_npc_quiet()
    {
        var officer = TakeOfficer();
        var colleague = Spawn<HitEntity>("Colleague", Faction.Police);

        // Calls the status directly, so it is the friendship between police and police that stops
        // the change, not the registry's choice of whom to alarm.
        officer.GetComponent<BaseStatusNPC>()!.OnStatusAlarm(colleague);

        Assert.Equal(BaseNPC.NPCControllerType.Simple, officer.CurrentControllerType);
    }

    [Fact]
    public void A_smart_npc_never_targets_itself_or_a_friend()
    {
        var officer = TakeOfficer();
        officer.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        var smart = (SmartHumanoidController)controller!;

        smart.AddPersonalTarget(officer.GetComponent<BaseStatusNPC>());
        smart.AddPersonalTarget(Spawn<HitEntity>("Civilian", Faction.Civilian));
        // This second entity sits on the controller's own object rather than on the officer's
        // root, and it is turned away as well.
        smart.AddTarget(smart.Object.AddComponent<HitEntity>(), false);

        Assert.Empty(smart.personalTargets);
        Assert.Empty(smart.targetInSightSensor);
    }
}
