/*
 * Replays a list of 2D commands through raylib, and loads and measures the fonts used for its
 * text. DrawUi walks the commands in order, so later ones lie on top, and multiplies their
 * coordinates by a scale: 1 for the window, the capture multiplier for a PNG. It hands pictures to
 * DrawImage and text to DrawText. It needs raylib drawing to be open and RestoreState to have run
 * after the 3D passes. MeasureText takes its widths from the same glyph data that drawing uses.
 */
using System.Text;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Sarvo.Desktop;

/// <summary>The 2D pass: rounded translucent rectangles, pictures, outlines and text in the two faces.</summary>
public sealed unsafe partial class Renderer
{
    /// <summary>Glyphs are rasterised at this size and scaled (with mipmaps) to the sizes asked.</summary>
    private const int FontBaseSize = 64;
    private const int CornerSegments = 8;

    private Font regular;
    private Font bold;
    /// <summary>
    /// Scratch space for DrawText, kept between calls to avoid an allocation per text. Entries past
    /// the current text are left over from earlier ones.
    /// </summary>
    private int[] codepoints = new int[256];

    private void LoadFonts()
    {
        var glyphs = GlyphSet();
        regular = LoadFont("Sarvo.Fonts.OpenSans-Regular.ttf", glyphs);
        bold = LoadFont("Sarvo.Fonts.OpenSans-Bold.ttf", glyphs);
    }

    /// <summary>Latin with its supplement, Cyrillic, and the punctuation screens use.</summary>
    private static int[] GlyphSet()
    {
        // Only these characters are rasterised; raylib shows its fallback glyph for others, so a
        // screen in a new script needs its range added here. The upper bounds are exclusive, and
        // the control codes 127 to 159 are left out.
        var list = new List<int>();
        for (var c = 32; c < 127; c++)
            list.Add(c);
        for (var c = 160; c < 384; c++)
            list.Add(c);
        for (var c = 0x400; c < 0x460; c++)
            list.Add(c);
        list.AddRange([
            0x2013,
            0x2014,
            0x2018,
            0x2019,
            0x201C,
            0x201D,
            0x2022,
            0x2026,
            0x20AC,
            0x20BD,
            0x2116,
        ]);
        return [.. list];
    }

    private static Font LoadFont(string resource, int[] glyphs)
    {
        // The fonts are embedded in the assembly under these exact names. A missing one throws,
        // which stops the Renderer's constructor.
        using var stream =
            typeof(Renderer).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException("Missing font resource " + resource);
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        var font = Raylib.LoadFontFromMemory(".ttf", data, FontBaseSize, glyphs, glyphs.Length);
        // Mipmaps must exist before trilinear filtering is chosen. The texture goes by reference
        // because raylib records the new mipmap count in it.
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    private void DisposeFonts()
    {
        // Texture id 0 means the font was never loaded.
        if (regular.Texture.Id != 0)
            Raylib.UnloadFont(regular);
        if (bold.Texture.Id != 0)
            Raylib.UnloadFont(bold);
    }

    private Font FontFor(FontWeight weight) => weight == FontWeight.Bold ? bold : regular;

    /// <summary>Width and height in pixels of <paramref name="text"/> at <paramref name="size"/> pixels (lines split at '\n').</summary>
    public Vector2 MeasureText(string text, float size, FontWeight weight)
    {
        var font = FontFor(weight);
        var scale = size / font.BaseSize;
        float width = 0f,
            line = 0f;
        var lines = 1;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                width = MathF.Max(width, line);
                line = 0f;
                lines++;
                continue;
            }
            line += Advance(font, rune.Value) * scale;
        }
        // The last line has no line break after it, so it is compared here. Empty text gives width
        // 0 and the height of one line.
        width = MathF.Max(width, line);
        return new Vector2(width, size * lines);
    }

    private static float Advance(Font font, int codepoint)
    {
        // A glyph with no advance counts by the width of its rectangle, the same rule raylib
        // follows when drawing.
        var i = Raylib.GetGlyphIndex(font, codepoint);
        var adv = font.Glyphs[i].AdvanceX;
        return adv != 0 ? adv : font.Recs[i].Width;
    }

    private void DrawUi(UiDrawList ui, float scale)
    {
        var clipOn = false;
        var clip = Vector4.Zero;
        foreach (ref readonly var c in ui.Commands)
        {
            // The scissor changes only when the clip does, as each change makes raylib flush its
            // batch. A clip with no width means no clipping, not that everything is hidden.
            if (c.Clip != clip)
            {
                if (clipOn)
                    Raylib.EndScissorMode();
                clip = c.Clip;
                clipOn = clip.Z > 0f;
                if (clipOn)
                    Raylib.BeginScissorMode(
                        (int)(clip.X * scale),
                        (int)(clip.Y * scale),
                        (int)(clip.Z * scale),
                        (int)(clip.W * scale)
                    );
            }
            var r = new Rectangle(c.Rect.X * scale, c.Rect.Y * scale, c.Rect.Z * scale, c.Rect.W * scale);
            var color = ToRaylib(c.Color);
            switch (c.Kind)
            {
                // Must stand before the plain Rect case, which would otherwise take pictures too.
                // Radius is ignored for pictures.
                case UiCommandKind.Rect when c.Texture is not null:
                    DrawImage(c, r, color);
                    break;
                case UiCommandKind.Rect:
                    if (c.Radius > 0f)
                        Raylib.DrawRectangleRounded(r, Roundness(r, c.Radius * scale), CornerSegments, color);
                    else
                        Raylib.DrawRectangleRec(r, color);
                    break;
                case UiCommandKind.Frame:
                    if (c.Radius > 0f)
                        Raylib.DrawRectangleRoundedLinesEx(
                            r,
                            Roundness(r, c.Radius * scale),
                            CornerSegments,
                            c.Thickness * scale,
                            color
                        );
                    else
                        Raylib.DrawRectangleLinesEx(r, c.Thickness * scale, color);
                    break;
                // A text command with null text matches no case and draws nothing. Only the
                // rectangle's corner is used, so text is not wrapped to its width.
                case UiCommandKind.Text when c.Text is not null:
                    DrawText(c.Text, new Vector2(r.X, r.Y), c.FontSize * scale, c.Weight, color);
                    break;
            }
        }
        // The last command may have left a clip on, which would cut whatever is drawn next.
        if (clipOn)
            Raylib.EndScissorMode();
    }

    /// <summary>
    /// Raylib wants a share of half the shorter side, not pixels. For 200 by 40 a radius of 10
    /// gives 10 / 20 = 0.5, and 30 is held at 1. The inner Max avoids dividing by zero on an empty
    /// rectangle.
    /// </summary>
    private static float Roundness(Rectangle r, float radius) =>
        Math.Clamp(radius / MathF.Max(1f, MathF.Min(r.Width, r.Height) * 0.5f), 0f, 1f);

    private static void DrawImage(in UiCommand c, Rectangle dest, RColor tint)
    {
        var tex = GpuTexture.For(c.Texture!);
        var uv = c.Uv == Vector4.Zero ? RenderView.FullUv : c.Uv;
        // Uv holds a corner and a size as fractions of the texture. For a render target 100 high,
        // Y 0 and W 0.25 select the top quarter, which becomes Y 75 with height -25.
        var src = new Rectangle(uv.X * tex.Width, uv.Y * tex.Height, uv.Z * tex.Width, uv.W * tex.Height);
        // A drawn picture lies bottom row first on the device: its part counted from the bottom, read with a
        // negative height, which flips it upright.
        if (c.Texture!.IsRenderTarget)
            src = new Rectangle(src.X, (1f - uv.Y - uv.W) * tex.Height, src.Width, -src.Height);
        // Raylib puts the origin point at the destination's position and turns around it. With
        // half the size as origin, the picture turns about its centre, and at angle 0 it lands
        // exactly on dest.
        var centre = new Rectangle(
            dest.X + dest.Width * 0.5f,
            dest.Y + dest.Height * 0.5f,
            dest.Width,
            dest.Height
        );
        Raylib.DrawTexturePro(
            tex.AsRaylib(),
            src,
            centre,
            new Vector2(dest.Width * 0.5f, dest.Height * 0.5f),
            c.Angle,
            tint
        );
    }

    private void DrawText(string text, Vector2 at, float size, FontWeight weight, RColor color)
    {
        // A rune takes one or two chars, so text.Length entries are always enough. Growth at least
        // doubles: 300 chars turn 256 entries into 512.
        if (codepoints.Length < text.Length)
            codepoints = new int[Math.Max(text.Length, codepoints.Length * 2)];
        var n = 0;
        foreach (var rune in text.EnumerateRunes())
            codepoints[n++] = rune.Value;
        var font = FontFor(weight);
        // The array is pinned while raylib reads it, and n keeps it off the stale entries.
        fixed (int* p = codepoints)
            Raylib.DrawTextCodepoints(font, p, n, at, size, 0f, color);
    }

    private static RColor ToRaylib(Sarvo.Engine.Color c)
    {
        // Clamped after scaling, so out-of-range colours do not wrap around: 1.2 becomes 306 and
        // then 255, and negatives become 0.
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return new RColor(B(c.R), B(c.G), B(c.B), B(c.A));
    }
}
