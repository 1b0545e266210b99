/*
 * Checks how far behind its target CameraCollision lets the camera stand, and how far it draws the
 * look point toward the head. The tests place thin box colliders, call ProcessCollision directly
 * without stepping frames, and compare the distance or the factor it gives out. The constructor
 * supplies the component together with its configuration, whose algorithm one test changes between
 * calls.
 */
using SarvoGame.Character.CollisionSystem;
using SarvoGame.Character.Config;

namespace Sarvo.Tests.Game.CameraRules;

public sealed class CollisionTests : EngineTest
{
    private readonly CameraCollision collision;

    public CollisionTests()
    {
        var obj = SceneObject.Create("Collision");
        obj.AddComponent<CollisionConfig>();
        collision = obj.AddComponent<CameraCollision>();
    }

    /// <summary>A thin wall across the z axis at <paramref name="z"/>, facing the camera that looks along +z.</summary>
    private static SceneObject Wall(float z, string tag = Tags.Untagged, string name = "Wall")
    {
        var wall = SceneObject.Create(name);
        wall.Tag = tag;
        wall.Position = new Vector3(0f, 0f, z);
        // The box is 0.02 thick, so its face toward the target lies at z + 0.01.
        wall.AddComponent<BoxCollider>().Size = new Vector3(10f, 10f, 0.02f);
        return wall;
    }

    /// <summary>The camera looks along +z at the origin and stands behind it, toward −z.</summary>
    private float Distance(float asked = 2f)
    {
        collision.ProcessCollision(out _, out var distance, Vector3.Zero, Vec.Up * 1.6f, Vec.Forward, asked);
        return distance;
    }

    [Theory]
    [InlineData(-1.8f, 1.3f)]
    [InlineData(-0.8f, 0.5f)]
    [InlineData(-2.3f, 1.8f)]
    [InlineData(-2.6f, 2f)]
    public void One_ray_stands_the_camera_the_tolerance_in_front_of_a_wall(float wallZ, float expected)
    {
        // Puts the near face exactly at wallZ. The result is the wall's distance less 0.5, held
        // between 0.5 and the asked 2: 1.8 gives 1.3, 0.8 gives 0.5 instead of 0.3, and 2.6 gives
        // 2 instead of 2.1. A wall at 2.3, beyond the asked distance, still shortens it to 1.8.
        Wall(wallZ - 0.01f);
        Assert.Equal(expected, Distance(), 2);
    }

    [Fact]
    public void An_asked_distance_below_the_minimum_comes_back_as_the_minimum() =>
        Assert.Equal(0.5f, Distance(0.3f));

    [Fact]
    public void Disabled_it_keeps_the_asked_distance_and_the_target()
    {
        Wall(-1.8f);
        collision.Enabled = false;
        collision.ProcessCollision(out var factor, out var distance, Vector3.Zero, Vec.Up, Vec.Forward, 2f);
        Assert.Equal((1f, 2f), (factor, distance));
    }

    [Fact]
    public void Player_colliders_triggers_and_marked_ones_never_shorten_the_distance()
    {
        // Any one of these walls, if it were not skipped, would bring the distance under 2.
        Wall(-1f, Tags.Player);
        Wall(-1.2f).GetComponent<BoxCollider>()!.IsTrigger = true;
        Wall(-1.4f).AddComponent<IgnoreCollision>();
        Assert.Equal(2f, Distance());
    }

    [Theory]
    [InlineData(0.9f, 0.25f)]
    [InlineData(0.3f, 0f)]
    [InlineData(0f, 1f)]
    public void The_look_point_is_drawn_toward_the_head_by_geometry_below_it(float belowHead, float expected)
    {
        // Head at 1.6 above the target; a floor-like slab below the head (none for 0).
        if (belowHead > 0f)
        {
            var slab = SceneObject.Create("Slab");
            // Lowers the centre by half the thickness, so the slab's top lies exactly belowHead
            // under the head: 0.9 puts it at 1.6 - 0.9 = 0.7.
            slab.Position = new Vector3(0f, 1.6f - belowHead - 0.01f, 0f);
            slab.AddComponent<BoxCollider>().Size = new Vector3(4f, 0.02f, 4f);
        }
        collision.ProcessCollision(out var factor, out _, Vector3.Zero, Vec.Up * 1.6f, Vec.Forward, 2f);
        Assert.Equal(expected, factor, 2);
    }

    [Fact]
    public void The_fan_of_rays_stands_half_a_metre_closer_than_the_single_ray()
    {
        // The near face is at 1.8, so the single ray gives about 1.3 and the fan must give 0.7 to
        // 0.9. Asking for 3 makes the wall the limit and not the request.
        Wall(-1.81f);
        var single = Distance(3f);
        collision.Config.SetSelection("Default", "CollisionAlgorithm", "Volumetric");
        var fan = Distance(3f);
        Assert.InRange(single - fan, 0.4f, 0.6f);
        collision.Config.SetSelection("Default", "CollisionAlgorithm", "Spherical");
        Assert.InRange(Distance(3f), 1f, 1.4f);
    }
}
