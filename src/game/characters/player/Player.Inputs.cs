namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    /// <summary>The hero's inputs of one step, read from the camera input layer.</summary>
    public sealed class Inputs
    {
        public bool crouch;

        /// <summary>Move stick: x sideways, y forward.</summary>
        public Vector2 moveInput;

        /// <summary>May be cleared for lack of stamina.</summary>
        public bool sprint;

        /// <summary>Resurrects.</summary>
        public bool reset;

        /// <summary>May be cleared for lack of stamina.</summary>
        public bool jump;

        public bool shootRope;

        /// <summary>Flight toggle.</summary>
        public bool fly;
    }
}
