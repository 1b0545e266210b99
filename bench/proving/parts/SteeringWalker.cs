namespace Sarvo.Bench.Proving;

/// <summary>Walks its object straight at its agent's steering point each frame, at the agent's speed.</summary>
public sealed class SteeringWalker : Component
{
    public Vector3 Goal { get; set; }

    /// <summary>Stops within this distance (m) of the goal.</summary>
    public float ArriveDistance { get; set; } = 0.1f;

    public NavAgent? Agent { get; private set; }

    public bool Arrived => Vector3.Distance(Object.Position, Goal) <= ArriveDistance;

    protected override void OnCreate() => Agent = GetComponent<NavAgent>();

    protected override void OnFrame()
    {
        if (Agent is null || Arrived)
            return;
        Agent.Destination = Goal;
        Object.Position = Vec.MoveTowards(
            Object.Position,
            Agent.SteeringTarget,
            Agent.Speed * Clock.DeltaTime
        );
    }
}
