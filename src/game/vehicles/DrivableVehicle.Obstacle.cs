namespace SarvoGame.Vehicle;

public partial class DrivableVehicle
{
    /// <summary>The carved hole is this much larger than the body's box, so a walker keeps clear of the paint.</summary>
    private const float ObstacleScale = 1.4f;

    private NavObstacle? obstacle;

    /// <summary>Adds a carving navigation obstacle of the body's box when it has none yet; true when added.</summary>
    public virtual bool AddObstacle()
    {
        if (obstacle != null)
            return false;
        obstacle = Object.AddComponent<NavObstacle>();
        var box = boxSource ?? GetComponentInChildren<BoxCollider>(true);
        if (box != null)
        {
            obstacle.Center = box.Center;
            obstacle.Size = box.Size * ObstacleScale;
        }
        obstacle.Carve = true;
        obstacle.CarveOnlyStationary = false;
        return true;
    }

    /// <summary>Destroys the navigation obstacle, if any.</summary>
    public virtual void RemoveObstacle()
    {
        if (obstacle == null)
            return;
        obstacle.DestroyImmediate();
        obstacle = null;
    }
}
