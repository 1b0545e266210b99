namespace Sarvo.Content;

/// <summary>
/// The countdown of a timed quest: a gold-edged chip with a stopwatch at the top centre, under the wanted stars.
/// The rule on the always-active host switches the digits on and off; the chip follows them.
/// </summary>
public static class QuestTimerDisplay
{
    public const string ChipName = "QwestTimer";
    public const string DigitsName = "Digits";

    public const float Width = 240f;
    public const float Height = 68f;

    /// <summary>Top edge, canvas units: clear of the wanted stars and their shortfall line above.</summary>
    public const float Top = 150f;

    private const int Radius = 34;

    /// <summary>The rule on <paramref name="host"/>, the chip under <paramref name="hud"/>.</summary>
    public static QwestTimerManager Build(SceneObject host, SceneObject hud)
    {
        var chip = Theme.Node(hud, ChipName);
        Theme.Place(chip, (Canvas.ReferenceWidth - Width) * 0.5f, Top, Width, Height);
        Theme.Shadow(chip, Radius, 6f, 16);
        Theme.Rounded(chip, "Face", Radius, Palette.Panel);
        Theme.Rounded(chip, "Edge", Radius, Palette.Accent, frame: 3);
        var watch = Theme.IconImage(chip, Icon.Time, Palette.Accent);
        Theme.PlaceAt(watch.Object, new Vector2(0f, 0.5f), new Vector2(44f, 0f), new Vector2(40f, 40f));
        var digits = Theme.Label(chip, "00:00", Theme.HeadingSize, FontWeight.Bold, TextAlignment.Center);
        digits.Object.Name = DigitsName;
        Theme.Fill(digits.Object, 72f, 0f, 24f, 0f);
        digits.Object.SetActive(false);
        chip.SetActive(false);

        var timer = host.AddComponent<QwestTimerManager>();
        timer.TimerText = digits;
        var follow = host.AddComponent<ShowWithText>();
        follow.Text = digits.Object;
        follow.Chip = chip;
        return timer;
    }
}
