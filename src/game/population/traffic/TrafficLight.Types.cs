namespace SarvoGame.Traffic;

public partial class TrafficLight
{
    public enum TrafficLightColor
    {
        None = -1,
        Red = 0,
        Yellow = 1,
        Green = 2,
    }

    /// <summary>One colour entry: its colour, the seconds it is lit, and the objects lit with it.</summary>
    public sealed class LightObjects
    {
        public TrafficLightColor TrafficLight;
        public float ActiveTime;
        public List<SceneObject?> Objects = [];
    }
}
