using SarvoGame.Character;

namespace SarvoGame.GlobalComponent;

// Arriving at a station: the hero is put at its entry point.
public partial class Metro
{
    /// <summary>Where the hero is put when arriving here.</summary>
    public SceneObject? EnterPoint;

    /// <summary>
    /// Arrives here: this becomes the current station and the hero stands at the entry point. The tunnelling guard
    /// is told first, so the ride is not taken for a path through walls.
    /// </summary>
    public void ExitFromMetro()
    {
        MetroManager.Instance.CurrentMetro = this;
        var player = PlayerInteractionsManager.Instance?.Player;
        if (player == null || EnterPoint == null)
            return;
        player.dontGoThroughThings?.SetPrevPostion(EnterPoint.Position);
        player.Object.Position = EnterPoint.Position;
        player.Object.Rotation = EnterPoint.Rotation;
    }
}
