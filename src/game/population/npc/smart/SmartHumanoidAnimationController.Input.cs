using SarvoGame.Character;

namespace SarvoGame.Enemy;

public partial class SmartHumanoidAnimationController
{
    /// <summary>One frame's move order, copied by value.</summary>
    public record struct Input
    {
        /// <summary>World move vector; its length is the move speed.</summary>
        public Vector3 CamMove;

        /// <summary>While aiming: x the sideways amount, y the forward amount.</summary>
        public Vector3 InputMove;

        /// <summary>World point to turn to and look at.</summary>
        public Vector3 LookPos;
        public bool SmoothAimRotation;
        public bool AimTurn;
        public AttackState? AttackState;
    }
}
