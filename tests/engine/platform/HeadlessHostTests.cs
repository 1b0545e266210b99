/*
 * Checks that HeadlessHost drives the engine like a real application, only by hand. Input calls
 * queue up device changes, Step or Advance runs the frames, and an InputProbe in the scene records
 * what components saw. Clock, Screen, DeviceInput and Rng are static, so a host must be disposed
 * before the next one starts. The probe's lists keep growing through a test, which is why later
 * checks slice them from the frame where the new input began.
 */
namespace Sarvo.Tests.Platform;

public class HeadlessHostTests
{
    /// <summary>
    /// The probe is found without a step in between, so loading is immediate and the lists are
    /// still empty: index 0 is the caller's first frame. The caller must dispose the host.
    /// </summary>
    private static (HeadlessHost Host, InputProbe Probe) Start()
    {
        var host = new HeadlessHost();
        host.DefineScene("Probe", s => s.Add("Probe").AddComponent<InputProbe>());
        host.Load("Probe");
        return (host, host.World.FindObjectOfType<InputProbe>()!);
    }

    [Fact]
    public void Each_step_is_one_logic_frame_of_a_fiftieth_with_one_physics_step()
    {
        using var host = new HeadlessHost();
        host.Step(3);
        Assert.Equal(3, Clock.FrameCount);
        Assert.Equal(1, host.World.StepsLastFrame);
        Assert.Equal(0.06f, Clock.Time, 5);

        host.RunSeconds(1f);
        // 3 frames plus 50 for the second make 53, and 53 times 0.02 is 1.06.
        Assert.Equal(53, host.Frames);
        Assert.Equal(1.06f, Clock.FixedTime, 4);

        // Real frame times, as the device benchmark runs: steps follow the time owed.
        host.Advance(0.05f);
        // 0.05 s owes two and a half steps: two run and the half is carried over.
        Assert.Equal(2, host.World.StepsLastFrame);
    }

    [Fact]
    public void A_new_host_is_a_fresh_application_seeded_as_asked()
    {
        float first;
        using (var host = new HeadlessHost(seed: 7))
        {
            host.Step(10);
            // Time scale, screen size and a held key are changed on purpose, so the second host
            // has something to undo.
            Clock.TimeScale = 0.5f;
            Screen.SetSize(640, 480);
            DeviceInput.SetKey(Key.W, true);
            first = Rng.Shared.Value();
        }
        Assert.False(World.HasCurrent);

        using var again = new HeadlessHost(seed: 7);
        Assert.Equal(0, Clock.FrameCount);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(Screen.DefaultWidth, Screen.Width);
        Assert.False(DeviceInput.IsKeyDown(Key.W));
        Assert.Same(again.World, World.Current);
        // The first value was drawn after ten steps and this one after none, so they match only
        // while stepping an empty world draws nothing from the shared generator.
        Assert.Equal(first, Rng.Shared.Value());
        // Rules out a generator that ignores its seed.
        Assert.NotEqual(first, new Rng(8).Value());
    }

    [Fact]
    public void A_tap_is_down_for_exactly_one_frame_and_a_press_until_released()
    {
        var (host, probe) = Start();
        using (host)
        {
            host.Tap(Key.E).Step(3);
            Assert.Equal([true, false, false], probe.KeyInFrames);
            Assert.Equal([true, false, false], probe.KeyInSteps);

            host.Press(Key.E).Step(2).Release(Key.E).Step();
            // The first three entries belong to the tap.
            Assert.Equal([true, true, false], probe.KeyInFrames[3..]);
        }
    }

    [Fact]
    public void A_tap_waits_for_a_physics_step_to_see_it_but_not_while_paused()
    {
        var (host, probe) = Start();
        using (host)
        {
            // Half-length frames: only every second one takes a step.
            host.Tap(Key.E).Advance(0.01f).Advance(0.01f).Advance(0.01f);
            // The first frame owes only 0.01 s and takes no step. The second completes 0.02 s and
            // steps, so the tap is held over both and gone in the third.
            Assert.Equal([true, true, false], probe.KeyInFrames);
            Assert.Equal([true], probe.KeyInSteps);

            Clock.TimeScale = 0f;
            host.Tap(Key.E).Step(2);
            // No step can come at time scale zero, so the tap ends after one frame instead of
            // waiting forever.
            Assert.Equal([true, false], probe.KeyInFrames[3..]);
            Assert.Single(probe.KeyInSteps);
        }
    }

    [Fact]
    public void Pointer_movement_wheel_and_clicks_last_one_frame_while_the_position_stays()
    {
        var (host, probe) = Start();
        using (host)
        {
            host.MovePointer(new Vector2(100, 50)).MovePointerBy(new Vector2(10, 0)).Scroll(1f).Step(2);
            // Both moves fall before the first frame and add up to one delta, counted from a
            // pointer at the origin.
            Assert.Equal([new Vector2(110, 50), Vector2.Zero], probe.DeltaInFrames);
            Assert.Equal([1f, 0f], probe.WheelInFrames);
            Assert.Equal(new Vector2(110, 50), probe.PositionInFrames[1]);

            host.Click(new Vector2(300, 200)).Step(2);
            // Two frames ran before the click, so it shows at index 2.
            Assert.Equal([false, false, true, false], probe.ButtonInFrames);
            Assert.Equal(new Vector2(300, 200), probe.PositionInFrames[2]);

            host.PointerDown().Step(2).PointerUp().Step();
            Assert.Equal([true, true, false], probe.ButtonInFrames[4..]);
        }
    }

    [Fact]
    public void RunUntil_stops_as_soon_as_the_condition_holds_and_says_when_it_never_did()
    {
        using var host = new HeadlessHost();
        Assert.True(host.RunUntil(() => Clock.Time >= 0.5f, seconds: 2f));
        // 0.5 s is reached after 25 frames, well before the limit. The failed wait then uses its
        // whole 0.2 s, 10 more frames, to reach 35.
        Assert.Equal(25, host.Frames);
        Assert.False(host.RunUntil(() => false, seconds: 0.2f));
        Assert.Equal(35, host.Frames);
    }
}
