namespace Sarvo.Content;

/// <summary>The upgrade screen's rows, refreshed together after each upgrade since a spent point changes them all.</summary>
public sealed class UpgradeRows : Component
{
    public List<UpgradeRowLook> Rows { get; } = [];

    public void RefreshAll()
    {
        foreach (var row in Rows)
            if (row.IsActiveAndEnabled)
                row.Refresh();
    }
}
