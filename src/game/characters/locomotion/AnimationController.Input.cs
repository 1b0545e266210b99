namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>One control step's wishes, copied into the component by <see cref="Move"/>.</summary>
    public struct Input
    {
        /// <summary>Desired move in world space, camera-relative, length 0 to 1 (halved when walking).</summary>
        public Vector3 camMove;

        /// <summary>Raw stick: x sideways, y forward, z 0.</summary>
        public Vector3 inputMove;

        /// <summary>World point the character looks and aims at.</summary>
        public Vector3 lookPos;

        public bool crouch;

        /// <summary>Jump; also starts a vault or a wall jump and cancels a rope flight.</summary>
        public bool jump;

        public bool die;

        /// <summary>Leave the death state.</summary>
        public bool reset;

        /// <summary>Aim turning is rate-limited (scripted walkers); the player turns at once.</summary>
        public bool smoothAimRotation;

        public bool aimTurn;
        public bool sprint;
        public bool shootRope;
        public bool fly;

        /// <summary>The character's attack snapshot; every caller passes one.</summary>
        public AttackState AttackState;
    }
}
