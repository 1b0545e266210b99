namespace Sarvo.Engine;

/// <summary>
/// A world-wide service (physics, animation, audio, navigation, drawing) that the frame loop calls at fixed points.
/// Found or made with <see cref="World.System{T}"/>; lower <see cref="Order"/> runs first at each point.
/// </summary>
public abstract class EngineSystem
{
    public virtual int Order => 0;

    /// <summary>At the very start of each frame, before any step or frame callback: take this frame's input.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>Each physics step, after the step callbacks: advance the simulation by <paramref name="step"/>.</summary>
    protected internal virtual void Simulate(float step) { }

    /// <summary>Each physics step, after every system simulated: report contacts and triggers.</summary>
    protected internal virtual void AfterSimulate() { }

    /// <summary>Each frame, after frame callbacks, delayed calls and routines.</summary>
    protected internal virtual void Animate(float deltaTime) { }

    /// <summary>Each frame, after the after-frame callbacks and end-of-frame routines, before destruction.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>After each whole frame: snapshots for drawing and sound.</summary>
    protected internal virtual void AfterFrame() { }

    /// <summary>Before a scene's objects are destroyed on a load.</summary>
    protected internal virtual void SceneUnloading(Scene scene) { }

    /// <summary>When the world is torn down.</summary>
    protected internal virtual void Shutdown() { }
}
