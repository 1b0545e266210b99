/*
 * Gives ropeState its values; it begins as Default and returns there when Drag retracts the rope.
 */
namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>Stage of a rope shot.</summary>
    public enum RopeShootState
    {
        FlyStarting = 0,
        DragStarting = 1,
        Flying = 2,
        Default = 3,
    }
}
