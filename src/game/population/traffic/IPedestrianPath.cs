namespace SarvoGame.Traffic;

/// <summary>A quiet controller that walks the sidewalk lanes from a spawn point.</summary>
public interface IPedestrianPath
{
    void InitPedestrianPath(RoadPoint from, RoadPoint to, int line);
}
