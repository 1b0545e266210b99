namespace Sarvo.Engine;

/// <summary>
/// Per-step upkeep of carving obstacles: after each physics step and at the end of each frame, obstacles that
/// moved beyond their threshold re-carve, and the touched tiles are rebuilt. Agents need no upkeep: they update
/// when asked. Allocates nothing in steady state.
/// </summary>
public sealed class NavigationSystem : EngineSystem
{
    private readonly List<NavObstacle> obstacles = [];

    public override int Order => 50;

    internal void Add(NavObstacle obstacle)
    {
        if (!obstacles.Contains(obstacle))
            obstacles.Add(obstacle);
    }

    internal void Remove(NavObstacle obstacle) => obstacles.Remove(obstacle);

    /// <summary>Brings every obstacle's carving up to date now.</summary>
    public void UpdateObstacles()
    {
        for (var i = 0; i < obstacles.Count; i++)
            obstacles[i].Refresh();
        NavMesh.Current?.ApplyCarving();
    }

    protected internal override void AfterSimulate() => UpdateObstacles();

    protected internal override void EndFrame() => UpdateObstacles();

    protected internal override void Shutdown() => obstacles.Clear();
}
