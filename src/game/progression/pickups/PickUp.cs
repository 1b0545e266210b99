namespace SarvoGame.PickUps;

/// <summary>
/// A collectable lying in the city: it spins in place, is taken when the hero's sensor enters its trigger, and goes
/// back to the pool once taken or once its sector is no longer active.
/// </summary>
public class PickUp : Component
{
    /// <summary>Turn of <see cref="RotateCenter"/> each frame, degrees (a rate per frame, not per second).</summary>
    public const float TurnPerFrame = 1f;

    /// <summary>Game seconds between two checks of the sector the pick-up lies in.</summary>
    public const float SectorCheckSeconds = 2f;

    /// <summary>The part that spins.</summary>
    public SceneObject? RotateCenter;

    protected SlowUpdateProc? slowUpdateProc;

    private Player? taker;

    /// <summary>The hero taking the pick-up: the one whose sensor entered, else the scene's hero.</summary>
    protected Player? Taker => taker != null ? taker : PlayerInteractionsManager.Instance?.Player;

    protected override void OnCreate() =>
        slowUpdateProc = new SlowUpdateProc(CheckSector, SectorCheckSeconds);

    /// <summary>Taken by the hero: the kinds apply their effect, log and sound first, then call this.</summary>
    public virtual void TakePickUp()
    {
        PickUpManager.Instance.OnTakedPickup(this);
        ReturnPickup();
    }

    /// <summary>Back to the pool; one placed by hand in the scene is destroyed.</summary>
    public void ReturnPickup()
    {
        if (!PoolManager.Instance.ReturnToPool(Object))
            Object.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Object.ActiveInHierarchy || other.Object.GetComponent<CharacterSensor>() == null)
            return;
        taker = other.Object.GetComponentInParent<Player>();
        TakePickUp();
        taker = null;
    }

    protected override void OnFrame() => RotateCenter?.Rotate(new Vector3(0f, TurnPerFrame, 0f));

    protected override void OnPhysicsStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    private void CheckSector()
    {
        if (!SectorManager.HasInstance)
            return;
        // A drop that rolled or sank off the edge of the net is in no sector at all: it goes back at once.
        var grid = SectorManager.Instance;
        if (!grid.IsInNet(Object.Position) || !grid.IsInActiveSector(Object.Position))
            ReturnPickup();
    }
}
