namespace SarvoGame.Traffic;

/// <summary>A traffic light at a crossing of the road graph; the stash hides and shows it with its sector.</summary>
public class TrafficLight : Component { }
