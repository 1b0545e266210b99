/*
 * Guards the animation update against garbage: four figures and one object with a fading
 * controller run for 200 frames, and the thread's allocated bytes must not grow.
 */
using static Sarvo.Tests.Engine.Animation.AnimationKit;

namespace Sarvo.Tests.Engine.Animation;

public class AllocationTests : EngineTest
{
    [Fact]
    public void Updating_walking_figures_with_fades_look_at_and_events_allocates_nothing()
    {
        var figures = new List<TestFigure>();
        for (var i = 0; i < 4; i++)
        {
            var f = TestFigure.Build();
            f.Root.Position = new Vector3(i * 2f, 0f, 0f);
            f.Root.AddComponent<LookAtPoint>().Target = new Vector3(0f, 1.5f, 10f);
            figures.Add(f);
        }
        var c = new AnimatorController("Fade").AddBool("Go").AddTrigger("Hit");
        var m = c.AddLayer("Base").Machine;
        var a = m.AddState("A", Slide("A", 0f, 1f).Event(0.5f, static _ => { }));
        var b = m.AddState("B", Slide("B", 1f, 0f));
        a.AddTransition(b, 0.1f).If("Go");
        b.AddTransition(a, 0.1f).IfNot("Go");
        m.AddAnyTransition(a, 0.05f).If("Hit");
        var toggler = Animated(c);
        // Warms up first, so one-time allocations of the first updates fall outside the
        // measurement.
        Seconds(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            figures[i % 4].Animator.SetFloat("Forward", (i % 50) / 50f, 0.1f, Frame);
            // Go changes every ten frames, 0.2 s, so each 0.1 s fade can finish before the next
            // begins.
            toggler.SetBool("Go", i % 20 < 10);
            // Hits at frames 0, 37, 74 and so on fall at different points of the 20-frame cycle.
            if (i % 37 == 0)
                toggler.SetTrigger("Hit");
            World.Advance(Frame);
        }
        // Counts this thread only.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
