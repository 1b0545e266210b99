/*
 * Runs the proving ground scene frame by frame in a HeadlessHost and holds what its components
 * record against ranges. Start builds the host with a fixed seed and loads the scene; Find then
 * searches the current world, so it must come after Start. Tests either run until a phase is
 * reached, under a time limit, or step a set number of frames. Play repeats a long scripted run
 * and returns a hash for comparing runs, and two tests measure memory allocated after a warm-up.
 */
using Sarvo.Bench;
using Sarvo.Bench.Proving;

namespace Sarvo.Tests.Window;

/// <summary>The proving ground run headless: each part's showing held as numbers, and what the bench measures.</summary>
public class ProvingGroundTests
{
    private static HeadlessHost Start(int seed = 1)
    {
        var host = new HeadlessHost(seed);
        ProvingGround.Define(host.World);
        host.Load(ProvingGround.SceneName);
        return host;
    }

    /// <summary>
    /// The null check is waived: if the scene has no T, the caller meets a null reference at its
    /// first use.
    /// </summary>
    private static T Find<T>()
        where T : Component => World.Current.FindObjectOfType<T>()!;

    [Fact]
    public void The_figure_walks_up_the_ramp_by_root_motion_looks_at_the_marker_and_falls_as_a_ragdoll_that_rests()
    {
        using var host = Start();
        var run = Find<FigureRun>();
        Assert.True(
            host.RunUntil(() => run.Phase == FigurePhase.Ragdoll, 20f),
            "the figure never reached the edge"
        );
        // Up the ramp onto the platform, at the clip's pace, the planted foot hardly sliding.
        Assert.InRange(
            run.HighestStand,
            FigureCourse.PlatformHeight - 0.05f,
            FigureCourse.PlatformHeight + 0.05f
        );
        // The course is measured along Z only, from the start to the point of the fall, so the
        // height climbed adds nothing to the expected distance.
        var expected = FigureCourse.FallAt - FigureCourse.Start.Z;
        Assert.InRange(run.Walked, expected - 0.3f, expected + 0.3f);
        // The limit grows with the distance: 3 cm a metre, so 10 m of walking allows 30 cm of
        // slip.
        Assert.True(run.FootSlip < 0.03f * run.Walked, $"feet slid {run.FootSlip} m over {run.Walked} m");
        Assert.True(run.LookBend > 20f, $"the head turned only {run.LookBend} degrees to the marker");

        // Kept to show below that the ragdoll phase lasted its full time before the next lap
        // began.
        var fallen = host.Frames;
        Assert.True(host.RunUntil(() => run.Laps == 2, FigureRun.RagdollSeconds + 1f));
        Assert.InRange(run.LastFallEndSpeed, 0f, FigureRun.RestSpeed);
        Assert.True(run.RestedAfter is > 0f and < 5f, $"rested after {run.RestedAfter} s");
        // The phase's length in fixed steps, less one step of grace for rounding at its ends.
        Assert.True(host.Frames - fallen >= FigureRun.RagdollSeconds / Clock.FixedDeltaTime - 1);
        Assert.True(Log.ErrorCount == 0, Log.LastError);
    }

    [Fact]
    public void The_ragdoll_lies_off_the_platform_on_the_ground()
    {
        using var host = Start();
        var run = Find<FigureRun>();
        host.RunUntil(() => run.Phase == FigurePhase.Ragdoll, 20f);
        // Stops a second short of the phase's end: late enough for the parts to have settled, and
        // before the next lap starts.
        host.RunSeconds(FigureRun.RagdollSeconds - 1f);
        foreach (var part in run.Ragdoll.GetComponentsInChildren<Rigidbody>())
        {
            var at = part.Object.Position;
            Assert.True(at.Y is > 0f and < 0.6f, $"{part.Name} at {at}");
            Assert.True(at.Z > FigureCourse.PlatformEnd - 0.5f, $"{part.Name} still on the platform at {at}");
        }
    }

    [Fact]
    public void The_second_walker_crosses_the_yard_round_the_moving_crate_and_never_enters_it()
    {
        using var host = Start();
        var yard = Find<NavYard>();
        var patrol = yard.Walker.GetComponent<NavPatrol>()!;
        var offLine = 0f;
        // The overlap is checked after every step, since a brief pass through the crate would not
        // show at the end. The cap of 4000 steps ends the loop if the walker gets stuck.
        for (var i = 0; i < 4000 && patrol.Crossings < 6; i++)
        {
            host.Step();
            var box = yard.Obstacle.Object.Position;
            var half = NavYard.ObstacleSize * 0.5f;
            var p = yard.Walker.Object.Position;
            // The walker's position is inside only when it is within half the crate's size on both
            // axes. Standing beside the crate meets one of the two conditions.
            Assert.False(
                MathF.Abs(p.X - box.X) < half.X && MathF.Abs(p.Z - box.Z) < half.Z,
                $"walker at {p} inside the crate at {box}"
            );
            // The straight line runs at the Z of PointA, so this is the largest step aside.
            // Without it the test would also pass if the crate were never in the way.
            offLine = MathF.Max(offLine, MathF.Abs(p.Z - NavYard.PointA.Z));
        }
        Assert.True(patrol.Crossings >= 6, $"only {patrol.Crossings} crossings");
        Assert.True(offLine > 0.5f, "the walker never stepped aside from the straight line");
    }

    [Fact]
    public void The_trial_car_reaches_100_corners_by_its_tyres_takes_the_kerb_and_neither_jitters_nor_flips()
    {
        using var host = Start();
        var trial = Find<CarProgram>();
        Assert.True(
            host.RunUntil(() => trial.Phase == CarPhase.Parked, 60f),
            $"the car never parked: {trial.Phase}"
        );
        // Stops just before the parked time is over, so the drift is read after nearly all of it
        // and while the car still stands.
        host.RunSeconds(CarProgram.ParkedSeconds - 0.2f);
        Assert.Equal(1, trial.Laps);
        Assert.True(trial.SecondsTo100 is > 4f and < 15f, $"100 km/h after {trial.SecondsTo100} s");
        Assert.True(trial.TopKmh >= CarProgram.TargetKmh);
        Assert.True(trial.Turned >= 180f);
        Assert.True(trial.CornerGrip > 0.95f, $"slid through the corner: {trial.CornerGrip}");
        Assert.True(
            trial.CornerSlip > 0f,
            "the front tyres took no slip angle: something else turned the car"
        );
        // A rise within 3 cm of the kerb's own height shows that the car went over it, neither
        // round it nor into the air.
        Assert.InRange(trial.KerbClimb, CarProgram.KerbHeight - 0.03f, CarProgram.KerbHeight + 0.03f);
        Assert.True(trial.LeastUp > 0.95f, $"tipped to {trial.LeastUp}");
        Assert.True(trial.MostSpin < 2f, $"spun at {trial.MostSpin} rad/s");
        Assert.InRange(trial.ParkedDrift, 0f, 0.02f);
    }

    [Fact]
    public void The_parked_car_stands_still_on_the_slope_with_its_brakes_on()
    {
        using var host = Start();
        var car = FindParked();
        // Gives the car time to settle on its wheels, so that the settling does not count as
        // creeping.
        host.RunSeconds(2f);
        var start = car.Object.Position;
        var worst = 0f;
        for (var i = 0; i < 300; i++)
        {
            host.Step();
            // Linear and angular speed are added and the worst frame is kept, so jitter is caught
            // even if the car ends where it began.
            worst = MathF.Max(worst, car.Body.Velocity.Length() + car.Body.AngularVelocity.Length());
        }
        Assert.True(Vector3.Distance(start, car.Object.Position) < 0.02f, $"crept to {car.Object.Position}");
        Assert.True(worst < 0.02f, $"moving at {worst}");
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
    }

    /// <summary>
    /// Goes by the object's name, because a search by type could not tell the parked car from
    /// another TestCar.
    /// </summary>
    private static TestCar FindParked()
    {
        foreach (var root in World.Current.ActiveScene.Roots)
            if (root.FindDeep("Parked car") is { } found)
                return found.GetComponent<TestCar>()!;
        throw new InvalidOperationException("no parked car");
    }

    [Fact]
    public void The_fast_ball_never_passes_the_thin_wall()
    {
        using var host = Start();
        var range = Find<ProjectileRange>();
        // The half interval puts the end well away from the moment of a shot, so rounding cannot
        // change whether the fifth one counts.
        host.RunSeconds(ProjectileRange.Interval * 5.5f);
        Assert.True(range.Shots >= 5);
        // The lower bound shows that a ball does reach the wall; the upper one, that none got past
        // its face.
        Assert.InRange(range.FurthestX, ProjectileRange.WallFace - 0.2f, ProjectileRange.WallFace);
    }

    [Fact]
    public void While_paused_keys_and_clicks_reach_the_screen_and_game_time_stands_still()
    {
        using var host = Start();
        host.Resize(1280, 720).Step(10);
        var screen = Find<ProvingScreen>();
        host.Tap(ProvingScreen.PauseKey).Step(2);
        Assert.True(screen.Paused);
        // Time and the car's place are taken once the pause is in force, and compared without
        // tolerance after all the input.
        var time = Clock.Time;
        var car = Find<CarProgram>().Car.Object.Position;

        // One press by pointer and one by key make the two clicks expected below.
        host.Click(UiProvingGround.ScreenCentre(screen.Widgets.Button)).Step(2);
        host.Tap(Key.Enter).Step(2);
        var slider = screen.Widgets.Slider.Object.GetComponent<RectTransform>()!.ScreenRect;
        var from = ScreenPoint.ToWindow(new Vector2(slider.X + slider.Width * 0.5f, slider.Center.Y));
        host.MovePointer(from).Step().PointerDown().Step(2);
        // The drag starts at the middle and goes 0.3 of the width to the right: 0.5 + 0.3 gives
        // the 0.8 expected.
        host.MovePointer(from + new Vector2(slider.Width * 0.3f, 0f)).Step(2).PointerUp().Step();
        var stick = UiProvingGround.ScreenCentre(screen.Widgets.Stick);
        host.MovePointer(stick)
            .Step()
            .PointerDown()
            .Step(2)
            .MovePointer(stick + new Vector2(60f, 0f))
            .Step(2);
        // Read while the pointer is still down, because the stick goes back to the centre on
        // release. A pull of 60 gives 0.6.
        var axis = VirtualInput.GetAxis(VirtualInput.Horizontal);
        host.PointerUp().Step();

        Assert.Equal(2, screen.Widgets.Clicks);
        Assert.Equal(0.8f, screen.Widgets.Slider.Value, 0.02f);
        Assert.Equal(0.6f, axis, 0.01f);
        Assert.Equal(time, Clock.Time);
        Assert.Equal(car, Find<CarProgram>().Car.Object.Position);
        Assert.Contains("PAUSED", screen.Status.Value);

        host.Tap(ProvingScreen.PauseKey).Step(10);
        Assert.False(screen.Paused);
        Assert.True(Clock.Time > time);
    }

    /// <summary>The same seed and inputs for 10,000 frames, then a fingerprint of every body and the screen.</summary>
    private static ulong Play(int extraPressAt)
    {
        using var host = Start();
        host.Resize(1280, 720);
        var screen = Find<ProvingScreen>();
        var presses = 0;
        for (var i = 0; i < 10_000; i++)
        {
            // Falls on frames 0, 997 and so on to 9970, eleven in all. An extraPressAt of -1
            // matches no frame; 5000 adds one press.
            if (i % 997 == 0 || i == extraPressAt)
                host.Tap(Key.Enter);
            // The pause lasts from frame 4000 to 4150. With an extra press it ends at 4157, so the
            // game runs seven frames fewer and its state must differ.
            if (i == 4000 || i == 4150 + (extraPressAt >= 0 ? 7 : 0))
                host.Tap(ProvingScreen.PauseKey);
            // Frames 3, 1503 and on to 9003: seven clicks.
            if (i % 1500 == 3)
                host.Click(UiProvingGround.ScreenCentre(screen.Widgets.Button));
            host.Step();
            presses = screen.Widgets.Clicks;
        }
        // Equal hashes would mean little if the input never arrived, so more than 10 of the 18
        // presses sent must have counted.
        Assert.True(presses > 10);
        Assert.True(Log.ErrorCount == 0, Log.LastError);
        return ProvingState.Hash(World.Current.ActiveScene);
    }

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_state_after_10000_frames_and_other_inputs_another()
    {
        var first = Play(-1);
        Assert.Equal(first, Play(-1));
        // Guards against a hash that is the same whatever happens in the scene.
        Assert.NotEqual(first, Play(5000));
    }

    [Fact]
    public void Running_frames_allocate_nothing()
    {
        using var host = Start();
        host.Step(FrameVerb.WarmupFrames);
        // The counter covers this thread only and is not lowered by a garbage collection. The
        // warm-up comes first so that one-time costs, such as compiling methods, stay out of the
        // count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(1500);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Twenty_thousand_idle_objects_allocate_nothing_either()
    {
        using var host = Start();
        host.Step(FrameVerb.WarmupFrames);
        ProvingGround.AddStaticClutter(host.World.ActiveScene, FrameVerb.StaticObjects);
        // Adding the objects itself allocates, so some frames pass before counting starts.
        host.Step(FrameVerb.SettleFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_minute_of_play_logs_no_error()
    {
        using var host = Start();
        host.RunSeconds(60f);
        // 60 seconds in 3000 frames fixes the step at 0.02 s.
        Assert.Equal(3000, host.Frames);
        Assert.True(Log.ErrorCount == 0, Log.LastError);
    }
}
