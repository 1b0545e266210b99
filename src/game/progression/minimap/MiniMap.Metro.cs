namespace SarvoGame.MiniMap;

// What the metro uses of the map: it opens the big map for the choice of a station and closes it after.
public partial class MiniMap
{
    private static MiniMap? instance;

    /// <summary>The map is in big-map mode.</summary>
    public bool IsFullScreen;

    public static MiniMap Instance => instance ??= new MiniMap();

    public void ChangeMapSize(bool fullScreen) => IsFullScreen = fullScreen;
}
