namespace Sarvo.Engine;

/// <summary>
/// Updates every live animator: normal ones on game time and unscaled ones on real time in the frame's animation
/// point, physics ones in each step before the simulation. Adding and removing during an update is safe.
/// </summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly AnimatorList frame = new();
    private readonly AnimatorList unscaled = new();
    private readonly AnimatorList physics = new();

    /// <summary>Before physics, so velocities a move pass sets in a step act in that step.</summary>
    public override int Order => -100;

    /// <summary>Live animators, for measuring.</summary>
    public int Count => frame.Count + unscaled.Count + physics.Count;

    internal void Add(Animator animator, AnimatorUpdateMode mode) => ListFor(mode).Add(animator);

    internal void Remove(Animator animator, AnimatorUpdateMode mode) => ListFor(mode).Remove(animator);

    protected internal override void Simulate(float step) => physics.Tick(step);

    protected internal override void Animate(float deltaTime)
    {
        frame.Tick(deltaTime);
        unscaled.Tick(Clock.UnscaledDeltaTime);
    }

    protected internal override void Shutdown()
    {
        frame.Clear();
        unscaled.Clear();
        physics.Clear();
    }

    private AnimatorList ListFor(AnimatorUpdateMode mode) =>
        mode switch
        {
            AnimatorUpdateMode.Physics => physics,
            AnimatorUpdateMode.UnscaledTime => unscaled,
            _ => frame,
        };

    /// <summary>An ordered list whose removals leave holes, closed after the pass, so an update may change it.</summary>
    private sealed class AnimatorList
    {
        private readonly List<Animator?> items = [];
        private int holes;
        private bool running;

        public int Count => items.Count - holes;

        public void Add(Animator a) => items.Add(a);

        public void Remove(Animator a)
        {
            var i = items.IndexOf(a);
            if (i < 0)
                return;
            if (running)
            {
                items[i] = null;
                holes++;
            }
            else
                items.RemoveAt(i);
        }

        public void Clear()
        {
            items.Clear();
            holes = 0;
        }

        public void Tick(float dt)
        {
            running = true;
            var count = items.Count;
            for (var i = 0; i < count; i++)
            {
                var a = items[i];
                if (a is null)
                    continue;
                try
                {
                    a.Tick(dt);
                }
                catch (Exception e)
                {
                    Log.Exception(e, a.Object);
                }
            }
            running = false;
            if (holes > 0)
            {
                items.RemoveAll(static a => a is null);
                holes = 0;
            }
        }
    }
}
