namespace Sarvo.Engine;

/// <summary>
/// One frame: input (systems' BeginFrame), physics steps (callbacks, simulation, then contacts and triggers), frame callbacks, delayed calls and
/// routines, animation, after-frame callbacks, end-of-frame routines, destruction, then any scene load.
/// </summary>
public sealed partial class World
{
    /// <summary>Steps at most this far behind before dropping time, so a stall cannot snowball.</summary>
    public const int MaxStepsPerFrame = 50;

    private static readonly Action<Component> runFrame = static c => c.RunFrame();
    private static readonly Action<Component> runAfterFrame = static c => c.RunAfterFrame();
    private static readonly Action<Component> runStep = static c => c.RunPhysicsStep();

    /// <summary>Physics steps taken during the last frame.</summary>
    public int StepsLastFrame { get; private set; }

    /// <summary>Advances the world by <paramref name="realSeconds"/> of real time.</summary>
    public void Advance(float realSeconds)
    {
        if (realSeconds < 0f || !float.IsFinite(realSeconds))
            realSeconds = 0f;
        Clock.FrameCount++;
        Clock.UnscaledDeltaTime = realSeconds;
        var scaled = realSeconds * Clock.EffectiveTimeScale;
        Clock.AddTime(scaled, realSeconds);
        Clock.DeltaTime = scaled;
        for (var i = 0; i < systems.Count; i++)
            Guarded(systems[i], 0f, static (s, _) => s.BeginFrame());

        RunFirstFrames();
        StepPhysics(scaled);

        Clock.DeltaTime = scaled;
        RunFirstFrames();
        frameList.Run(runFrame);
        Calls.Run();
        Routines.Run(Routine.Stage.Frame);
        for (var i = 0; i < systems.Count; i++)
            Guarded(systems[i], scaled, static (s, dt) => s.Animate(dt));
        // Components made since the frame callbacks meet their first frame before their first after-frame call.
        RunFirstFrames();
        afterFrameList.Run(runAfterFrame);
        Routines.Run(Routine.Stage.EndOfFrame);
        for (var i = 0; i < systems.Count; i++)
            Guarded(systems[i], 0f, static (s, _) => s.EndFrame());
        DestroyQueued();
        RunSceneLoads();
        for (var i = 0; i < systems.Count; i++)
            Guarded(systems[i], 0f, static (s, _) => s.AfterFrame());
    }

    private void StepPhysics(float scaled)
    {
        StepsLastFrame = 0;
        if (Clock.EffectiveTimeScale <= 0f)
        {
            // Steps stop at once at time scale 0; time owed before the pause is not paid later.
            physicsDebt = 0;
            return;
        }
        physicsDebt += scaled;
        const double epsilon = 1e-6;
        while (physicsDebt >= Clock.FixedDeltaTime - epsilon)
        {
            // A step that sets the time scale to 0 stops the steps still owed this frame, too.
            if (StepsLastFrame >= MaxStepsPerFrame || Clock.EffectiveTimeScale <= 0f)
            {
                physicsDebt = 0;
                break;
            }
            physicsDebt -= Clock.FixedDeltaTime;
            StepOnce();
            StepsLastFrame++;
        }
    }

    private void StepOnce()
    {
        Clock.InPhysicsStep = true;
        Clock.DeltaTime = Clock.FixedDeltaTime;
        Clock.AddFixedTime(Clock.FixedDeltaTime);
        RunFirstFrames();
        stepList.Run(runStep);
        for (var i = 0; i < systems.Count; i++)
            Guarded(systems[i], Clock.FixedDeltaTime, static (s, dt) => s.Simulate(dt));
        for (var i = 0; i < systems.Count; i++)
            Guarded(systems[i], 0f, static (s, _) => s.AfterSimulate());
        Routines.Run(Routine.Stage.PhysicsStep);
        Clock.InPhysicsStep = false;
    }

    private static void Guarded(EngineSystem system, float dt, Action<EngineSystem, float> call)
    {
        try
        {
            call(system, dt);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
