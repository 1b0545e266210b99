/*
 * Checks TrafficLight against the simulated clock by reading which lamp object is active. Light
 * builds a light with one child lamp per entry, and Place adds it to the active scene, so its
 * settings are complete before it joins the running world. Tests then advance time with Seconds
 * and turn the lamps into letters through Lit, either one sample at a time or as a string from
 * Watch, which Run's expected strings are compared with. Each test loads the empty "Lights" scene
 * before it places a light, and lights in one test share the same clock.
 */
namespace Sarvo.Tests.Game.Traffic;

public sealed class TrafficLightTests : EngineTest
{
    private const char R = 'R';
    private const char Y = 'Y';
    private const char G = 'G';

    public TrafficLightTests() => World.DefineScene("Lights", _ => { });

    private TrafficLight Light(
        bool redFirst,
        params (TrafficLight.TrafficLightColor Color, float Time)[] entries
    )
    {
        var o = new SceneObject("Light");
        var light = o.AddComponent<TrafficLight>();
        light.RedFirst = redFirst;
        light.LightAndObjects = new TrafficLight.LightObjects[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var lamp = new SceneObject(entries[i].Color.ToString(), o);
            light.LightAndObjects[i] = new TrafficLight.LightObjects
            {
                TrafficLight = entries[i].Color,
                ActiveTime = entries[i].Time,
                Objects = [lamp],
            };
        }
        return light;
    }

    /// <summary>
    /// With these times a full loop is red 10, yellow 2, green 10, yellow 2, so 24 s, or twice the
    /// CycleTime of 12 that the first test checks.
    /// </summary>
    private TrafficLight Standard(bool redFirst) =>
        Light(
            redFirst,
            (TrafficLight.TrafficLightColor.Red, 10f),
            (TrafficLight.TrafficLightColor.Yellow, 2f),
            (TrafficLight.TrafficLightColor.Green, 10f)
        );

    private void Place(TrafficLight light) => World.ActiveScene.Add(light.Object);

    /// <summary>
    /// Also checks the light at each sample. A second active lamp fails because lit is no longer a
    /// space, and a light with no active lamp fails because a space never equals the first letter
    /// of CurrentColor.
    /// </summary>
    private static char Lit(TrafficLight light)
    {
        var lit = ' ';
        foreach (var entry in light.LightAndObjects)
            if (entry.Objects[0]!.ActiveSelf)
            {
                Assert.Equal(' ', lit);
                lit = entry.TrafficLight.ToString()[0];
            }
        Assert.Equal(light.CurrentColor.ToString()[0], lit);
        return lit;
    }

    /// <summary>The lit colour at the middle of each of the next <paramref name="seconds"/> seconds.</summary>
    private string Watch(TrafficLight light, int seconds)
    {
        var seen = new char[seconds];
        for (var s = 0; s < seconds; s++)
        {
            // Sampling half a second in keeps the reading away from switches, which fall on whole
            // seconds here. The second half step completes the second, so successive calls stay
            // aligned.
            Seconds(0.5f);
            seen[s] = Lit(light);
            Seconds(0.5f);
        }
        return new string(seen);
    }

    /// <summary>
    /// Spells out a timeline in the form Watch returns: (R, 3), (Y, 2) gives "RRRYY".
    /// </summary>
    private static string Run(params (char Colour, int Seconds)[] parts)
    {
        var text = "";
        foreach (var (c, n) in parts)
            text += new string(c, n);
        return text;
    }

    /// <summary>
    /// The opening red lasts 5 s, not its full 10, so switches fall at 5, 7, 17, 19, 29 and 31 s.
    /// The parts add up to the 33 samples watched, which takes in one whole 24 s loop after the
    /// shortened start.
    /// </summary>
    [Fact]
    public void Red_first_steps_red_yellow_green_and_back_on_the_clock()
    {
        World.LoadSceneNow("Lights");
        var light = Standard(redFirst: true);
        Place(light);
        Assert.Equal(12f, light.CycleTime);
        Assert.Equal(Run((R, 5), (Y, 2), (G, 10), (Y, 2), (R, 10), (Y, 2), (G, 2)), Watch(light, 33));
    }

    [Fact]
    public void Opposite_lights_show_red_against_green_and_yellow_together()
    {
        World.LoadSceneNow("Lights");
        var north = Standard(redFirst: true);
        var east = Standard(redFirst: false);
        Place(north);
        Place(east);
        var seen = new char[60];
        for (var s = 0; s < seen.Length; s++)
        {
            Seconds(0.5f);
            var (a, b) = (Lit(north), Lit(east));
            // When one light is yellow the other must be too; otherwise the pair must be one red
            // and one green. Two greens or two reds fail, as does a yellow on one side alone.
            Assert.True(a == Y ? b == Y : a != b && b != Y, $"{a} against {b} at {Clock.Time}");
            seen[s] = b;
            Seconds(0.5f);
        }
        // The list covers the first 29 s; the remaining samples are checked only against the other
        // light by the assertion in the loop.
        Assert.StartsWith(Run((G, 5), (Y, 2), (R, 10), (Y, 2), (G, 10)), new string(seen));
    }

    /// <summary>
    /// The start times fall in different phases of the early light: 3 is in the opening red, 11 and
    /// 11.9 in green just before the 12 s half cycle, 23.5 in the later red, and 40 a second before
    /// green ends. The 50 s comparison then spans two full loops.
    /// </summary>
    [Theory]
    [InlineData(3f)]
    [InlineData(11f)]
    [InlineData(11.9f)]
    [InlineData(23.5f)]
    [InlineData(40f)]
    public void A_light_enabled_late_runs_in_phase_with_one_enabled_at_the_start(float enabledAt)
    {
        World.LoadSceneNow("Lights");
        var early = Standard(redFirst: true);
        Place(early);
        Seconds(enabledAt);
        var late = Standard(redFirst: true);
        Place(late);
        for (var i = 0; i < 100; i++)
        {
            Seconds(0.5f);
            Assert.Equal(Lit(early), Lit(late));
        }
    }

    [Fact]
    public void Re_enabling_resyncs_to_the_clock_and_switches_stay_on_their_due_times()
    {
        World.LoadSceneNow("Lights");
        var light = Standard(redFirst: true);
        Place(light);
        Seconds(6.3f);
        light.Object.SetActive(false);
        Seconds(15f);
        light.Object.SetActive(true);
        // 21.3 s into the clock: second half, walking back from green: red since 19.
        Assert.Equal(R, Lit(light));
        // 600 s is 25 loops of 24 s, so the light is back at the same place in its loop, with its
        // last switch due at 619. A recorded time that picked up frame delays at each switch would
        // drift off the whole second and fail.
        Seconds(600f);
        var due = light.LastSignalChangeTime;
        Assert.True(MathF.Abs(due - MathF.Round(due)) < 1e-3f, $"switched at {due}");
    }

    [Fact]
    public void Entries_out_of_colour_order_switch_by_colour_value()
    {
        World.LoadSceneNow("Lights");
        var light = Light(
            redFirst: true,
            (TrafficLight.TrafficLightColor.Green, 10f),
            (TrafficLight.TrafficLightColor.Red, 10f),
            (TrafficLight.TrafficLightColor.Yellow, 2f)
        );
        Place(light);
        // Halving hits the first and last entries (green, yellow); the walk starts at the first entry, green, then
        // steps by colour value: green has none above it, so the light turns and steps down to yellow, then red.
        var seen = Watch(light, 20);
        Assert.Equal(G, seen[0]);
        // Neighbouring letters are successive seconds, so these pairs show direct switches from
        // green to yellow and from yellow to red. The moments of the switches are left open.
        Assert.Contains("GY", seen);
        Assert.Contains("YR", seen);
    }

    /// <summary>
    /// Watching for 30 s runs well past the entry's 8 s ActiveTime, so the lamp must survive its
    /// own time running out with no other colour to go to, even with RedFirst off.
    /// </summary>
    [Fact]
    public void A_single_entry_stays_lit()
    {
        World.LoadSceneNow("Lights");
        var light = Light(redFirst: false, (TrafficLight.TrafficLightColor.Red, 8f));
        Place(light);
        Assert.Equal(2f, light.CycleTime);
        Assert.Equal(new string(R, 30), Watch(light, 30));
    }
}
