using SarvoGame.GlobalComponent;

namespace SarvoGame.Enemy;

public partial class BaseNPC
{
    /// <summary>Seconds after a take before the first sector check, so a freshly placed NPC is never sent back.</summary>
    public const int ToCheckSectorTime = 1;

    /// <summary>Seconds between sector checks.</summary>
    public const float SlowUpdateTime = 1f;

    private SlowUpdateProc? slowUpdateProc;
    private float toCheckSectorTimer;

    /// <summary>The quiet controller type as authored, which every copy goes back to in the pool.</summary>
    private NPCControllerType authoredQuietType;

    protected override void OnCreate()
    {
        authoredQuietType = QuietControllerType;
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, SlowUpdateTime);
        if (WaterSensor == null)
            WaterSensor = Object.GetComponentInChildren<WaterSensor>(true);
    }

    protected override void OnPhysicsStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    /// <summary>Once armed, an NPC outside the active sectors goes back to the pool.</summary>
    private void SlowUpdate()
    {
        // Ticks are sums of steps: a remainder within the tolerance counts as spent.
        if (toCheckSectorTimer > Clock.DueTolerance)
        {
            toCheckSectorTimer -= slowUpdateProc!.DeltaTime;
            return;
        }
        if (!SectorManager.HasInstance || SectorManager.Instance.IsInActiveSector(Object.Position))
            return;
        PoolManager.Instance.ReturnToPool(Object);
    }

    /// <summary>Says a phrase of that type, if the voice is free.</summary>
    public void TryTalk(PhraseType type)
    {
        if (NPCPhrases != null)
            NPCPhrases.TalkPhraseOfType(type);
    }
}
