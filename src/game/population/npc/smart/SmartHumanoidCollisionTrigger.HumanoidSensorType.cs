namespace SarvoGame.Enemy;

public partial class SmartHumanoidCollisionTrigger
{
    /// <summary>Which side of the NPC a trigger watches.</summary>
    public enum HumanoidSensorType
    {
        Front = 0,
        Right = 1,
        Left = 2,
    }
}
