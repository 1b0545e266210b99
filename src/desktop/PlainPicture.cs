/*
 * Draws the 2D command list with Raylib, either to the window or to an off-screen texture for a
 * PNG. Render remembers the list it was given, and CapturePng draws that list again at a larger
 * scale instead of enlarging window pixels. Both go through Draw, which multiplies positions and
 * sizes by the scale, so the two pictures share one layout. The world and alpha passed to Render
 * are not read. Raylib's window must be open before drawing, measuring or capturing.
 */
using Raylib_cs;
using Color = Sarvo.Engine.Color;
using DeviceColor = Raylib_cs.Color;

namespace Sarvo.Desktop;

/// <summary>
/// The shell's own picture: clears the window and draws the 2D list with the built-in font. The 3D view belongs to
/// the full renderer; this keeps the window, screenshots and tests meaningful without it.
/// </summary>
public sealed class PlainPicture : IHostRenderer
{
    /// <summary>Letter spacing of the built-in font, as a share of the font size.</summary>
    private const float Spacing = 0.1f;

    /// <summary>Segments per rounded corner.</summary>
    private const int CornerSegments = 6;

    private static readonly DeviceColor Background = new(28, 34, 44, 255);

    /// <summary>
    /// A reference, not a copy: a capture shows what the list holds at that moment. Null until the
    /// first Render, when a capture gives only the background.
    /// </summary>
    private UiDrawList? last;

    public PlainPicture(int qualityLevel) => Quality = qualityLevel;

    public int Quality { get; private set; }

    public void SetQuality(int qualityLevel) => Quality = qualityLevel;

    public void Render(World world, float alpha, UiDrawList ui)
    {
        last = ui;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Background);
        Draw(ui, 1f);
        // Also polls input in Raylib, which RaylibInput.Poll then reads.
        Raylib.EndDrawing();
    }

    public bool CapturePng(string path, int multiplier)
    {
        var m = Math.Max(1, multiplier);
        var target = Raylib.LoadRenderTexture(Raylib.GetScreenWidth() * m, Raylib.GetScreenHeight() * m);
        if (target.Id == 0)
            return false;
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Background);
            if (last is not null)
                Draw(last, m);
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            // OpenGL keeps render textures bottom row first, so the PNG would be upside down
            // without this.
            Raylib.ImageFlipVertical(ref image);
            var written = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            return written;
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    /// <summary>
    /// Uses the same font and spacing as Draw, so measured and drawn widths agree; weight has no
    /// effect.
    /// </summary>
    public Vector2 MeasureText(string text, float size, FontWeight weight) =>
        Raylib.MeasureTextEx(Raylib.GetFontDefault(), text, size, size * Spacing);

    public void Dispose() { }

    private static void Draw(UiDrawList ui, float scale)
    {
        var font = Raylib.GetFontDefault();
        foreach (ref readonly var c in ui.Commands)
        {
            // A clip width of zero or less means the command is unclipped.
            var clipped = c.Clip.Z > 0f;
            if (clipped)
                Raylib.BeginScissorMode(
                    (int)(c.Clip.X * scale),
                    (int)(c.Clip.Y * scale),
                    (int)(c.Clip.Z * scale),
                    (int)(c.Clip.W * scale)
                );
            var rect = new Rectangle(c.Rect.X * scale, c.Rect.Y * scale, c.Rect.Z * scale, c.Rect.W * scale);
            var color = ToDevice(c.Color);
            switch (c.Kind)
            {
                case UiCommandKind.Rect when c.Radius > 0f:
                    var side = MathF.Max(1f, MathF.Min(rect.Width, rect.Height));
                    // Raylib wants roundness as a share of half the shorter side: radius 8 on a
                    // 100 by 40 box gives 16 / 40 = 0.4. The minimum side of 1 avoids dividing by
                    // zero.
                    Raylib.DrawRectangleRounded(rect, 2f * c.Radius * scale / side, CornerSegments, color);
                    break;
                case UiCommandKind.Rect:
                    // DrawRectanglePro places the origin point at X and Y and turns around it, so
                    // moving both by half the size keeps the box in place and spins it about its
                    // middle.
                    var centre = new Vector2(rect.Width * 0.5f, rect.Height * 0.5f);
                    rect.X += centre.X;
                    rect.Y += centre.Y;
                    Raylib.DrawRectanglePro(rect, centre, c.Angle, color);
                    break;
                case UiCommandKind.Frame:
                    Raylib.DrawRectangleLinesEx(rect, MathF.Max(1f, c.Thickness * scale), color);
                    break;
                case UiCommandKind.Text when c.Text is not null:
                    var size = c.FontSize * scale;
                    Raylib.DrawTextEx(font, c.Text, new Vector2(rect.X, rect.Y), size, size * Spacing, color);
                    break;
            }
            if (clipped)
                Raylib.EndScissorMode();
        }
    }

    private static DeviceColor ToDevice(Color c)
    {
        // Red is the lowest byte and alpha the highest: 0xFF332211 gives red 0x11, green 0x22,
        // blue 0x33, alpha 255.
        var packed = c.ToRgba32();
        return new DeviceColor(
            (byte)(packed & 0xFF),
            (byte)((packed >> 8) & 0xFF),
            (byte)((packed >> 16) & 0xFF),
            (byte)(packed >> 24)
        );
    }
}
