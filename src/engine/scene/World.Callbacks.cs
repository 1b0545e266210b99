/*
 * Calls per-frame and per-step callbacks only on components whose type overrides them. Register
 * looks the type up by reflection, once per type, and adds the component to the matching lists;
 * Unregister takes it out. Each list stores a component's index in the component itself, so
 * removal needs no search but leaves a hole, which Run closes after its pass. First-frame
 * callbacks use a separate queue that RunFirstFrames empties.
 */
using System.Reflection;

namespace Sarvo.Engine;

/// <summary>The lists of live components whose type overrides a per-frame or per-step callback.</summary>
public sealed partial class World
{
    [Flags]
    private enum Overrides
    {
        None = 0,
        Frame = 1,
        AfterFrame = 2,
        PhysicsStep = 4,
        FirstFrame = 8,
    }

    private static readonly Dictionary<Type, Overrides> overridesByType = [];

    private readonly CallbackList frameList = new(CallbackKind.Frame);
    private readonly CallbackList afterFrameList = new(CallbackKind.AfterFrame);
    private readonly CallbackList stepList = new(CallbackKind.PhysicsStep);
    private readonly List<Component> firstFramePending = [];

    /// <summary>Live components with a per-frame callback, for measuring.</summary>
    public int FrameCallbackCount => frameList.Count;

    internal void Register(Component c)
    {
        var o = OverridesOf(c.GetType());
        if ((o & Overrides.Frame) != 0)
            frameList.Add(c);
        if ((o & Overrides.AfterFrame) != 0)
            afterFrameList.Add(c);
        if ((o & Overrides.PhysicsStep) != 0)
            stepList.Add(c);
        if (!c.FirstFrameDone)
            firstFramePending.Add(c);
    }

    internal void Unregister(Component c)
    {
        // No type lookup is needed: Remove does nothing for a list the component is not in.
        frameList.Remove(c);
        afterFrameList.Remove(c);
        stepList.Remove(c);
    }

    /// <summary>Runs the first-frame callback of every live component that has not had it.</summary>
    private void RunFirstFrames()
    {
        if (firstFramePending.Count == 0)
            return;
        // Fixed before the loop, so components registered by a callback stay queued for the next
        // call.
        var count = firstFramePending.Count;
        for (var i = 0; i < count; i++)
        {
            var c = firstFramePending[i];
            // Unregister leaves this queue alone, so an entry may be disabled by now. It is
            // dropped with the rest, and Register queues it again while FirstFrameDone is false.
            if (c.IsActiveAndEnabled)
                c.RunFirstFrame();
        }
        firstFramePending.RemoveRange(0, count);
    }

    private static Overrides OverridesOf(Type type)
    {
        if (overridesByType.TryGetValue(type, out var known))
            return known;
        var o = Overrides.None;
        if (Declares(type, "OnFrame"))
            o |= Overrides.Frame;
        if (Declares(type, "OnAfterFrame"))
            o |= Overrides.AfterFrame;
        if (Declares(type, "OnPhysicsStep"))
            o |= Overrides.PhysicsStep;
        if (Declares(type, "OnFirstFrame"))
            o |= Overrides.FirstFrame;
        overridesByType[type] = o;
        return o;
    }

    private static bool Declares(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        // The lookup also finds inherited methods, so an override in an intermediate base class
        // counts; Component's own version does not.
        return m is not null && m.DeclaringType != typeof(Component);
    }

    /// <summary>An ordered list with O(1) removal by slot; holes are closed between passes.</summary>
    private sealed class CallbackList(CallbackKind kind)
    {
        private readonly List<Component?> items = [];
        private int holes;
        private int iterating;

        public int Count => items.Count - holes;

        public void Add(Component c)
        {
            items.Add(c);
            c.Slot(kind) = items.Count - 1;
        }

        public void Remove(Component c)
        {
            ref var slot = ref c.Slot(kind);
            // A negative slot means the component is not in this list.
            if (slot < 0)
                return;
            items[slot] = null;
            holes++;
            slot = -1;
        }

        public void Run(Action<Component> call)
        {
            iterating++;
            // Components added during the pass land beyond this count and wait for the next one;
            // those removed during it read as null.
            var count = items.Count;
            for (var i = 0; i < count; i++)
            {
                var c = items[i];
                if (c is not null)
                    call(c);
            }
            iterating--;
            // Only the outermost pass compacts, as moving items under a running loop would make it
            // skip some.
            if (iterating == 0 && holes > 0)
                Compact();
        }

        private void Compact()
        {
            var write = 0;
            for (var read = 0; read < items.Count; read++)
            {
                var c = items[read];
                if (c is null)
                    continue;
                // Keeps the order: [A, null, B, null] becomes [A, B], B's slot goes from 2 to 1,
                // and the last two entries are cut.
                items[write] = c;
                c.Slot(kind) = write;
                write++;
            }
            items.RemoveRange(write, items.Count - write);
            holes = 0;
        }
    }
}
