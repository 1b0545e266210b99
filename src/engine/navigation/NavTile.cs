namespace Sarvo.Engine;

/// <summary>The rectangles and links of one square of cells; rebuilt alone when carving changes it.</summary>
internal sealed class NavTile
{
    public NavRect[] Rects = new NavRect[16];
    public int RectCount;
    public NavLink[] Links = new NavLink[32];
    public int LinkCount;

    /// <summary>Grows each time the tile's rectangles are rebuilt; paths through an older generation are stale.</summary>
    public int Generation;

    public int AddRect(in NavRect rect)
    {
        if (RectCount == Rects.Length)
            Array.Resize(ref Rects, RectCount * 2);
        Rects[RectCount] = rect;
        return RectCount++;
    }

    public void AddLink(in NavLink link)
    {
        if (LinkCount == Links.Length)
            Array.Resize(ref Links, LinkCount * 2);
        Links[LinkCount++] = link;
    }
}
