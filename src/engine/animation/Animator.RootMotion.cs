namespace Sarvo.Engine;

/// <summary>Root motion: what the first layer's clips moved the root by in the last update, and the move pass.</summary>
public sealed partial class Animator
{
    private Vector3 localDelta;
    private Vector3 worldDelta;
    private float deltaYaw;
    private float lastDeltaTime;

    /// <summary>World metres the clips moved the root in the last update (in the object's frame at that time).</summary>
    public Vector3 DeltaPosition => worldDelta;

    /// <summary>The clips' turn in the last update, about the object's up axis.</summary>
    public Quaternion DeltaRotation => Quat.AngleAxis(deltaYaw, Vec.Up);

    /// <summary>Degrees of yaw the clips turned in the last update.</summary>
    public float DeltaYaw => deltaYaw;

    /// <summary>The object's rotation as it is when read, times the clips' turn of the last update.</summary>
    public Quaternion RootRotation => Object.Rotation * DeltaRotation;

    /// <summary>The object's position as it is when read, plus the clips' move of the last update.</summary>
    public Vector3 RootPosition => Object.Position + DeltaPosition;

    /// <summary>Root speed of the last update in metres per second (zero after an update of no time).</summary>
    public Vector3 Velocity => lastDeltaTime > 0f ? DeltaPosition / lastDeltaTime : Vector3.Zero;

    /// <summary>Game seconds of the last update, before <see cref="Speed"/>.</summary>
    public float LastDeltaTime => lastDeltaTime;

    private void ResetRootMotion()
    {
        localDelta = Vector3.Zero;
        worldDelta = Vector3.Zero;
        deltaYaw = 0f;
    }

    private void GatherRootMotion()
    {
        ResetRootMotion();
        if (layers.Length == 0)
            return;
        var rt = layers[0];
        if (rt.Current < 0)
            return;
        if (!rt.InTransition)
            StateRootDelta(rt.Current, rt.CurrentPrevTime, rt.CurrentTime, rt.CurrentWeights, 1f);
        else
        {
            var f = rt.FadeFraction;
            StateRootDelta(rt.Current, rt.CurrentPrevTime, rt.CurrentTime, rt.CurrentWeights, 1f - f);
            StateRootDelta(rt.Next, rt.NextPrevTime, rt.NextTime, rt.NextWeights, f);
        }
        worldDelta = Object.Rotation.Rotate(localDelta);
    }

    private void StateRootDelta(int stateIndex, float from, float to, float[] weights, float share)
    {
        if (share <= 0f || from == to)
            return;
        var c = Playing;
        var state = c.AllStates[stateIndex];
        var clips = state.ClipIndices;
        Weights(state, weights);
        for (var i = 0; i < clips.Length; i++)
        {
            var w = weights[i] * share;
            var clip = c.Clips[clips[i]];
            if (w <= 0f || !clip.HasRootMotion)
                continue;
            clip.RootDelta(from, to, out var d, out var yaw);
            localDelta += d * w;
            deltaYaw += yaw * w;
        }
    }

    /// <summary>
    /// Hands the root motion to the object's enabled <see cref="IAnimatorMove"/> components (always, root motion on or
    /// off); without one, and with <see cref="ApplyRootMotion"/> on, moves and turns the object itself.
    /// </summary>
    private void RunMovePass()
    {
        var taken = false;
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IAnimatorMove mover || !components[i].IsActiveAndEnabled)
                continue;
            taken = true;
            try
            {
                mover.OnAnimatorMove();
            }
            catch (Exception e)
            {
                Log.Exception(e, Object);
            }
        }
        if (taken || !ApplyRootMotion)
            return;
        if (worldDelta != Vector3.Zero)
            Object.Position += worldDelta;
        if (deltaYaw != 0f)
            Object.Rotation = RootRotation;
    }
}
