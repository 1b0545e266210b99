using Game.UI;

namespace Sarvo.Content;

// The danger panel: a pulsing red warning over the upper middle of the screen, hidden until the hero raises it.
public static partial class GameControls
{
    /// <summary>Where the panel's centre sits, as fractions of the screen from the bottom left.</summary>
    private static readonly Vector2 DangerAnchor = new(0.5f, 0.7f);

    private static readonly Vector2 DangerSize = new(820f, 96f);

    /// <summary>Highest opacity of the panel's face while it pulses.</summary>
    private const float DangerFaceAlpha = 0.85f;

    /// <summary>Seconds of one fade of the pulse.</summary>
    private const float DangerPulseSeconds = 0.6f;

    /// <summary>Share of the face's opacity at the bottom of the pulse, so the message stays readable.</summary>
    private const float DangerLowAlpha = 0.35f;

    private static DangerIndicator AddDangerPanel(SceneObject game)
    {
        var holder = Theme.Node(game, "Danger");
        Theme.Fill(holder);
        var panel = Theme.Node(holder, "Panel");
        Theme.PlaceAt(panel, DangerAnchor, Vector2.Zero, DangerSize);
        var face = panel.AddComponent<Image>();
        face.Texture = ThemeArt.RoundFill(Theme.PanelRadius);
        face.Type = ImageType.Sliced;
        var border = ThemeArt.FillBorder(Theme.PanelRadius);
        face.Border = new Vector4(border, border, border, border);
        face.Color = Palette.HeroRed.WithAlpha(DangerFaceAlpha);
        face.RaycastTarget = false;
        var text = Theme.Label(
            panel,
            "",
            Theme.BodySize,
            FontWeight.Bold,
            TextAlignment.Center,
            Palette.Text
        );
        Theme.Fill(text.Object, Theme.Margin, 0f, Theme.Margin, 0f);
        text.RaycastTarget = false;
        panel.SetActive(false);
        return holder.Add(
            new DangerIndicator
            {
                Panel = panel,
                Text = text,
                Duration = DangerPulseSeconds,
                MaxAlpha = 1f,
                MinAlpha = DangerLowAlpha,
            }
        );
    }
}
