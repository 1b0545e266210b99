/*
 * Checks what a kick does to its target: damage, knock-down, push and the end of the kick state.
 * The constructor makes one kick; a test then puts a target in lastTarget, by hand or through
 * TargetStays, and calls Kick directly. Health can be read right after Kick, but velocities are
 * read after Frames, since the push needs a physics step. isInKickState is static and outlives a
 * test, so the constructor clears it.
 */
using Sarvo.Tests.Game.Npc;

namespace Sarvo.Tests.Game.Combat;

/// <summary>The kick's blow and its target on the NPC world's people, with the kick standing at the origin facing +z.</summary>
public sealed class SuperKickTests : NpcWorld
{
    private readonly SuperKick kick;

    public SuperKickTests()
    {
        SuperKick.isInKickState = false;
        kick = SceneObject.Create("Kick").AddComponent<SuperKick>();
        Frames();
    }

    /// <summary>A person 1.5 m ahead with the hit box the kick finds, and <paramref name="health"/>.</summary>
    private SceneObject PersonAhead(float health, bool ragdollable = true)
    {
        var npc = Take(Person, new Vector3(0f, 0f, 1.5f), 180f);
        var status = StatusOf(npc);
        status.Ragdollable = ragdollable;
        status.Health.Setup(health, health);
        var box = new SceneObject("HitBox", npc.Object);
        box.Add(new CapsuleCollider { Height = 1.8f, Radius = 0.3f });
        box.Add(new BodyPartDamageReciever { RerouteEntity = status });
        return box;
    }

    [Fact]
    public void AKnockedDownSurvivorKeepsTheBlowsDamageInTheRagdollThatGetsUp()
    {
        var box = PersonAhead(150f);
        var status = (HumanoidStatusNPC)box.GetComponent<BodyPartDamageReciever>()!.RerouteEntity!;
        kick.lastTarget = box;

        kick.Kick();

        Assert.NotNull(status.CurrentRagdoll);
        // The blow takes 100, so 150 leaves 50. The ragdoll's own status must hold the same 50, or
        // the person would get up healed.
        Assert.Equal(50f, status.Health.Current);
        Assert.Equal(50f, status.CurrentWakeUper!.rdStatus!.Health.Current);
        Frames();
        var hips = status.GetRagdollHips()!.GetComponent<Rigidbody>()!;
        Assert.True(hips.Velocity.Z > 10f, "the hips were not thrown: " + hips.Velocity);
    }

    /// <summary>
    /// Against a blow of 100, the cases are a survivor who cannot be knocked down, a survivor who
    /// can, and a person killed by it (80 is less than 100).
    /// </summary>
    [Theory]
    [InlineData(150f, false)]
    [InlineData(150f, true)]
    [InlineData(80f, true)]
    public void EveryBlowEndsTheKickState(float health, bool ragdollable)
    {
        kick.lastTarget = PersonAhead(health, ragdollable);
        SuperKick.isInKickState = true;

        kick.Kick();

        Assert.False(SuperKick.isInKickState);
    }

    [Fact]
    public void ANewKickClearsAKickStateLeftBehind()
    {
        SuperKick.isInKickState = true;
        SceneObject.Create("Another").AddComponent<SuperKick>();
        Assert.False(SuperKick.isInKickState);
    }

    [Fact]
    public void ATargetSwitchedOffInPlaceIsDroppedAndNotStruck()
    {
        var box = PersonAhead(150f);
        var status = (HumanoidStatusNPC)box.GetComponent<BodyPartDamageReciever>()!.RerouteEntity!;
        kick.TargetStays(box.GetComponent<Collider>()!);
        Assert.Same(box, kick.lastTarget);
        // The person is switched off without leaving the zone, so the kick itself has to drop the
        // target while the frames run.
        status.Object.SetActive(false);

        Frames();
        kick.Kick();

        Assert.Null(kick.lastTarget);
        Assert.False(kick.isAbleToKick);
        Assert.Equal(150f, status.Health.Current);
    }

    [Fact]
    public void OnlyWhatTheBlowActsOnTakesTheZone()
    {
        var ground = World.FindObjectOfType<BoxCollider>()!;
        // The sensor gets a body of its own, so that being a trigger is what rules it out.
        var sensor = SceneObject.Create("Sensor").Add(new SphereCollider { IsTrigger = true });
        sensor.Object.AddComponent<Rigidbody>();
        var own = new SceneObject("Own", kick.Object).Add(new SphereCollider());

        Assert.False(kick.IsKickable(ground));
        Assert.False(kick.IsKickable(sensor));
        Assert.False(kick.IsKickable(own));
        Assert.True(kick.IsKickable(PersonAhead(100f).GetComponent<Collider>()!));
    }

    [Fact]
    public void ABodyOnAPlainParentIsPushedWithTheNeutralFactorNotThePreviousKicks()
    {
        var parent = SceneObject.Create("Crate");
        parent.Position = new Vector3(0f, 3f, 1.5f);
        var body = parent.AddComponent<Rigidbody>();
        // The push is per kilogram, so the mass cancels out of the expected speed. Gravity is off
        // to keep the upward part exact.
        body.Mass = 10f;
        body.UseGravity = false;
        // The collider's object has no body, so the kick has to find the one on its parent.
        var part = new SceneObject("Side", parent);
        part.Add(new BoxCollider { Size = Vector3.One });
        kick.lastTarget = part;
        // Stands for the factor left by a kick at a person; the blow must replace it before it
        // pushes.
        kick.currentMultipler = kick.multipliers.human;

        kick.Kick();
        Frames();

        // One step of the force: (700 forward, 250 up) per kilogram times the factor.
        var dt = Clock.FixedDeltaTime;
        Assert.Equal(700f * kick.multipliers.none * dt, body.Velocity.Z, 1);
        Assert.Equal(250f * kick.multipliers.none * dt, body.Velocity.Y, 1);
    }
}
