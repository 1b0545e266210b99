using System.Diagnostics;
using Raylib_cs;

namespace Sarvo.Desktop;

/// <summary>
/// The window's loop. Each picture: read the devices, run as many logic frames of 0.02 s as real time asks (at most
/// five, the excess dropped), each after writing <see cref="DeviceInput"/>, feed the sound device, then draw the
/// cameras and the screens' list with the leftover time as the interpolation factor, then write any screenshot asked for. While
/// <see cref="FramePacing.RealTimeFrames"/> is set, each picture runs one frame of the real frame time instead.
/// </summary>
public sealed class DesktopHost
{
    private readonly World world;
    private readonly Renderer renderer;
    private readonly AudioDevice? audio;
    private readonly bool developer;
    private readonly DeviceInputWriter input = new();
    private readonly FrameAccumulator accumulator = new();
    private double lastTime = -1.0;
    private bool cursorCaptured;

    public DesktopHost(World world, Renderer renderer, AudioDevice? audio, bool developer)
    {
        this.world = world;
        this.renderer = renderer;
        this.audio = audio;
        this.developer = developer;
        SyncScreenSize();
    }

    /// <summary>Key that saves a screenshot of the window in the data folder; <see cref="Key.None"/> for none.</summary>
    public Key ScreenshotKey { get; set; } = Key.Keypad0;

    /// <summary>Key that breaks into the debugger in a development build.</summary>
    public Key DeveloperBreakKey { get; set; } = Key.KeypadDecimal;

    /// <summary>Pictures drawn so far.</summary>
    public long Pictures { get; private set; }

    /// <summary>Logic frames run so far.</summary>
    public long LogicFrames { get; private set; }

    /// <summary>Logic frames dropped because a picture owed more than five.</summary>
    public long DroppedFrames => accumulator.DroppedFrames;

    /// <summary>Runs until the window is closed.</summary>
    public void Run()
    {
        while (!Raylib.WindowShouldClose() && !AppLifetime.QuitRequested)
            Picture();
    }

    /// <summary>Runs <paramref name="count"/> pictures or until the window is closed.</summary>
    public void RunPictures(int count)
    {
        for (var i = 0; i < count && !Raylib.WindowShouldClose(); i++)
            Picture();
    }

    /// <summary>One picture.</summary>
    public void Picture()
    {
        var now = Raylib.GetTime();
        var realSeconds = lastTime < 0.0 ? 0.0 : now - lastTime;
        lastTime = now;

        RaylibInput.Poll(input);
        SyncScreenSize();
        HostKeys();
        UpdateCursor();

        if (FramePacing.RealTimeFrames)
        {
            accumulator.Reset();
            Frame((float)realSeconds);
        }
        else
        {
            var frames = accumulator.Add(realSeconds);
            for (var i = 0; i < frames; i++)
                Frame(Clock.FixedDeltaTime);
        }
        audio?.Pump(AudioSystem.Current);
        Draw();
        WriteScreenshots();
        Pictures++;
    }

    private void Frame(float seconds)
    {
        input.WriteFrame(cursorCaptured);
        world.Advance(seconds);
        input.AfterFrame(world.StepsLastFrame > 0 || Clock.EffectiveTimeScale <= 0f);
        LogicFrames++;
    }

    /// <summary>In real-time frames there is nothing owed to interpolate over: the latest poses are drawn.</summary>
    private void Draw() =>
        renderer.Render(
            world,
            FramePacing.RealTimeFrames ? 1f : accumulator.Alpha,
            UiSystem.Current.DrawList
        );

    private void HostKeys()
    {
        if (ScreenshotKey != Key.None && input.WentDown(ScreenshotKey))
        {
            var path = ScreenCapture.FileName(
                SystemInfo.DataFolder,
                Screen.Width,
                Screen.Height,
                1,
                DateTime.Now
            );
            ScreenCapture.Request(
                path,
                1,
                written =>
                {
                    if (written)
                        Log.Info("Screenshot saved to location: " + path);
                }
            );
        }
        if (developer && DeveloperBreakKey != Key.None && input.WentDown(DeveloperBreakKey))
        {
            Log.Info("Developer break at frame " + Clock.FrameCount);
            if (Debugger.IsAttached)
                Debugger.Break();
        }
    }

    /// <summary>Captured while play asks for it, unless Tab freed it, and only while the window has the focus.</summary>
    private void UpdateCursor()
    {
        var want = CursorLock.ShouldCapture && Raylib.IsWindowFocused();
        if (want == cursorCaptured)
            return;
        cursorCaptured = want;
        if (want)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private static void SyncScreenSize()
    {
        Screen.Dpi = Screen.DefaultDpi * Raylib.GetWindowScaleDPI().X;
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (width != Screen.Width || height != Screen.Height)
            Screen.SetSize(width, height);
    }

    private void WriteScreenshots()
    {
        while (ScreenCapture.TryTake(out var path, out var multiplier))
        {
            var written = renderer.CapturePng(path, multiplier);
            if (!written)
                Log.Warning("could not write the screenshot " + path);
            ScreenCapture.Report(path, written);
        }
    }
}
