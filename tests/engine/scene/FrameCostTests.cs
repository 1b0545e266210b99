/*
 * Measures the frame loop with 300 objects whose callbacks do next to nothing. One test counts
 * heap bytes over a thousand frames. The other times frames before and after adding 20,000 objects
 * whose component has no callbacks. Both warm up first, so the one-time work of new objects is
 * left out.
 */
using System.Diagnostics;

namespace Sarvo.Tests.Scene;

/// <summary>What the frame loop itself costs: no allocation, and nothing for objects without callbacks.</summary>
public sealed class FrameCostTests : EngineTest
{
    private const int Busy = 300;

    private sealed class Ticker : Component
    {
        public float Sum;

        /// <summary>
        /// Plain arithmetic on a field allocates nothing, so any bytes counted come from the loop.
        /// </summary>
        protected override void OnFrame() => Sum += Position.X;

        protected override void OnPhysicsStep() => Sum += Clock.DeltaTime;

        protected override void OnAfterFrame() => Sum -= 1f;
    }

    private sealed class Idle : Component { }

    private void MakeBusyWorld()
    {
        for (var i = 0; i < Busy; i++)
        {
            var obj = SceneObject.Create("busy" + i);
            obj.Position = new Vector3(i, 0f, 0f);
            var ticker = obj.AddComponent<Ticker>();
            // Six of the 300 also run a routine and a repeating timer, which brings both
            // schedulers into the measurement. Their closures are allocated here, before counting
            // starts.
            if (i % 50 == 0)
            {
                ticker.StartRoutine(EveryFrame());
                ticker.CallLater(() => ticker.Sum++, 0.02f, repeatSeconds: 0.1f);
            }
        }
    }

    private static IEnumerator<object?> EveryFrame()
    {
        // Yielding null avoids boxing a value on each resume.
        while (true)
            yield return null;
    }

    [Fact]
    public void A_thousand_quiet_frames_allocate_nothing()
    {
        MakeBusyWorld();
        Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(1000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Twenty_thousand_objects_without_callbacks_add_under_a_tenth_to_a_frame()
    {
        MakeBusyWorld();
        var without = FrameSeconds();
        var holder = SceneObject.Create("holder");
        for (var i = 0; i < 20_000; i++)
        {
            // Even numbers become children of the holder and odd ones roots, so both kinds are
            // covered.
            var obj = SceneObject.Create("static" + i, i % 2 == 0 ? holder : null);
            obj.AddComponent<Idle>();
            // Picks 1, 5, 9 and so on: 5,000 inactive objects, all of them roots.
            if (i % 4 == 1)
                obj.SetActive(false);
        }
        var with = FrameSeconds();
        Assert.True(with < without * 1.1, $"{with * 1e6:F1} us against {without * 1e6:F1} us");
    }

    /// <summary>The best of several runs of 200 frames, per frame.</summary>
    private double FrameSeconds()
    {
        Frames(50);
        var best = double.MaxValue;
        for (var run = 0; run < 15; run++)
        {
            var watch = Stopwatch.StartNew();
            Frames(200);
            // Taking the fastest run drops those slowed by other work on the machine, which a
            // limit of ten percent needs.
            best = Math.Min(best, watch.Elapsed.TotalSeconds / 200);
        }
        return best;
    }
}
