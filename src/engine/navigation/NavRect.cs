namespace Sarvo.Engine;

/// <summary>A rectangle of cells (inclusive cell coordinates) of one area: a convex polygon of the mesh.</summary>
internal struct NavRect
{
    public int X0;
    public int Z0;
    public int X1;
    public int Z1;
    public byte Area;
    public int FirstLink;
    public int LinkCount;
}
