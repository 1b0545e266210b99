/*
 * Checks the child count each frame and places the children again only when it has changed, so
 * tiles can be added or removed at any time.
 */
namespace Sarvo.Content;

/// <summary>Lays its children out in one centred row of equal tiles, in child order.</summary>
public sealed class TileRow : Component
{
    public Vector2 TileSize { get; set; } = Theme.LevelTileSize;

    public float Gap { get; set; } = Theme.Gap;

    /// <summary>
    /// Starts at -1, which no child count equals, so the first frame lays out.
    /// </summary>
    private int laidOut = -1;

    protected override void OnFrame()
    {
        if (Object.ChildCount == laidOut)
            return;
        laidOut = Object.ChildCount;
        // Three tiles 100 wide with a gap of 10 span 320, with centres at -110, 0 and 110.
        var width = laidOut * TileSize.X + Math.Max(0, laidOut - 1) * Gap;
        for (var i = 0; i < laidOut; i++)
            Theme.PlaceAt(
                Object.GetChild(i),
                new Vector2(0.5f, 0.5f),
                new Vector2(-width * 0.5f + TileSize.X * 0.5f + i * (TileSize.X + Gap), 0f),
                TileSize
            );
    }
}
