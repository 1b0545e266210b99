namespace SarvoGame.Vehicle;

public partial class DrivableVehicle
{
    /// <summary>The carved hole is this much larger than the body's box, so a walker keeps clear of the paint.</summary>
    private const float ObstacleScale = 1.4f;

    /// <summary>Adds a carving navigation obstacle of the body's box when it has none yet; true when added.</summary>
    public bool AddObstacle()
    {
        if (GetComponent<NavObstacle>() != null)
            return false;
        var box = GetComponent<BoxCollider>();
        var obstacle = Object.AddComponent<NavObstacle>();
        if (box != null)
        {
            obstacle.Center = box.Center;
            obstacle.Size = box.Size * ObstacleScale;
        }
        obstacle.Carve = true;
        obstacle.CarveOnlyStationary = false;
        return true;
    }
}
