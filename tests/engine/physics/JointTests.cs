/*
 * Checks that joints hold under load: a falling ragdoll must settle without coming apart, a hinged
 * door must stop at its limits, and a fixed joint must carry a weight. Each test resets the
 * simulation, builds the bodies and joints, steps for a while and then measures the final poses.
 */
namespace Sarvo.Tests.Engine.Bodies;

public sealed class JointTests
{
    [Fact]
    public void RagdollFallsAndComesToRest()
    {
        Sim.Fresh();
        Sim.Ground();
        var root = TestRagdoll.Build(SceneObject.Create("ragdolls"), Vector3.Zero);
        var parts = root.GetComponentsInChildren<Rigidbody>();
        Assert.Equal(11, parts.Count);
        // A sideways push makes the figure topple instead of dropping straight down.
        root.GetComponent<Rigidbody>()!.AddForce(new Vector3(0f, 0f, 60f), ForceMode.Impulse);
        Sim.Seconds(8f);
        foreach (var rb in parts)
        {
            Assert.True(rb.Velocity.Length() < 0.1f, $"{rb.Name} still moves at {rb.Velocity.Length()} m/s");
            Assert.True(
                rb.Object.Position.Y > 0f && rb.Object.Position.Y < 0.6f,
                $"{rb.Name} at {rb.Object.Position}"
            );
        }
        // Joined parts stay joined: the head is still next to the chest.
        var head = root.FindDeep("head")!;
        var chest = root.FindDeep("chest")!;
        // The neck point is given in the chest's own space, so the check works whichever way the
        // ragdoll lies.
        Assert.InRange(
            Vector3.Distance(head.Position, chest.TransformPoint(new Vector3(0f, 0.55f, 0f))),
            0f,
            0.05f
        );
    }

    [Fact]
    public void HingeKeepsItsLimitsAndFixedJointHolds()
    {
        Sim.Fresh();
        var door = Sim.Crate("door", new Vector3(0.5f, 2f, 0f), new Vector3(1f, 2f, 0.1f), 10f);
        door.UseGravity = false;
        var hinge = door.Object.Add(
            new HingeJoint
            {
                Anchor = new Vector3(-0.5f, 0f, 0f),
                Axis = Vector3.UnitY,
                UseLimits = true,
                MinAngle = -30f,
                MaxAngle = 30f,
            }
        );
        door.AngularVelocity = new Vector3(0f, 3f, 0f);
        Sim.Seconds(1.5f);
        // DeltaAngle gives a signed angle, so a yaw read as 330 counts as -30.
        var yaw = Mathx.DeltaAngle(0f, door.Object.EulerAngles.Y);
        Assert.InRange(MathF.Abs(yaw), 25f, 33f);
        Assert.InRange(MathF.Abs(hinge.Angle), 25f, 33f);
        Assert.InRange(
            Vector3.Distance(door.Object.TransformPoint(new Vector3(-0.5f, 0f, 0f)), new Vector3(0f, 2f, 0f)),
            0f,
            0.02f
        );

        var weight = Sim.Crate("weight", new Vector3(5f, 3f, 0f), Vector3.One, 5f);
        // No other body is named, so the weight is held in place in the world; free fall would
        // take it down almost 5 m in this second.
        weight.Object.Add(new FixedJoint());
        Sim.Seconds(1f);
        Assert.InRange(weight.Object.Position.Y, 2.95f, 3.05f);
    }
}
