namespace Sarvo.Content;

/// <summary>
/// Bakes the navigation mesh from the plan's navigation input off the main thread, so loading the city does not wait
/// for it, and makes it current on the first frame after it is done. Queries answer "nothing" until then.
/// </summary>
public sealed class CityNavigation : Component
{
    private Task<NavMeshData>? bake;

    /// <summary>The plan to bake; set before the object is created.</summary>
    public CityPlan? Plan { get; set; }

    /// <summary>Bake on the calling thread while the scene is created (tests and tools that query at once).</summary>
    public bool BakeAtOnce { get; set; }

    public NavMeshData? Mesh { get; private set; }

    public bool IsReady => Mesh is not null;

    protected override void OnCreate()
    {
        if (Plan is null)
            return;
        var input = Plan.NavInput();
        if (BakeAtOnce)
        {
            Finish(NavMesh.BakeOnly(input));
            return;
        }
        bake = Task.Run(() => NavMesh.BakeOnly(input));
    }

    protected override void OnFrame() => Collect();

    private void Collect()
    {
        if (bake is null || !bake.IsCompleted)
            return;
        var done = bake;
        bake = null;
        if (done.IsFaulted)
        {
            Log.Exception(done.Exception!);
            return;
        }
        Finish(done.Result);
    }

    /// <summary>Waits for a bake in progress (tools only: it blocks the frame).</summary>
    public void WaitForBake()
    {
        if (bake is null)
            return;
        bake.Wait();
        Collect();
    }

    private void Finish(NavMeshData mesh)
    {
        Mesh = mesh;
        NavMesh.Current = mesh;
        Log.Info(
            "City navigation mesh ready: "
                + mesh.BakeSeconds.ToString("0.00")
                + " s, "
                + mesh.CellCount
                + " cells"
        );
    }
}
