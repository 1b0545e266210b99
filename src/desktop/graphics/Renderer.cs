using Raylib_cs;

namespace Sarvo.Desktop;

/// <summary>
/// Draws the world's cameras and the 2D list into the window with OpenGL 3.3. Made after the window exists.
/// <see cref="Render"/> presents a whole picture (it opens and ends raylib's drawing, which also polls input);
/// <see cref="Draw"/> does the same work inside a picture the caller has opened.
/// </summary>
public sealed unsafe partial class Renderer : IDisposable
{
    private readonly SceneTarget screenTarget = new();
    private readonly SceneTarget captureTarget = new();
    private readonly SceneTarget captureSmoothed = new();
    private readonly ShadowMap shadowMap = new();
    private World? lastWorld;
    private float lastAlpha = 1f;
    private UiDrawList? lastUi;

    public Renderer(int qualityLevel)
    {
        if (!CheckOpenGl(out var reason))
            throw new InvalidOperationException(reason);
        DeviceGeneration.Next();
        LoadPrograms();
        LoadBuffers();
        LoadFonts();
        SetQuality(qualityLevel);
    }

    /// <summary>The quality level in use (6 Low .. 9 Ultra).</summary>
    public int QualityLevel { get; private set; }

    /// <summary>Picture draws issued by the last picture (batches and effect runs), for measurements.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>
    /// True when a window exists and its OpenGL is 3.3 or newer; otherwise <paramref name="reason"/> is one line
    /// fit to print before exiting.
    /// </summary>
    public static bool CheckOpenGl(out string reason)
    {
        reason = "";
        if (!Raylib.IsWindowReady())
        {
            reason = "No window could be opened (is there a display?)";
            return false;
        }
        if (!Gl.Loaded && !Gl.TryLoad(out var missing))
        {
            reason = "OpenGL 3.3 is required; this system lacks " + missing;
            return false;
        }
        int major = 0,
            minor = 0;
        Gl.GetIntegerv(GlConst.MajorVersion, &major);
        Gl.GetIntegerv(GlConst.MinorVersion, &minor);
        if (major * 10 + minor >= 33)
            return true;
        var text = Gl.GetString(GlConst.Version);
        var version = text == null ? "unknown" : new string((sbyte*)text);
        reason = "OpenGL 3.3 is required; this system offers " + version;
        return false;
    }

    public void SetQuality(int level)
    {
        QualitySettings.SetLevel(level);
        QualityLevel = QualitySettings.Level;
        // Without map shadows a single texel stays bound, so the lit shader's comparing lookup always has a depth texture.
        shadowMap.Ensure(Math.Max(1, QualitySettings.Current.ShadowMapSize));
    }

    /// <summary>Draws and presents one picture: every camera at poses <paramref name="alpha"/> between the last two logic frames, then the 2D list.</summary>
    public void Render(World world, float alpha, UiDrawList ui)
    {
        Raylib.BeginDrawing();
        Draw(world, alpha, ui);
        Raylib.EndDrawing();
    }

    /// <summary>The work of <see cref="Render"/> inside a picture opened by the caller.</summary>
    public void Draw(World world, float alpha, UiDrawList ui)
    {
        lastWorld = world;
        lastAlpha = alpha;
        lastUi = ui;
        if (QualitySettings.Level != QualityLevel)
            SetQuality(QualitySettings.Level);
        var w = Math.Max(1, Raylib.GetRenderWidth());
        var h = Math.Max(1, Raylib.GetRenderHeight());
        if (!screenTarget.Matches(w, h))
            screenTarget.Create(w, h);
        Rlgl.DrawRenderBatchActive();
        DrawScene(world, alpha, screenTarget);
        Present(screenTarget, 0);
        RestoreState(w, h);
        DrawUi(ui, 1f);
    }

    /// <summary>
    /// Draws the current view again at <paramref name="multiplier"/> times the window's size and writes it as a PNG.
    /// False (with a logged error) when nothing was drawn yet or the file cannot be written.
    /// </summary>
    public bool CapturePng(string path, int multiplier)
    {
        if (lastWorld is null)
        {
            Log.Error("Nothing to capture before the first picture");
            return false;
        }
        multiplier = Math.Clamp(multiplier, 1, 8);
        var w = Math.Max(1, Raylib.GetRenderWidth()) * multiplier;
        var h = Math.Max(1, Raylib.GetRenderHeight()) * multiplier;
        try
        {
            if (!captureTarget.Matches(w, h))
                captureTarget.Create(w, h);
            if (!captureSmoothed.Matches(w, h))
                captureSmoothed.Create(w, h);
            Rlgl.DrawRenderBatchActive();
            DrawScene(lastWorld, lastAlpha, captureTarget);
            Present(captureTarget, captureSmoothed.Fbo);
            RestoreState(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            if (lastUi is not null)
            {
                var rt = new RenderTexture2D
                {
                    Id = captureSmoothed.Fbo,
                    Texture = new Texture2D
                    {
                        Id = captureSmoothed.Texture,
                        Width = w,
                        Height = h,
                        Mipmaps = 1,
                        Format = PixelFormat.UncompressedR8G8B8A8,
                    },
                };
                Raylib.BeginTextureMode(rt);
                DrawUi(lastUi, multiplier);
                Raylib.EndTextureMode();
            }
            var pixels = new byte[w * h * 4];
            Gl.BindFramebuffer(GlConst.Framebuffer, captureSmoothed.Fbo);
            Gl.PixelStorei(GlConst.PackAlignment, 1);
            fixed (byte* p = pixels)
                Gl.ReadPixels(0, 0, w, h, GlConst.Rgba, GlConst.UnsignedByte, p);
            Gl.BindFramebuffer(GlConst.Framebuffer, 0);
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir))
                Directory.CreateDirectory(dir);
            PngWriter.Write(path, pixels, w, h, bottomUp: true);
            captureTarget.Dispose();
            captureSmoothed.Dispose();
            return true;
        }
        catch (Exception e)
        {
            Log.Error("Capture to " + path + " failed: " + e.Message);
            return false;
        }
    }

    public void Dispose()
    {
        screenTarget.Dispose();
        captureTarget.Dispose();
        captureSmoothed.Dispose();
        shadowMap.Dispose();
        DisposeBuffers();
        DisposePrograms();
        DisposeFonts();
    }
}
