namespace Sarvo.Engine;

public sealed partial class AdService
{
    /// <summary>Side of the close button in window pixels.</summary>
    public const float CloseButtonSize = 56f;

    /// <summary>Gap between the close button and the window's corner, in pixels.</summary>
    public const float CloseButtonMargin = 16f;

    /// <summary>Share of the window the picture may fill, each way.</summary>
    private const float PictureShare = 0.75f;

    private const float LabelSize = 22f;
    private const float CloseGlyphSize = 28f;
    private const string InterstitialLabel = "Advertisement";
    private const string RewardPendingLabel = "Keep watching to earn your reward";
    private const string RewardEarnedLabel = "Reward earned - close when you like";
    private const string CloseGlyph = "X";

    private static readonly Color Backdrop = new(0.04f, 0.05f, 0.07f, 0.92f);
    private static readonly Color ButtonColor = new(1f, 1f, 1f, 0.9f);
    private static readonly Color GlyphColor = new(0.1f, 0.1f, 0.12f);
    private static readonly Color LabelColor = new(1f, 1f, 1f, 0.85f);
    private static readonly Vector4 WholePicture = new(0f, 0f, 1f, 1f);

    /// <summary>The close button of a full-screen ad: x, y, width, height in window pixels from the top left.</summary>
    public static Vector4 CloseButtonRect =>
        new(
            Screen.Width - CloseButtonMargin - CloseButtonSize,
            CloseButtonMargin,
            CloseButtonSize,
            CloseButtonSize
        );

    /// <summary>Adds the visible banners and the full-screen ad that is up to <paramref name="list"/>; call it last.</summary>
    public void Draw(UiDrawList list)
    {
        for (var i = 0; i < banners.Count; i++)
            if (banners[i].IsDrawn)
                DrawBanner(list);
        if (Showing is { } ad)
            DrawFullScreen(list, ad);
    }

    private void DrawBanner(UiDrawList list)
    {
        var height = BannerAd.HeightPixels;
        var strip = new Vector4(0f, Screen.Height - height, Screen.Width, height);
        list.Rect(strip, Color.Black);
        list.Image(Fit(strip, Picture(AdKind.Banner), 1f), Picture(AdKind.Banner), Color.White, WholePicture);
    }

    private void DrawFullScreen(UiDrawList list, FullScreenAd ad)
    {
        var screen = new Vector4(0f, 0f, Screen.Width, Screen.Height);
        list.Rect(screen, Backdrop);
        var picture = Picture(ad.Kind);
        list.Image(Fit(screen, picture, PictureShare), picture, Color.White, WholePicture);

        var label =
            ad.Kind != AdKind.Rewarded ? InterstitialLabel
            : ad.RewardEarned ? RewardEarnedLabel
            : RewardPendingLabel;
        list.Text(new Vector2(CloseButtonMargin, CloseButtonMargin), label, LabelSize, LabelColor);

        var button = CloseButtonRect;
        list.Rect(button, ButtonColor, CloseButtonSize * 0.5f);
        var glyph = TextMeasure.Measure(CloseGlyph, CloseGlyphSize, FontWeight.Bold);
        var at = new Vector2(button.X + (button.Z - glyph.X) * 0.5f, button.Y + (button.W - glyph.Y) * 0.5f);
        list.Text(at, CloseGlyph, CloseGlyphSize, GlyphColor, FontWeight.Bold);
    }

    /// <summary>The largest rectangle of the picture's shape inside <paramref name="share"/> of the area, centred.</summary>
    private static Vector4 Fit(Vector4 area, Texture picture, float share)
    {
        var room = new Vector2(area.Z, area.W) * share;
        var scale = MathF.Min(room.X / picture.Width, room.Y / picture.Height);
        var size = new Vector2(picture.Width, picture.Height) * scale;
        return new Vector4(
            area.X + (area.Z - size.X) * 0.5f,
            area.Y + (area.W - size.Y) * 0.5f,
            size.X,
            size.Y
        );
    }
}
