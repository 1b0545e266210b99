using SarvoGame.MiniMap;

namespace Sarvo.Content;

/// <summary>
/// Gives the map the scene's hero as its target before the map is created (the scene is built whole before any
/// of it is created, so the hero is there to be found), so the map's first target, to which it returns, is him.
/// </summary>
public sealed class MapTargetBinder : Component
{
    public MiniMap? Map;

    protected override void OnCreate()
    {
        if (Map == null || Map.Target != null)
            return;
        Map.Target = World.Current.FindObjectOfType<Player>(includeInactive: true)?.Object;
    }
}
