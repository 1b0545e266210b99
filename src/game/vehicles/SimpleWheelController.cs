namespace SarvoGame.Vehicle;

/// <summary>Keeps a wheel model on its wheel collider's pose: sprung, steered and spun.</summary>
public sealed class SimpleWheelController : Component
{
    private WheelCollider? wheel;
    private SceneObject? model;

    public bool IsBikeWheel;

    /// <summary>The model to move; the first child when not set.</summary>
    public SceneObject? WheelModel;

    /// <summary>A bike wheel takes its x and z from this point, only its height from the collider.</summary>
    public SceneObject? WheelPoint;

    protected override void OnFrame()
    {
        if (WheelModel != null)
            model = WheelModel;
        else if (model == null && Object.Children.Count > 0)
            model = Object.Children[0];
        if (model == null)
            return;
        if (wheel == null)
            wheel = GetComponent<WheelCollider>();
        if (wheel == null)
            return;
        wheel.GetWorldPose(out var p, out var q);
        if (IsBikeWheel && WheelPoint != null)
        {
            var point = WheelPoint.Position;
            p = new Vector3(point.X, p.Y, point.Z);
        }
        model.Position = p;
        model.Rotation = q;
    }
}
