namespace Sarvo.Content;

/// <summary>
/// Stacks the active children of its object from the top, each at its own height with a gap between, and grows the
/// panel around them so that it stays centred where it was placed. Runs after each frame, so lines added while the
/// game is paused are laid out too.
/// </summary>
public sealed class LineStack : Component
{
    public float Gap { get; set; } = 10f;

    /// <summary>The panel that grows with the lines; none keeps every size.</summary>
    public RectTransform? Panel { get; set; }

    /// <summary>The panel's height without lines, canvas units.</summary>
    public float PanelBaseHeight { get; set; }

    /// <summary>Height of the stacked lines after the last layout, canvas units.</summary>
    public float ContentHeight { get; private set; }

    protected override void OnAfterFrame() => Layout();

    public void Layout()
    {
        var y = 0f;
        var count = 0;
        for (var i = 0; i < Object.ChildCount; i++)
        {
            var child = Object.GetChild(i);
            if (!child.ActiveSelf)
                continue;
            var rect = child.GetComponent<RectTransform>();
            if (rect is null)
                continue;
            var height = rect.SizeDelta.Y;
            if (count > 0)
                y += Gap;
            Theme.PlaceRow(child, 0f, y, 0f, height);
            y += height;
            count++;
        }
        ContentHeight = y;
        if (Panel is not null)
            Panel.SizeDelta = new Vector2(Panel.SizeDelta.X, PanelBaseHeight + y);
    }
}
