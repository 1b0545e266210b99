namespace Sarvo.Tests.Engine.Navigation;

public sealed class NavFromCollidersTests : EngineTest
{
    [Fact]
    public void Static_solid_colliders_make_the_mesh_and_bodies_and_triggers_are_left_out()
    {
        var ground = SceneObject.Create("ground");
        ground.Position = new Vector3(0f, -0.5f, 0f);
        ground.Add(new BoxCollider { Size = new Vector3(20f, 1f, 20f) });
        // A wall turned a quarter and scaled: its size is read in the world.
        var wall = SceneObject.Create("wall");
        wall.Position = new Vector3(0f, 1f, 0f);
        wall.Rotation = Quat.Euler(0f, 90f, 0f);
        wall.LocalScale = new Vector3(2f, 1f, 1f);
        wall.Add(new BoxCollider { Size = new Vector3(6f, 2f, 0.5f) });
        var crate = SceneObject.Create("crate");
        crate.Position = new Vector3(5f, 0.5f, 5f);
        crate.Add(new BoxCollider { Size = Vector3.One });
        crate.Add(new Rigidbody());
        var zone = SceneObject.Create("zone");
        zone.Position = new Vector3(-5f, 0.5f, -5f);
        zone.Add(new BoxCollider { Size = new Vector3(3f, 1f, 3f), IsTrigger = true });

        var all = new List<Collider>();
        foreach (var root in World.ActiveScene.Roots)
            root.GetComponentsInChildren(all);
        var input = NavBuildInput.FromColliders(all);

        Assert.Equal(2, input.Boxes.Count);
        Assert.Equal(new Vector3(6f, 1f, 0.25f), input.Boxes[1].HalfExtents);
        NavMesh.Bake(input);
        var path = new NavPath();
        Assert.True(
            NavMesh.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), NavMesh.AllAreas, path)
        );
        // The wall stands 12 m long across x = 0: the path goes round one of its ends.
        var widest = 0f;
        foreach (var corner in path.Corners)
            widest = MathF.Max(widest, MathF.Abs(corner.Z));
        Assert.True(widest > 6f, "path " + string.Join(" ", path.Corners));
        // Where the crate and the trigger stand there is still floor to walk on.
        Assert.True(NavMesh.SamplePosition(new Vector3(5f, 0f, 5f), out var hit, 0.3f, NavMesh.AllAreas));
        Assert.True(NavMesh.SamplePosition(new Vector3(-5f, 0f, -5f), out hit, 0.3f, NavMesh.AllAreas));
    }
}
