/*
 * Checks what happens around a point of death: pooled NPCs and vehicles return to the pool, while
 * ragdolls either stay or die, depending on distance. Take draws a live entity from the pool, and
 * KnockedDown wires an NPC, a ragdoll and a wake-up object together as a knock-down leaves them.
 * Ending a ragdoll goes through DeInitRagdoll, which either kills the hidden NPC and reports the
 * death or brings it back with the ragdoll's health. The pool, the registry and the recorded quest
 * kills show the outcome.
 */
using SarvoGame.Enemy;
using SarvoGame.Vehicle;

namespace Sarvo.Tests.Game.Damage;

public sealed class CleanUpTests : DamageWorld
{
    private const float Radius = 160f;

    private readonly Template npcTemplate = new(
        "Walker",
        o => o.Add(new AlarmProbe { Faction = Faction.Civilian })
    );

    private readonly Template carTemplate = new(
        "Car",
        o => new SceneObject("Status", o).Add(new VehicleStatus { Faction = Faction.Civilian })
    );

    private readonly Template ragdollTemplate = new(
        "Ragdoll",
        o => new SceneObject("hips", new SceneObject("metarig", o))
    );

    private readonly Template wakeUpTemplate = new(
        "WakeUp",
        o =>
        {
            o.AddComponent<RagdollWakeUper>();
            o.AddComponent<RagdollStatus>();
        }
    );

    private static PoolManager Pool => PoolManager.Instance;

    private T Take<T>(Template template, Vector3 at)
        where T : HitEntity
    {
        // Searches the children too, because a car's status is not on the root. The template must
        // contain a T, or the next line fails on null.
        var entity = Pool.GetFromPool(template, at, Quaternion.Identity)!.GetComponentInChildren<T>()!;
        entity.Initialization(true);
        return entity;
    }

    /// <summary>Knocks an NPC down into a ragdoll lying at <paramref name="at"/>.</summary>
    private (AlarmProbe Npc, RagdollStatus Ragdoll) KnockedDown(Vector3 at)
    {
        var npc = Take<AlarmProbe>(npcTemplate, at);
        var ragdoll = Pool.GetFromPool(ragdollTemplate, at, Quaternion.Identity)!;
        var wakeUp = Pool.GetFromPool(wakeUpTemplate)!;
        wakeUp.SetParent(ragdoll, keepWorldPose: false);
        var wakeUper = wakeUp.GetComponent<RagdollWakeUper>()!;
        var status = wakeUp.GetComponent<RagdollStatus>()!;
        // The references between NPC, waker and status are set before Init, so the set is complete
        // when the ragdoll goes live.
        wakeUper.mainObject = npc.Object;
        wakeUper.mainHitEntity = npc;
        wakeUper.rdStatus = status;
        wakeUper.ragDollDestroyTime = 1f;
        // Passes 40 as the current health, below the NPC's maximum, so that a health handed back
        // later can be told from a fresh one.
        status.Init(npc.Health.Max, 40f, npc.Defence, ragdoll, npc.Faction);
        // The NPC is hidden but not returned: it stays in use in the pool while its ragdoll lies
        // there.
        npc.Object.SetActive(false);
        return (npc, status);
    }

    [Fact]
    public void After_a_death_npcs_and_vehicles_near_it_go_back_to_the_pool()
    {
        // Exactly on the radius counts as near, while 161 does not.
        var near = Take<AlarmProbe>(npcTemplate, new Vector3(Radius, 0f, 0f));
        var far = Take<AlarmProbe>(npcTemplate, new Vector3(Radius + 1f, 0f, 0f));
        var car = Take<VehicleStatus>(carTemplate, new Vector3(0f, 0f, 50f));
        // Neither an NPC nor a vehicle and not from the pool, so the sweep leaves it alone
        // although it is close.
        var bystander = Spawn<HitEntity>("Bystander", Faction.Civilian, Vector3.One);

        Registry.ReturnToPoolAllEnemiesAroundPoint(Vector3.Zero, Radius);

        Assert.False(Pool.IsInUse(near.Object));
        Assert.True(Pool.IsInUse(far.Object));
        Assert.False(Pool.IsInUse(car.Object.Parent));
        Assert.True(bystander.Object.ActiveSelf);
        Assert.True(Hero.Object.ActiveSelf);
    }

    [Fact]
    public void Ragdolls_near_the_death_stay_and_far_ones_die_a_fifth_of_a_second_later()
    {
        var (nearNpc, nearRagdoll) = KnockedDown(new Vector3(10f, 0f, 0f));
        var (farNpc, farRagdoll) = KnockedDown(new Vector3(300f, 0f, 0f));
        // Held now, because the pool is asked about this object after the ragdoll has ended.
        var wakeUp = farRagdoll.Object;
        // A dead NPC goes back to the pool; where it died is read as it dies.
        var diedAt = Vector3.Zero;
        farNpc.DiedEvent += () => diedAt = farNpc.Object.Position;

        Registry.ReturnToPoolAllEnemiesAroundPoint(Vector3.Zero, Radius);
        // Five steps of 0.02 make 0.1 seconds, too early; the six further ones reach 0.22, just
        // past the 0.2 second delay.
        Frames(5);
        Assert.False(farNpc.IsDead);

        Frames(6);
        Assert.True(farNpc.IsDead);
        Assert.Single(Quests.Kills);
        Assert.False(Registry.IsLivingRagdoll(farRagdoll));
        Assert.False(Pool.IsInUse(wakeUp));
        Assert.Equal(new Vector3(300f, 0f, 0f), diedAt);

        Assert.False(nearNpc.IsDead);
        Assert.True(Registry.IsLivingRagdoll(nearRagdoll));
    }

    [Fact]
    public void Ending_a_ragdoll_twice_reports_one_death()
    {
        var (npc, ragdoll) = KnockedDown(new Vector3(300f, 0f, 0f));
        // Calls back into DeInitRagdoll while the first call is still reporting the death, so the
        // repeat has to be ignored midway and not just afterwards.
        npc.DiedEvent += () => ragdoll.wakeUper!.DeInitRagdoll(true, true);

        ragdoll.wakeUper!.DeInitRagdoll(true, true);

        Assert.True(npc.IsDead);
        Assert.Single(Quests.Kills);
    }

    [Fact]
    public void A_ragdoll_that_gets_up_hands_its_health_back()
    {
        var (npc, ragdoll) = KnockedDown(new Vector3(5f, 0f, 0f));
        // Read before the ragdoll ends, so the pool check does not depend on what the status
        // refers to afterwards.
        var root = ragdoll.mainRootObject!;

        ragdoll.wakeUper!.DeInitRagdoll(false, false);

        Assert.Equal(40f, npc.Health.Current);
        Assert.True(npc.Object.ActiveSelf);
        Assert.False(Pool.IsInUse(root));
        Assert.False(Registry.IsLivingRagdoll(ragdoll));
    }
}
