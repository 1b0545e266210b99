using System.Diagnostics;

namespace Sarvo.Tests.Scene;

/// <summary>What the frame loop itself costs: no allocation, and nothing for objects without callbacks.</summary>
public sealed class FrameCostTests : EngineTest
{
    private const int Busy = 300;

    private sealed class Ticker : Component
    {
        public float Sum;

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
            if (i % 50 == 0)
            {
                ticker.StartRoutine(EveryFrame());
                ticker.CallLater(() => ticker.Sum++, 0.02f, repeatSeconds: 0.1f);
            }
        }
    }

    private static IEnumerator<object?> EveryFrame()
    {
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

    /// <summary>
    /// Objects whose components have no per-frame callbacks never enter the frame's lists, so a frame's work does not
    /// grow with them (bench frame measures the time).
    /// </summary>
    [Fact]
    public void Twenty_thousand_objects_without_callbacks_join_no_per_frame_list()
    {
        MakeBusyWorld();
        Frames(2);
        var callbacks = World.FrameCallbackCount;
        var holder = SceneObject.Create("holder");
        for (var i = 0; i < 20_000; i++)
        {
            var obj = SceneObject.Create("static" + i, i % 2 == 0 ? holder : null);
            obj.AddComponent<Idle>();
            if (i % 4 == 1)
                obj.SetActive(false);
        }
        Frames(2);
        Assert.Equal(callbacks, World.FrameCallbackCount);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
