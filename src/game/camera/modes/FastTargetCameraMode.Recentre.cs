using SarvoGame.Character.Modes;
using CamMath = SarvoGame.Character.Utils.Math;

namespace SarvoGame.GlobalComponent;

public abstract partial class FastTargetCameraMode
{
    /// <summary>Look input younger than this re-arms the quiet time, seconds.</summary>
    private const float RearmBelow = 0.1f;

    /// <summary>Share of the travel-turn speed below which a running travel turn stops.</summary>
    private const float KeepTurningShare = 0.1f;
    private const float KmhPerMs = 3.6f;

    /// <summary>A rotation this close to identity (absolute dot) counts as no turn.</summary>
    private const float IdentityDot = 0.999999f;

    /// <summary>
    /// After the quiet time the camera returns to its resting pitch at the minimum turn rate; above the travel-turn
    /// speed it also swings behind the direction of travel, accelerating up to the maximum rate, until the speed
    /// falls below a tenth of that threshold.
    /// </summary>
    private void Recentre(float dt)
    {
        var c = config!;
        resetTimeout -= dt;
        if (rotationInputTimeout < RearmBelow)
            resetTimeout = c.GetFloat("AutoResetTimeout");
        if (resetTimeout > 0f)
        {
            autoCameraVelocityTurn = false;
            return;
        }
        resetTimeout = 0f;
        var s = targetVelocity.Length() * KmhPerMs;
        var w = c.GetFloat("WhenRotateSpeed");
        float goalYaw;
        if (s > w || (autoCameraVelocityTurn && s > KeepTurningShare * w))
        {
            goalYaw = MathF.Atan2(targetVelocity.X, targetVelocity.Z);
            autoCameraVelocityTurn = true;
        }
        else
        {
            goalYaw = rotX;
            autoRotSpeed = c.GetFloat("AutoTurnMinSpeed");
            if (autoCameraVelocityTurn && s < KeepTurningShare * w)
                autoCameraVelocityTurn = false;
        }
        var goalPitch = RestingPitch();

        CamMath.ToCartesian(rotX, rotY, out var cur);
        CamMath.ToCartesian(goalYaw, goalPitch, out var goal);
        var q = Quat.FromToRotation(cur, goal);
        var alpha =
            MathF.Abs(Quaternion.Dot(q, Quaternion.Identity)) > IdentityDot
                ? 0f
                : Quat.Angle(Quaternion.Identity, q);

        var hi = MathF.Min(autoRotSpeed * c.GetFloat("AutoTurnAcceleration"), c.GetFloat("AutoTurnMaxSpeed"));
        if (alpha >= autoRotSpeed)
            autoRotSpeed = MathF.Min(alpha, hi);

        var step =
            alpha <= 0f
                ? q
                : Quaternion.Slerp(Quaternion.Identity, q, MathF.Min(1f, autoRotSpeed * dt / alpha));
        if (Quat.Angle(Quaternion.Identity, step) < float.Epsilon)
            autoRotSpeed = c.GetFloat("AutoTurnMinSpeed");
        CamMath.ToSpherical(step.Rotate(cur), out rotX, out rotY);
    }
}
