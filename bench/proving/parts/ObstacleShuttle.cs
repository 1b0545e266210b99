namespace Sarvo.Bench.Proving;

/// <summary>Moves its object back and forth between two points at a steady speed.</summary>
public sealed class ObstacleShuttle : Component
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>m/s.</summary>
    public float Speed { get; set; } = 1f;

    private bool back;

    protected override void OnFrame()
    {
        var target = back ? From : To;
        Object.Position = Vec.MoveTowards(Object.Position, target, Speed * Clock.DeltaTime);
        if (Object.Position == target)
            back = !back;
    }
}
