namespace Sarvo.Tests.Game;

/// <summary>
/// A game scene with a main camera, a pool and the sector grid (defaults, at the origin) with its stash; the scene
/// builder hands the stash its objects before it is created.
/// </summary>
public abstract class SectorWorld : EngineTest
{
    protected readonly List<(LogLevel Level, string Text)> Lines = [];

    protected SectorWorld() => Log.Sink += (level, text) => Lines.Add((level, text));

    protected SceneObject CameraObject { get; private set; } = null!;

    protected SectorManager Grid => SectorManager.Instance;

    protected int OutOfNetErrors =>
        Lines.Count(l => l.Level == LogLevel.Error && l.Text == "Out of sector net");

    /// <summary>Loads the scene with the camera at <paramref name="camera"/>; <paramref name="city"/> fills it.</summary>
    protected void Load(Vector3 camera, Action<Scene, StashManager>? city = null)
    {
        World.DefineScene(
            "Game",
            scene =>
            {
                var cam = scene.Add("Camera");
                cam.Tag = Tags.MainCamera;
                cam.Position = camera;
                cam.AddComponent<Camera>();
                scene.Add("Pool").AddComponent<PoolManager>();
                var managers = scene.Add("SectorManager");
                managers.AddComponent<SectorManager>();
                var stash = managers.AddComponent<StashManager>();
                city?.Invoke(scene, stash);
            }
        );
        World.LoadSceneNow("Game");
        CameraObject = SceneObject.FindByName("Camera")!;
    }

    /// <summary>Moves the camera at <paramref name="velocity"/> for <paramref name="seconds"/>, one step per frame.</summary>
    protected void Fly(Vector3 velocity, float seconds)
    {
        var frames = (int)MathF.Round(seconds / Clock.FixedDeltaTime);
        for (var i = 0; i < frames; i++)
        {
            CameraObject.Position += velocity * Clock.FixedDeltaTime;
            Frames();
        }
    }
}
