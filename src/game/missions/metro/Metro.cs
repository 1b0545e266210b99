using SarvoGame.MiniMap;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// A metro station. Its trigger lies below the street, at the foot of the stairs: a hero on foot who reaches it
/// takes the metro. The hero's sensor offers the metro button near the entrance; arriving here, the hero is put
/// at <see cref="EnterPoint"/> and the exit cutscene walks it out.
/// </summary>
public partial class Metro : Component
{
    /// <summary>How far below the station's origin the hero must be for the trigger to take it in, metres.</summary>
    public const float MetroHight = -2f;

    /// <summary>Where the hero is put when arriving here.</summary>
    public SceneObject? EnterPoint;

    public CutsceneManager? MainEnterCutsceneManager;
    public CutsceneManager? MainExitCutsceneManager;

    /// <summary>The station's map mark; the first one under the station when not set.</summary>
    public MetroMarkForMiniMap? MetroMark;

    protected override void OnFirstFrame()
    {
        MetroManager.Instance.RegisterMetro(this);
        MetroMark ??= Object.GetComponentInChildren<MetroMarkForMiniMap>(true);
    }

    /// <summary>A hero on foot that comes down far enough below the street takes the metro.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        var player = other.GetComponentInParent<Player>();
        if (player == null || player.IsFlying)
            return;
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions != null && interactions.inVehicle)
            return;
        if (player.Object.Position.Y - Object.Position.Y < MetroHight)
            MetroManager.Instance.GetInMetro();
    }

    /// <summary>Becomes the current station and plays the enter cutscene; a forced stop ends the trip.</summary>
    public void EnterInMetro(CutsceneManager.Callback callback)
    {
        MetroManager.Instance.CurrentMetro = this;
        MainEnterCutsceneManager?.Init(callback, ExitMetroCallback);
    }

    /// <summary>
    /// Arrives here: this becomes the current station, the hero stands at the entry point and the exit cutscene
    /// plays. The tunnelling guard is told first, so the ride is not taken for a path through walls.
    /// </summary>
    public void ExitFromMetro()
    {
        var manager = MetroManager.Instance;
        manager.CurrentMetro = this;
        manager.TerminusMetro = null;
        var player = PlayerInteractionsManager.Instance?.Player;
        if (player != null && EnterPoint != null)
        {
            player.dontGoThroughThings?.SetPrevPostion(EnterPoint.Position);
            player.Object.Position = EnterPoint.Position;
            player.Object.Rotation = EnterPoint.Rotation;
        }
        MainExitCutsceneManager?.Init(() => manager.InMetro = false, ExitMetroCallback);
    }

    /// <summary>The trip is over, however it ended.</summary>
    public void ExitMetroCallback() => MetroManager.Instance.InMetro = false;
}
