namespace SarvoGame.Traffic;

/// <summary>A marker of the pedestrian mix for the sectors around it; each template must carry an NPC.</summary>
public class CivilianWeightObject : Component
{
    public PrefabDistribution Distribution = new();

    /// <summary>Authoring flag; no effect in play.</summary>
    public bool IsDebug;
}
