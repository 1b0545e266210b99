namespace SarvoGame.Enemy;

public partial class BaseNPC
{
    /// <summary>Which controller an NPC runs.</summary>
    public enum NPCControllerType
    {
        None = -1,
        Simple = 0,
        Smart = 1,
        Pedestrian = 2,
    }

    /// <summary>One controller template an NPC may run, and its type.</summary>
    public sealed class NPCControllerLink
    {
        public NPCControllerType ControllerType;

        public Template? Controller;
    }
}
