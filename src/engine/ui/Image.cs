namespace Sarvo.Engine;

/// <summary>
/// A picture, or a plain (optionally rounded) panel when it has no texture. Simple, sliced or filled.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Texture? Texture { get; set; }

    /// <summary>Source rectangle in the texture, 0..1 (u, v, width, height), v from the top.</summary>
    public Vector4 Uv { get; set; } = new(0f, 0f, 1f, 1f);

    public ImageType Type { get; set; }

    /// <summary>Sliced: the fixed borders in texture pixels (left, bottom, right, top), drawn one canvas unit each.</summary>
    public Vector4 Border { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Filled: grow from the right (horizontal) or top (vertical) instead of the left or bottom.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Filled: the part shown, clamped to [0, 1].</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Mathx.Clamp01(value);
    }

    /// <summary>Simple and filled: fit the picture's aspect inside the rectangle, centred.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius in canvas units for untextured panels.</summary>
    public float CornerRadius { get; set; }

    protected internal override void Draw(UiDrawList list, float alpha)
    {
        var color = Final(alpha);
        if (color.A <= 0f)
            return;
        var rect = RectTransform.ScreenRect;
        var angle = -RectTransform.ScreenAngle;
        if (PreserveAspect && Texture is not null && Type != ImageType.Sliced)
            rect = FitAspect(rect, Texture.Width * Uv.Z / (Texture.Height * Uv.W));
        if (Type == ImageType.Filled)
            DrawFilled(list, rect, color, angle);
        else if (Type == ImageType.Sliced && Texture is not null && Border != Vector4.Zero)
            DrawSliced(list, rect, color);
        else
            DrawPart(list, rect, Uv, color, angle);
    }

    /// <summary>The largest rectangle of width over height <paramref name="aspect"/> centred in <paramref name="rect"/>.</summary>
    private static UiRect FitAspect(UiRect rect, float aspect)
    {
        if (!(aspect > 0f) || rect.Height <= 0f)
            return rect;
        var w = MathF.Min(rect.Width, rect.Height * aspect);
        var h = w / aspect;
        var c = rect.Center;
        return new UiRect(c.X - w * 0.5f, c.Y - h * 0.5f, w, h);
    }

    private void DrawFilled(UiDrawList list, UiRect rect, Color color, float angle)
    {
        if (fillAmount <= 0f)
            return;
        var uv = Uv;
        if (FillMethod == FillMethod.Horizontal)
        {
            var w = rect.Width * fillAmount;
            var x = FillFromEnd ? rect.X + rect.Width - w : rect.X;
            var u = FillFromEnd ? uv.X + uv.Z * (1f - fillAmount) : uv.X;
            DrawPart(
                list,
                new UiRect(x, rect.Y, w, rect.Height),
                new Vector4(u, uv.Y, uv.Z * fillAmount, uv.W),
                color,
                angle
            );
            return;
        }
        var h = rect.Height * fillAmount;
        var y = FillFromEnd ? rect.Y + rect.Height - h : rect.Y;
        // v counts from the top of the picture, screen y from the bottom.
        var v = FillFromEnd ? uv.Y : uv.Y + uv.W * (1f - fillAmount);
        DrawPart(
            list,
            new UiRect(rect.X, y, rect.Width, h),
            new Vector4(uv.X, v, uv.Z, uv.W * fillAmount),
            color,
            angle
        );
    }

    private void DrawSliced(UiDrawList list, UiRect rect, Color color)
    {
        var tex = Texture!;
        var scale = RectTransform.Size.X > 0f ? rect.Width / RectTransform.Size.X : 1f;
        var b = Border;
        // Screen sizes of the left, bottom, right and top borders, never more than half the rectangle.
        var l = MathF.Min(b.X * scale, rect.Width * 0.5f);
        var r = MathF.Min(b.Z * scale, rect.Width * 0.5f);
        var bo = MathF.Min(b.Y * scale, rect.Height * 0.5f);
        var t = MathF.Min(b.W * scale, rect.Height * 0.5f);
        var uv = Uv;
        var ul = uv.Z * b.X / tex.Width;
        var ur = uv.Z * b.Z / tex.Width;
        var vt = uv.W * b.W / tex.Height;
        var vb = uv.W * b.Y / tex.Height;
        Span<float> xs = [rect.X, rect.X + l, rect.X + rect.Width - r, rect.X + rect.Width];
        Span<float> ys = [rect.Y + rect.Height, rect.Y + rect.Height - t, rect.Y + bo, rect.Y];
        Span<float> us = [uv.X, uv.X + ul, uv.X + uv.Z - ur, uv.X + uv.Z];
        Span<float> vs = [uv.Y, uv.Y + vt, uv.Y + uv.W - vb, uv.Y + uv.W];
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            var w = xs[col + 1] - xs[col];
            var h = ys[row] - ys[row + 1];
            if (w <= 0f || h <= 0f)
                continue;
            var part = new UiRect(xs[col], ys[row + 1], w, h);
            var puv = new Vector4(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]);
            DrawPart(list, part, puv, color, 0f);
        }
    }

    private void DrawPart(UiDrawList list, UiRect rect, Vector4 uv, Color color, float angle)
    {
        if (Texture is null)
        {
            var scale =
                RectTransform.Size.X > 0f ? RectTransform.ScreenRect.Width / RectTransform.Size.X : 1f;
            list.Add(
                new UiCommand
                {
                    Kind = UiCommandKind.Rect,
                    Rect = Window(rect),
                    Color = color,
                    Radius = CornerRadius * scale,
                    Angle = angle,
                }
            );
            return;
        }
        list.Image(Window(rect), Texture, color, uv, angle);
    }
}
