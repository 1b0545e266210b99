/*
 * Carries the camera from its pose at a mode switch to the pose of the new mode. SetMode captures
 * the old pose; OnAfterFrame then calls Interpolate after the mode's PostUpdate, because the pose
 * found on the camera is the goal and is overwritten with the blended one. Pose, velocities and
 * elapsed time persist between calls, so the struct must be updated in place.
 */
using SarvoGame.Character.Utils;

namespace SarvoGame.Character;

public sealed partial class CameraManager
{
    /// <summary>The blended pose that hides a mode switch: smoothed from the pose at the switch to the mode's.</summary>
    public struct CameraTransform
    {
        private const float PositionDone = 0.001f;
        private const float AngleDone = 0.001f;
        private const float FovDone = 0.001f;
        private const float SameRotationDot = 0.999999f;
        private const float FovSmoothTime = 0.05f;

        public Vector3 pos;
        public Quaternion rot;
        public float fov;
        public Vector3 posVel;

        /// <summary>Degrees per second for the three Euler angles.</summary>
        public Vector3 rotVel;
        public float fovVel;

        /// <summary>Seconds since the blend started.</summary>
        public float timeout;

        /// <summary>Factor on the smooth time; 1 at the start, 0 at the time maximum.</summary>
        public float speedRatio;

        /// <summary>
        /// Velocities and timeout start at zero; speedRatio needs setting, as its default 0 would
        /// leave no smooth time.
        /// </summary>
        public static CameraTransform Capture(Camera cam) =>
            new()
            {
                pos = cam.Object.Position,
                rot = cam.Object.Rotation,
                fov = cam.FieldOfView,
                speedRatio = 1f,
            };

        /// <summary>One blend step over the pose the mode just placed; true while still running.</summary>
        public bool Interpolate(Camera cam, float speed, float timeMax)
        {
            var dt = Clock.DeltaTime;
            var obj = cam.Object;
            var smoothTime = speedRatio * speed;
            pos = Mathx.SmoothDamp(pos, obj.Position, ref posVel, smoothTime, dt);

            var current = rot.ToEuler();
            var goal = obj.Rotation.ToEuler();
            var x = Angle(current.X, goal.X, ref rotVel.X, smoothTime, dt);
            var y = Angle(current.Y, goal.Y, ref rotVel.Y, smoothTime, dt);
            var z = Angle(current.Z, goal.Z, ref rotVel.Z, smoothTime, dt);
            // A NaN angle keeps the previous rotation.
            if (!float.IsNaN(x) && !float.IsNaN(y) && !float.IsNaN(z))
                rot = Quat.Euler(x, y, z);
            Utils.Math.CorrectRotationUp(ref rot);
            fov = Mathx.SmoothDamp(fov, cam.FieldOfView, ref fovVel, FovSmoothTime, dt);

            // Must be tested before the camera is overwritten below, or the differences would
            // vanish. Position compares squared distance, so 0.001 means about 0.03 units.
            var running = !(
                Vector3.DistanceSquared(obj.Position, pos) < PositionDone
                && RotationAngle(obj.Rotation, rot) < AngleDone
                && MathF.Abs(fov - cam.FieldOfView) < FovDone
            );
            timeout += dt;
            // Takes effect on the next call: with speed 0.5 and timeMax 1, 0.25 s elapsed gives
            // 0.75 and a smooth time of 0.375.
            speedRatio = 1f - Mathx.Clamp(timeout / timeMax, 0f, 1f);
            obj.Rotation = rot;
            obj.Position = pos;
            cam.FieldOfView = fov;
            return running;
        }

        private static float Angle(
            float current,
            float target,
            ref float velocity,
            float smoothTime,
            float dt
        )
        {
            // Takes the shorter way round: from 350 to 10 the goal becomes 370.
            var goal = current + Mathx.DeltaAngle(current, target);
            return Mathx.SmoothDamp(current, goal, ref velocity, smoothTime, dt);
        }

        /// <summary>
        /// The absolute dot treats q and -q as one rotation; above the limit, roughly 0.16 degrees,
        /// the difference counts as zero.
        /// </summary>
        private static float RotationAngle(Quaternion a, Quaternion b) =>
            MathF.Abs(Quaternion.Dot(a, b)) > SameRotationDot ? 0f : Quat.Angle(a, b);
    }
}
