namespace SarvoGame.Character.CharacterController;

/// <summary>What the obstacle probe found: all zeros when nothing.</summary>
public struct Obstacle
{
    public ObstacleType Type;

    /// <summary>The point found on top of the obstacle.</summary>
    public Vector3 WallPoint;

    /// <summary>Normal of the obstacle's face.</summary>
    public Vector3 WallNormal;

    /// <summary>Distance of the top hit from the start of the downward probe.</summary>
    public float Height;

    /// <summary>Distance from the probe start to the obstacle's face.</summary>
    public float Distance;
}
