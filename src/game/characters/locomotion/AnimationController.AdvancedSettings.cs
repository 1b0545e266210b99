namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>Authored tuning of turning, crouching, friction, jumping and look-at.</summary>
    [Serializable]
    public class AdvancedSettings
    {
        /// <summary>Extra turn rate at standstill, degrees a second per unit of turn.</summary>
        public float stationaryTurnSpeed = 180f;

        /// <summary>Extra turn rate at full forward speed.</summary>
        public float movingTurnSpeed = 360f;

        public float headLookResponseSpeed = 2f;

        /// <summary>Crouched capsule height as a share of the standing height.</summary>
        public float crouchHeightFactor = 0.6f;

        public float crouchChangeSpeed = 4f;

        /// <summary>Degrees off the look direction beyond which a standing character turns by itself.</summary>
        public float autoTurnThresholdAngle = 100f;

        public float autoTurnSpeed = 2f;

        /// <summary>Collider material while moving or airborne.</summary>
        public PhysicsMaterial? zeroFrictionMaterial;

        /// <summary>Collider material while standing still on the ground.</summary>
        public PhysicsMaterial? highFrictionMaterial;

        /// <summary>Seconds after the last airborne step before a new jump is allowed.</summary>
        public float jumpRepeatDelayTime = 0.25f;

        /// <summary>Phase offset of the run cycle that picks the jump leg.</summary>
        public float runCycleLegOffset = 0.2f;

        /// <summary>Ground layers of the stick-to-ground ray and the glide height ray.</summary>
        public int GroundLayerMask = Layers.AllMask;

        /// <summary>Least snap speed and snap gain while stuck to the ground.</summary>
        public float groundStickyEffect = 1f;

        public float climbVelocityLow = 1f;
        public float climbVelocityMedium = 1f;
        public float climbVelocityHigh = 1f;
        public float wallClimbDistanceLow = 0.6f;
        public float wallClimbDistanceMedium = 0.6f;
        public float wallClimbDistanceHigh = 0.6f;

        public LookAtWeights IdlelookAtWeights = new();
        public LookAtWeights AimlookAtWeights = new();
        public LookAtWeights FlyAimlookAtWeights = new();

        /// <summary>Ground speed factor of the robot-car form.</summary>
        public float DefaultSpeedMult = 1f;

        /// <summary>Ground speed factor of the robot-car form while drowning.</summary>
        public float UnderWaterSpeedMult = 0.5f;
    }
}
