namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Builds a reach task: walk into a point.</summary>
public sealed class ReachPointTaskNode : TaskNode
{
    /// <summary>Radius of the point's sphere drawn in debug view.</summary>
    public const float DebugRadius = 2f;

    /// <summary>Will use its own position if null.</summary>
    public SceneObject? PointPosition;

    public float AdditionalPointRadius;

    private Vector3 Point => (PointPosition ?? Object).Position;

    public override BaseTask ToPo()
    {
        var task = new ReachPointTask
        {
            PointPosition = Point,
            AdditionalPointRadius = AdditionalPointRadius,
        };
        ToPoBase(task);
        return task;
    }

    public override bool DebugSphere(out Vector3 centre, out float radius, out Color color)
    {
        centre = Point;
        radius = DebugRadius;
        color = DriveToPointTaskNode.DebugColor;
        return IsDebug;
    }
}
