namespace Sarvo.Content;

/// <summary>
/// The station marks' two pictures, white on clear for the map to tint: the plain metro icon, and the metro look
/// the destination panel gives every station, a ringed badge that reads as "a place to go" among the other marks.
/// </summary>
public static class MetroArt
{
    private static Sprite? badge;

    static MetroArt() => Statics.Resetting += () => badge = null;

    /// <summary>The plain mark: the metro icon.</summary>
    public static Sprite Mark => Sprite.Whole(Icons.Get(Icon.Metro));

    /// <summary>The mark while the destination panel is open: a filled disc with an "M" cut out, in a ring.</summary>
    public static Sprite Badge => badge ??= Sprite.Whole(DrawBadge());

    private static Texture DrawBadge()
    {
        var r = new VectorRaster(Icons.Size, Icons.Size, Icons.Size / Icons.Grid);
        r.Ring(50f, 50f, 46f, 5f);
        r.Circle(50f, 50f, 37f);
        r.Erase = true;
        r.Polyline(8f, 32f, 66f, 32f, 36f, 50f, 56f, 68f, 36f, 68f, 66f);
        r.Erase = false;
        return r.ToTexture("Metro.Badge");
    }
}
