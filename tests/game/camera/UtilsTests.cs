/*
 * Checks the camera code's small helpers: blend curves, spherical angles, the ring mesh, the
 * shared camera root, centroids and the profiler. Most tests call a static helper and compare the
 * result with worked values. The camera root and the profiler keep state between calls, so in
 * those tests the order of the steps matters. The CameraMath alias keeps the project's Math class
 * apart from System.Math.
 */
using SarvoGame.Character.Utils;
using CameraMath = SarvoGame.Character.Utils.Math;

namespace Sarvo.Tests.Game.CameraRules;

public sealed class UtilsTests : EngineTest
{
    /// <summary>
    /// In each row the last curve is one minus the third, so LerpS3 runs backwards from 1 to 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.625f, 0.375f)]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(1f, 1f, 1f, 0f)]
    public void The_blend_curves_weigh_as_stated(float t, float s, float s2, float s3)
    {
        Assert.Equal(s, Interpolation.LerpS(0f, 1f, t), 5);
        Assert.Equal(s2, Interpolation.LerpS2(0f, 1f, t), 5);
        Assert.Equal(s3, Interpolation.LerpS3(0f, 1f, t), 5);
        // The plain Lerp does not clamp: t = 2 runs on past the end to 2.
        Assert.Equal(2f, Interpolation.Lerp(0f, 1f, 2f));
    }

    [Fact]
    public void Spherical_angles_round_trip_to_the_unit_direction_and_vertical_has_no_ground_part()
    {
        // Not of unit length on purpose: the angles keep only the direction, so the result is
        // compared with the normalized vector.
        var dir = new Vector3(3f, -2f, 1f);
        CameraMath.ToSpherical(dir, out var yaw, out var elevation);
        CameraMath.ToCartesian(yaw, elevation, out var back);
        Assert.True(Vector3.Distance(Vector3.Normalize(dir), back) < 1e-5f);
        // A vertical vector leaves nothing to normalize on the ground, and the answer must be
        // zero, not NaN.
        Assert.Equal(Vector3.Zero, CameraMath.VectorXZ(Vec.Up * 5f));
        var rot = Quat.Euler(10f, 30f, 25f);
        CameraMath.CorrectRotationUp(ref rot);
        // The 25 degrees of roll are gone.
        Assert.Equal(0f, rot.ToEuler().Z, 3);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(500, 100)]
    [InlineData(50, 50)]
    public void A_ring_clamps_its_segments(int segments, int built)
    {
        var mesh = new Mesh("Ring");
        RingPrimitive.GenerateGeometry(mesh, 3f, 2f, -1f, segments);
        // Each segment adds an outer and an inner vertex and two triangles, so 50 segments give
        // 100 vertices and 300 indices.
        Assert.Equal(2 * built, mesh.VertexCount);
        Assert.Equal(6 * built, mesh.Indices.Length);
        // A negative thickness is 0: the inner rim lies on the outer one.
        Assert.Equal(mesh.Positions[0], mesh.Positions[1]);
    }

    [Fact]
    public void The_camera_root_is_found_once_and_made_again_after_it_was_destroyed()
    {
        var first = CameraInstance.GetCameraRoot();
        Assert.Same(first, CameraInstance.GetCameraRoot());
        var fader = CameraInstance.CreateInstance<SarvoGame.Character.CollisionSystem.TransparencyManager>(
            "Fader"
        );
        Assert.Same(
            fader,
            CameraInstance.CreateInstance<SarvoGame.Character.CollisionSystem.TransparencyManager>("Fader")
        );
        // Hidden, it is still the one root: no second "GameCamera" is made beside it.
        first.SetActive(false);
        Assert.Same(first, CameraInstance.GetCameraRoot());
        // Destroyed at once, without a frame in between, so the remembered root must be recognized
        // as dead on the very next call.
        first.DestroyImmediate();
        var second = CameraInstance.GetCameraRoot();
        Assert.NotSame(first, second);
        Assert.Equal(CameraInstance.RootName, second.Name);
    }

    [Fact]
    public void The_centroid_falls_back_to_the_skin_and_then_to_the_object()
    {
        var body = SceneObject.Create("Body");
        body.Position = new Vector3(5f, 0f, 0f);
        // The fallbacks are tried from last to first: with no renderer at all, the object's own
        // position counts.
        Assert.Equal(body.Position, SarvoGame.Character.Utils.Debug.GetCentroid(body));
        var model = SceneObject.Create("Model", body);
        model.Position = new Vector3(5f, 1f, 2f);
        model.AddComponent<SkinnedMeshRenderer>().Mesh = Mesh.Box(Vector3.One);
        Assert.Equal(model.Position, SarvoGame.Character.Utils.Debug.GetCentroid(body));
        var part = SceneObject.Create("Part", body);
        part.Position = new Vector3(7f, 0f, 0f);
        part.AddComponent<MeshRenderer>().Mesh = Mesh.Box(Vector3.One);
        // The skinned model is still there, so this shows that a plain mesh renderer takes
        // precedence over it.
        Assert.Equal(part.Position, SarvoGame.Character.Utils.Debug.GetCentroid(body));
    }

    [Fact]
    public void The_profiler_lists_one_line_per_key_and_an_unknown_stop_fails()
    {
        Assert.Empty(Profiler.GetResults());
        Profiler.Start("collision");
        Profiler.Stop("collision");
        // Times vary from run to run, so only the line's shape is checked; Single proves that the
        // key has one line.
        Assert.Matches(@"^collision \d+ \[ms\] \| \d+ \[us\]$", Assert.Single(Profiler.GetResults()));
        Assert.Throws<KeyNotFoundException>(() => Profiler.Stop("nothing"));
    }
}
