namespace SarvoGame.Vehicle;

/// <summary>The body's questions to traffic: whether a traffic driver sits in it, and handing that driver back.</summary>
public partial class DrivableVehicle
{
    /// <summary>Where traffic seats its driver; the body's own object when the template has no point.</summary>
    public SceneObject TrafficDriverPosition => VehiclePoints.TrafficDriverPosition ?? Object;

    partial void FindTrafficDriver(ref bool has)
    {
        var driver = GetComponentInChildren<TrafficDriver>(true);
        has = driver != null && driver.IsControlled;
    }

    partial void ReturnTrafficDriver()
    {
        var driver = GetComponentInChildren<TrafficDriver>(true);
        if (driver != null)
            PoolManager.Instance.ReturnToPool(driver);
    }
}
