/*
 * Checks that scene objects and their physics bodies stay in step in both directions. Writes to a
 * position, rotation, parent, collider shape or material must reach queries and the solver, and
 * simulated motion must reach the object. The tests write a value and then cast a ray or read the
 * body, often with no step between, so a change that waited for the next step would fail. Expected
 * distances follow from the box and capsule sizes.
 */
namespace Sarvo.Tests.Engine.Bodies;

public sealed class PoseSyncTests
{
    [Fact]
    public void TransformWritesReachQueriesAtOnceAlsoWhilePaused()
    {
        Sim.Fresh();
        var wall = Sim.StaticBox("wall", new Vector3(0f, 0f, 5f), new Vector3(2f, 2f, 0.2f));
        var crate = Sim.Crate("crate", new Vector3(10f, 0f, 0f), Vector3.One);
        crate.UseGravity = false;
        // With time stopped the step moves nothing, so later changes in the hits can come only
        // from the pose writes.
        Clock.TimeScale = 0f;
        Sim.Steps(1);
        Assert.True(Physics.Raycast(Vector3.Zero, Vec.Forward, out var hit));
        Assert.Equal("wall", hit.Object.Name);
        wall.Position = new Vector3(0f, 0f, 8f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vec.Forward, out hit));
        // The wall's near face: 8 less half its 0.2 m thickness.
        Assert.Equal(7.9f, hit.Distance, 3);
        crate.Object.Position = new Vector3(0f, 0f, 3f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vec.Forward, out hit));
        Assert.Equal("crate", hit.Object.Name);
        Assert.Same(crate, hit.Rigidbody);
        // The crate's near face: 3 less half of its 1 m side.
        Assert.Equal(2.5f, hit.Distance, 3);
        // A parent's move carries its child collider too.
        var holder = SceneObject.Create("holder");
        wall.SetParent(holder);
        // Moved aside first, or it would block the ray to the wall.
        crate.Object.Position = new Vector3(10f, 0f, 0f);
        holder.Position = new Vector3(0f, 0f, -4f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vec.Forward, out hit));
        // The holder stood at the origin when it took the wall, so its move by -4 brings the wall
        // from 8 to 4, with its face at 3.9.
        Assert.Equal(3.9f, hit.Distance, 3);
    }

    [Fact]
    public void TheObjectFollowsItsBodyAndTheBodyFollowsTheObject()
    {
        Sim.Fresh();
        var rb = Sim.Crate("crate", new Vector3(0f, 10f, 0f), Vector3.One);
        Sim.Steps(10);
        Assert.True(rb.Object.Position.Y < 9.9f);
        Assert.Equal(rb.Object.Position.Y, rb.JBody!.Position.Y, 4);
        rb.Object.Position = new Vector3(1f, 20f, 0f);
        rb.Object.Rotation = Quat.Euler(0f, 45f, 0f);
        // Read before any step, so the body must already have taken the new pose from the object.
        Assert.Equal(20f, rb.WorldCenterOfMass.Y, 4);
        Assert.True(Physics.Raycast(new Vector3(1f, 30f, 0f), -Vec.Up, out var hit));
        // From 30 down to the crate's top at 20.5.
        Assert.Equal(9.5f, hit.Distance, 2);
        Sim.Steps(1);
        // Even with the roughly 2 m/s gained while falling, one step covers only about 0.04 m.
        Assert.InRange(rb.Object.Position.Y, 19.9f, 20f);
        Assert.Equal(45f, rb.Object.EulerAngles.Y, 2);
        Assert.Equal(1f, rb.Object.Position.X, 4);
    }

    [Fact]
    public void CollidersFollowTheirBodyAndGoStaticWhenItGoes()
    {
        Sim.Fresh();
        var root = SceneObject.Create("root");
        var child = new SceneObject("child", root) { LocalPosition = new Vector3(0f, 0f, 5f) };
        var box = child.Add(new BoxCollider());
        Assert.Null(box.AttachedRigidbody);
        // Added after the child's collider exists, so the collider must be handed over to the new
        // body above it.
        var rb = root.Add(new Rigidbody { UseGravity = false });
        Assert.Same(rb, box.AttachedRigidbody);
        rb.Velocity = new Vector3(1f, 0f, 0f);
        // 50 steps of 0.02 s at 1 m/s carry the box to x = 1, where the ray below is aimed.
        Sim.Steps(50);
        Assert.True(Physics.Raycast(new Vector3(1f, 0f, 0f), Vec.Forward, out var hit));
        Assert.Same(box, hit.Collider);
        rb.Enabled = false;
        Assert.Null(box.AttachedRigidbody);
        // Losing the body must leave the collider where the motion had brought it, not where it
        // was first placed.
        Assert.True(Physics.Raycast(new Vector3(1f, 0f, 0f), Vec.Forward, out hit));
        Assert.Same(box, hit.Collider);
        Assert.Null(hit.Rigidbody);
        root.Destroy();
        Sim.Steps(1);
        Assert.False(Physics.Raycast(new Vector3(1f, 0f, 0f), Vec.Forward, out _));
    }

    [Fact]
    public void CapsuleAndMaterialChangeLive()
    {
        Sim.Fresh();
        var o = SceneObject.Create("hero");
        var capsule = o.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new Vector3(0f, 0.9f, 0f),
            }
        );
        // The capsule reaches from 0 to 1.8 m, so a ray at 1.7 m meets its upper cap; after the
        // next two writes it ends at 1 m and the same ray misses.
        Assert.True(Physics.Raycast(new Vector3(0f, 1.7f, -2f), Vec.Forward, out _));
        capsule.Height = 1.0f;
        capsule.Center = new Vector3(0f, 0.5f, 0f);
        Assert.False(Physics.Raycast(new Vector3(0f, 1.7f, -2f), Vec.Forward, out _));
        capsule.Axis = CapsuleAxis.Z;
        Assert.True(Physics.Raycast(new Vector3(0f, 0.5f, -2f), Vec.Forward, out var hit));
        // Lying along z, the 1 m capsule begins at z = -0.5. Still upright, its 0.3 m radius would
        // give 1.7 instead.
        Assert.Equal(1.5f, hit.Distance, 2);

        // A box slides down a tilted floor on ice and stops on rubber once the material is swapped.
        Sim.Fresh();
        var floor = Sim.StaticBox("floor", Vector3.Zero, new Vector3(40f, 1f, 40f));
        floor.Rotation = Quat.Euler(10f, 0f, 0f);
        var ice = new PhysicsMaterial("ice", 0f);
        var crate = Sim.Crate("crate", new Vector3(0f, 1.1f, 0f), Vector3.One);
        var collider = crate.Object.GetComponent<BoxCollider>()!;
        collider.Material = ice;
        floor.GetComponent<BoxCollider>()!.Material = ice;
        Sim.Seconds(1f);
        // Without friction a 10 degree slope gives 9.81 * sin(10) = 1.7 m/s after one second.
        Assert.True(crate.Velocity.Length() > 1f);
        var rubber = new PhysicsMaterial("rubber", 2f);
        // Swapped while the two are in contact, so the new friction must reach a touch that
        // already exists.
        collider.Material = rubber;
        floor.GetComponent<BoxCollider>()!.Material = rubber;
        Sim.Seconds(1.5f);
        Assert.True(crate.Velocity.Length() < 0.05f, $"still sliding at {crate.Velocity}");
    }
}
