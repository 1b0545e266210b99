namespace Sarvo.Content;

/// <summary>
/// The quest log, beside the pause panel: "No active quests" or a row per active quest with its status line (a
/// click marks it, the cross gives it up), and the switch of the direction arrow. It reloads each time the pause
/// panel opens and after each row button.
/// </summary>
public static class QuestLogScreen
{
    public const string PanelName = "QuestLog";
    public const string Title = "Quests";
    public const string EmptyLine = "No active quests";
    public const string ArrowLabel = "Quest arrow";
    public const string RowPrefix = "QuestRow";

    /// <summary>Name of row k's cancel button, followed by k.</summary>
    public const string CancelPrefix = "Button.CancelQuest";

    /// <summary>Rows for active quests, below row 0.</summary>
    public const int QuestRows = 4;

    public const float Width = 600f;
    private const float RowGap = 8f;
    private const float ButtonSide = 56f;

    /// <summary>Width of the pause panel it stands beside.</summary>
    private const float PauseWidth = 560f;

    private static readonly Color MarkedFace = Palette.Accent.WithAlpha(0.32f);

    /// <summary>Builds the log under the pause panel's body <paramref name="body"/>, left of the pause panel.</summary>
    public static QwestPanelManager Build(SceneObject body)
    {
        var height =
            Theme.HeaderHeight
            + 20f
            + QuestRows * (Theme.RowHeight + RowGap)
            + RowGap
            + Theme.RowHeight
            + Theme.Pad;
        var panel = Theme.Panel(body, Title, PanelName);
        var left = (Canvas.ReferenceWidth - PauseWidth) * 0.5f - Theme.Margin - Width;
        Theme.Place(panel, left, (Canvas.ReferenceHeight - height) * 0.5f, Width, height);

        var log = panel.AddComponent<QwestPanelManager>();
        log.defaultSprite = QuestArt.TintedFill(Theme.SmallRadius, Palette.ButtonFace, "Ui.QuestRow");
        log.markSprite = QuestArt.TintedFill(Theme.SmallRadius, MarkedFace, "Ui.QuestRowMarked");
        var top = Theme.HeaderHeight + 20f;

        var empty = Theme.Node(panel, RowPrefix + "0");
        Theme.PlaceRow(empty, Theme.Pad, top, Theme.Pad, Theme.RowHeight);
        var none = Theme.Label(
            empty,
            EmptyLine,
            Theme.BodySize,
            FontWeight.Regular,
            TextAlignment.Center,
            Palette.TextDim
        );
        Theme.Fill(none.Object);
        log.Records.Add(empty.AddComponent<QwestUIRecord>());

        for (var k = 1; k <= QuestRows; k++)
        {
            var y = top + (k - 1) * (Theme.RowHeight + RowGap);
            log.Records.Add(Row(panel, log, k, y));
        }

        var arrowY = top + QuestRows * (Theme.RowHeight + RowGap) + RowGap;
        var arrow = QuestArrowSetting.Add(panel);
        Theme.PlaceRow(arrow.Object, Theme.Pad, arrowY, Theme.Pad, Theme.RowHeight);
        return log;
    }

    /// <summary>Row <paramref name="k"/>: a face that marks its quest when clicked, the status line and a cross.</summary>
    private static QwestUIRecord Row(SceneObject panel, QwestPanelManager log, int k, float y)
    {
        var row = Theme.Node(panel, RowPrefix + k);
        Theme.PlaceRow(row, Theme.Pad, y, Theme.Pad, Theme.RowHeight);
        var face = row.AddComponent<Image>();
        face.Texture = log.defaultSprite;
        face.Type = ImageType.Sliced;
        var b = ThemeArt.FillBorder(Theme.SmallRadius);
        face.Border = new Vector4(b, b, b, b);

        // The first text under the row: the rules write the quest's status line into it.
        var status = Theme.Label(row, "Quest", Theme.SmallSize, FontWeight.Bold, TextAlignment.Left);
        status.Wrap = true;
        Theme.Fill(status.Object, Theme.Gap + 40f, 4f, ButtonSide + Theme.Gap * 2f, 4f);
        var pin = Theme.IconImage(row, Icon.Quest, Palette.Accent);
        Theme.PlaceAt(
            pin.Object,
            new Vector2(0f, 0.5f),
            new Vector2(Theme.Gap + 16f, 0f),
            new Vector2(32f, 32f)
        );

        var record = row.AddComponent<QwestUIRecord>();
        var mark = row.AddComponent<Button>();
        mark.TargetGraphic = face;
        mark.Colors = new ColorBlock(
            Color.White,
            new Color(1.25f, 1.25f, 1.3f),
            new Color(0.8f, 0.8f, 0.8f),
            Palette.Disabled,
            Theme.FadeSeconds
        );
        mark.OnClick.Add(record.RecordClick);
        mark.OnClick.Add(log.Reload);

        var cancel = Theme.IconButton(row, Icon.Close);
        cancel.Object.Name = CancelPrefix + k;
        Theme.PlaceAt(
            cancel.Object,
            new Vector2(1f, 0.5f),
            new Vector2(-ButtonSide * 0.5f - 8f, 0f),
            new Vector2(ButtonSide, ButtonSide)
        );
        cancel.OnClick.Add(record.CancelQwest);
        cancel.OnClick.Add(log.Reload);
        row.SetActive(false);
        return record;
    }
}
