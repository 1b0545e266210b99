namespace SarvoGame.Character.CharacterController;

/// <summary>How high an obstacle ahead is, by the vault it allows.</summary>
public enum ObstacleType
{
    None = 0,
    ObstacleLow = 1,
    ObstacleMedium = 2,
    ObstacleHigh = 3,
}
