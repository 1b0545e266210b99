/*
 * Lists the movement states ChooseMoveState picks from; its flight toggle swaps Default and Fly.
 */
namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    public enum MoveState
    {
        Default = 0,
        Aim = 1,
        Crouch = 2,
        Sprint = 3,
        Fly = 4,
        FlySprint = 5,
        FlyAim = 6,
    }
}
