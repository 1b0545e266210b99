using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>A real window with the desktop renderer, in which the bench starts fresh applications.</summary>
public sealed class BenchWindow : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private BenchWindow(Renderer renderer) => Renderer = renderer;

    public Renderer Renderer { get; }

    /// <summary>Opens the window on the current display, or gives the reason why not.</summary>
    public static BenchWindow? Open(out string? problem)
    {
        problem = DesktopWindow.Open(Width, Height, fullscreen: false, verbose: false);
        return problem is null ? new BenchWindow(new Renderer(GameApp.DefaultQuality)) : null;
    }

    /// <summary>A fresh application with the given scenes, showing <paramref name="sceneName"/>, driven by the window.</summary>
    public DesktopHost Start(Action<World> defineScenes, string sceneName, int seed = 1)
    {
        Statics.Reset();
        TutorialOff.Store();
        Rng.SeedShared(seed);
        TextMeasure.Install(Renderer.MeasureText);
        var world = new World();
        defineScenes(world);
        world.LoadSceneNow(sceneName);
        return new DesktopHost(world, Renderer, audio: null, developer: false);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Statics.Reset();
        DesktopWindow.Close();
    }
}
