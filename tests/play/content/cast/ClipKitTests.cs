/*
 * Measures the clips for foot sliding, pace, lean and arm swing, first by posing a bare skeleton
 * by hand and then by letting the Animator drive a built figure. Both sliding tests feed a
 * FootTrack sample by sample and read its planted stretches at the end, once for each foot.
 * SpeedOf gives the pace that drift and travel are judged against, so a clip's root motion and its
 * foot motion have to agree.
 */
namespace Sarvo.Tests.Play.CastKit;

using CastTable = Sarvo.Content.Cast;

public sealed class ClipKitTests
{
    /// <summary>A planted foot may drift at most this share of the clip's speed.</summary>
    private const float SlipShare = 0.02f;

    /// <summary>
    /// Eight clips by three shapes give 24 cases. The number is an index into CastWorld.Shapes, so
    /// reordering that array changes which bodies are tested.
    /// </summary>
    public static TheoryData<string, int> GaitsByShape()
    {
        var data = new TheoryData<string, int>();
        foreach (
            var clip in new[]
            {
                "Walk",
                "Run",
                "Sprint",
                "HeroRun",
                "HeroSprint",
                "StrafeLeft",
                "StrafeRight",
                "CrouchWalk",
            }
        )
            for (var s = 0; s < 3; s++)
                data.Add(clip, s);
        return data;
    }

    [Theory]
    [MemberData(nameof(GaitsByShape))]
    public void Planted_feet_stay_put_while_the_root_carries_the_body(string clipName, int shapeIndex)
    {
        CastWorld.Fresh();
        var shape = CastWorld.Shapes[shapeIndex];
        var clip = Array.Find(ClipKit.For(shape).All, c => c.Name == clipName)!;
        var speed = ClipKit.SpeedOf(clip);
        var model = new SceneObject("Model");
        HumanSkeleton.Build(model, shape);
        var track = new FootTrack(shape);
        const int samples = 400;
        // Two laps, the second carried on by the first lap's root motion, so a plant across the seam is seen whole.
        for (var i = 0; i <= 2 * samples; i++)
        {
            var t = clip.Length * i / samples;
            // With a clip of 1 s and i = 500, t is 1.25, lap is 1 and within is 0.25. The root
            // then stands one full lap's travel plus the travel at 0.25 s from the start.
            var lap = MathF.Floor(t / clip.Length);
            var within = t - lap * clip.Length;
            model.Position = ClipPose.RootAt(clip, clip.Length) * lap + ClipPose.RootAt(clip, within);
            ClipPose.Apply(clip, model, within);
            // Sampled after both the root and the pose are set, because the track reads the
            // ankles' world positions.
            track.Sample(t, model);
        }
        for (var foot = 0; foot < 2; foot++)
        {
            var plants = track.Plants(foot);
            var down = 0f;
            foreach (var (seconds, drift) in plants)
            {
                down += seconds;
                // At 4 m/s a stretch of 0.2 s in a 1 s clip may drift 0.02 * 4 * 0.2 = 0.016 m.
                // The floor of a tenth of the clip keeps very short stretches from getting almost
                // no allowance.
                Assert.True(
                    drift <= SlipShare * speed * MathF.Max(seconds, clip.Length * 0.1f),
                    $"{clipName}: foot {foot} drifts {drift * 1000f:F1} mm in {seconds:F2} s at {speed:F2} m/s"
                );
            }
            // The sum runs over both laps, so a quarter of the clip's length is an eighth of the
            // sampled time.
            Assert.True(
                down >= 0.25f * clip.Length,
                $"{clipName}: foot {foot} is planted only {down:F2} s in two laps"
            );
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void The_locomotion_controller_moves_the_body_at_the_clip_pace_without_sliding_feet(float forward)
    {
        CastWorld.Fresh();
        var model = CastBuilder.Build(CastTable.Driver);
        var animator = model.GetComponent<Animator>()!;
        var kit = ClipKit.For(CastTable.Driver.Shape);
        CastWorld.Steps(2);
        animator.SetFloat(LocomotionController.Forward, forward);
        // These steps pass before the start position is taken, which keeps the change from
        // standing to moving out of the average speed.
        CastWorld.Steps(50);
        var start = model.Position;
        var track = new FootTrack(kit.Shape);
        const int frames = 150;
        for (var i = 0; i < frames; i++)
        {
            CastWorld.Steps(1);
            track.Sample(i * Clock.FixedDeltaTime, model);
        }
        // The limits lie halfway between the three inputs: 0.5 is judged as Walk, 1 as Run and 1.5
        // as Sprint.
        var gait =
            forward < 0.75f ? kit.Walk
            : forward < 1.25f ? kit.Run
            : kit.Sprint;
        var expected = ClipKit.SpeedOf(gait);
        var speed = (model.Position - start).Length() / (frames * Clock.FixedDeltaTime);
        Assert.InRange(speed, expected * 0.97f, expected * 1.03f);
        Assert.True(model.Forward.Z > 0.999f, "goes straight ahead");
        for (var foot = 0; foot < 2; foot++)
        {
            var plants = track.Plants(foot);
            Assert.NotEmpty(plants);
            // The allowance is a fixed 0.3 s worth of slip plus 5 mm, whatever the stretch's
            // length: 23 mm at 3 m/s.
            foreach (var (seconds, drift) in plants)
                Assert.True(
                    drift <= SlipShare * speed * 0.3f + 0.005f,
                    $"foot {foot} drifts {drift * 1000f:F1} mm"
                );
        }
    }

    [Fact]
    public void Gaits_speed_up_lean_in_and_swing_the_arms_against_the_legs()
    {
        CastWorld.Fresh();
        var kit = ClipKit.For(BodyShape.Hero);
        Assert.Equal(0f, ClipKit.SpeedOf(kit.Idle));
        Assert.True(ClipKit.SpeedOf(kit.Walk) > 1f);
        Assert.True(ClipKit.SpeedOf(kit.Run) > 2f * ClipKit.SpeedOf(kit.Walk));
        Assert.True(ClipKit.SpeedOf(kit.Sprint) > 1.4f * ClipKit.SpeedOf(kit.Run));
        Assert.True(ClipPose.RootAt(kit.StrafeLeft, kit.StrafeLeft.Length).X < -0.3f);
        Assert.True(ClipPose.RootAt(kit.StrafeRight, kit.StrafeRight.Length).X > 0.3f);
        Assert.True(ClipPose.RootAt(kit.Swim, kit.Swim.Length).Z > 1f);

        var model = new SceneObject("Model");
        HumanSkeleton.Build(model, kit.Shape);
        var lean = new List<float>();
        foreach (var clip in new[] { kit.Idle, kit.Walk, kit.Run, kit.Sprint })
        {
            var tilt = 0f;
            const int n = 40;
            var hands = new float[n];
            var knees = new float[n];
            for (var i = 0; i < n; i++)
            {
                // Stops one step short of the clip's end, at 39/40 of its length, so a looping
                // clip's seam pose isn't counted twice.
                ClipPose.Apply(clip, model, clip.Length * i / n);
                // Up.Z is positive when the chest tips forward. Adding a fortieth of each sample
                // leaves the mean over the clip.
                tilt += model.Find(Rig.Chest)!.Up.Z / n;
                // Left hand ahead of the left shoulder against the left knee ahead of the left hip.
                hands[i] = model.Find(Rig.HandL)!.Position.Z - model.Find(Rig.ShoulderL)!.Position.Z;
                knees[i] = model.Find(Rig.ShinL)!.Position.Z - model.Find(Rig.ThighL)!.Position.Z;
            }
            lean.Add(tilt);
            if (clip != kit.Idle)
                Assert.True(
                    Correlation(hands, knees) < -0.6f,
                    $"{clip.Name}: the left arm swings with the left leg ({Correlation(hands, knees):F2})"
                );
        }
        // The list follows the order Idle, Walk, Run, Sprint, so each entry must exceed the one
        // before.
        for (var i = 1; i < lean.Count; i++)
            Assert.True(lean[i] > lean[i - 1], $"lean grows with speed: {string.Join(", ", lean)}");
    }

    /// <summary>
    /// Pearson correlation: 1 when the series move together, -1 when they oppose. For {1, -1} and
    /// {-2, 2} the means are 0, ab is -4, aa * bb is 16 and the result is -1. A constant series
    /// gives 0 / 0, NaN, which fails the caller's comparison. Both arrays need the same length.
    /// </summary>
    private static float Correlation(float[] a, float[] b)
    {
        float ma = 0f,
            mb = 0f;
        for (var i = 0; i < a.Length; i++)
        {
            ma += a[i] / a.Length;
            mb += b[i] / b.Length;
        }
        float ab = 0f,
            aa = 0f,
            bb = 0f;
        for (var i = 0; i < a.Length; i++)
        {
            ab += (a[i] - ma) * (b[i] - mb);
            aa += (a[i] - ma) * (a[i] - ma);
            bb += (b[i] - mb) * (b[i] - mb);
        }
        return ab / MathF.Sqrt(aa * bb);
    }
}
