namespace Sarvo.Engine;

/// <summary>
/// Runs a fresh application with no window, for tests and the bench: static state reset, a new world, a seeded
/// shared generator. Each <see cref="Step"/> is one logic frame of 0.02 s, like the desktop host; input is given by
/// hand and written to <see cref="DeviceInput"/> before every frame. Dispose ends the application (and gives back the
/// data folder it was given, which outlives resets).
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly string? previousDataFolder;
    private bool disposed;

    public HeadlessHost(int seed = 1, string? dataFolder = null)
    {
        Statics.Reset();
        World = new World();
        Rng.SeedShared(seed);
        Seed = seed;
        if (dataFolder is null)
            return;
        previousDataFolder = SystemInfo.DataFolder;
        DataFolder.Prepare(dataFolder);
    }

    public World World { get; }

    public int Seed { get; }

    /// <summary>Frames this host has run.</summary>
    public int Frames { get; private set; }

    /// <summary>Registers a scene by name.</summary>
    public HeadlessHost DefineScene(string name, Action<Scene> build)
    {
        World.DefineScene(name, build);
        return this;
    }

    /// <summary>Replaces the active scene now.</summary>
    public Scene Load(string name) => World.LoadSceneNow(name);

    /// <summary>Runs <paramref name="frames"/> logic frames of 0.02 s.</summary>
    public HeadlessHost Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Advance(Clock.FixedDeltaTime);
        return this;
    }

    /// <summary>Runs whole logic frames for <paramref name="seconds"/> of real time (rounded to frames).</summary>
    public HeadlessHost RunSeconds(float seconds) =>
        Step((int)MathF.Round(Math.Max(0f, seconds) / Clock.FixedDeltaTime));

    /// <summary>Runs one frame of any length (the device benchmark runs on real frame times).</summary>
    public HeadlessHost Advance(float realSeconds)
    {
        WriteInput();
        World.Advance(realSeconds);
        Frames++;
        AfterFrame(World.StepsLastFrame > 0 || Clock.EffectiveTimeScale <= 0f);
        return this;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false if it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        var limit = (int)MathF.Ceiling(seconds / Clock.FixedDeltaTime);
        for (var i = 0; i < limit; i++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    /// <summary>Sets the window size the application sees.</summary>
    public HeadlessHost Resize(int width, int height)
    {
        Screen.SetSize(width, height);
        return this;
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Statics.Reset();
        if (previousDataFolder is not null)
            SystemInfo.DataFolder = previousDataFolder;
    }
}
