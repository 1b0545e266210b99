namespace SarvoGame.GlobalComponent;

/// <summary>What a respawn point's template is.</summary>
public enum RespawnedObjectType
{
    Entity = 0,
    Pickup = 1,
}
