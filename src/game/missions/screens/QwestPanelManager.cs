namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The quest log: row 0 says that no quest is active; rows 1 and up show the active quests in order, the marked
/// one on its own background. Reloaded whenever the panel is opened and after a row's button.
/// </summary>
public sealed partial class QwestPanelManager : Component
{
    /// <summary>Row background of the marked quest.</summary>
    public Texture? markSprite;

    /// <summary>Row background of the other quests.</summary>
    public Texture? defaultSprite;

    /// <summary>The rows, authored; row 0 is shown when no quest is active.</summary>
    public List<QwestUIRecord> Records = [];

    protected override void OnEnable() => Reload();

    /// <summary>
    /// Fills the rows from the active quests. More active quests than rows after row 0 shows those that fit; with no
    /// quest manager (the menu) nothing changes.
    /// </summary>
    public void Reload()
    {
        var manager = QwestManagerLookup.Find();
        if (manager == null)
            return;

        foreach (var record in Records)
        {
            record.Object.SetActive(false);
            record.Qwest = null;
        }
        var active = manager.ActiveQwests;
        var shown = Math.Min(active.Count, Records.Count - 1);
        for (var k = 1; k <= shown; k++)
        {
            var record = Records[k];
            var qwest = active[k - 1];
            record.Object.SetActive(true);
            record.Qwest = qwest;
            var text = record.Object.GetComponentInChildren<Text>();
            if (text != null)
                text.Value = qwest.GetQwestStatus();
        }
        if (Records.Count > 0)
            Records[0].Object.SetActive(active.Count == 0);

        foreach (var record in Records)
        {
            if (record.Qwest == null)
                continue;
            var image = record.Object.GetComponent<Image>();
            if (image != null)
                image.Texture = record.Qwest == manager.MarkedQwest ? markSprite : defaultSprite;
        }
    }
}
