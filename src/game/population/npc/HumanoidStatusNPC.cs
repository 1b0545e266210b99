using SarvoGame.Character;

namespace SarvoGame.Enemy;

/// <summary>
/// The status of a humanoid NPC: crimes on the player's record, drowning, and the swap of the body for a pooled
/// ragdoll that lies dead or gets up again.
/// </summary>
public partial class HumanoidStatusNPC : BaseStatusNPC
{
    /// <summary>Health lost per unit of the water sensor's counter while under water.</summary>
    public const float DeductedHpForDrowning = 12f;

    /// <summary>The last hit's damage is capped here for the ragdoll's start speed.</summary>
    public const float VelocityTreshold = 30f;

    /// <summary>The capped damage over this gives the start speed per unit of hit direction.</summary>
    public const float VelocityReduction = 5f;

    public const string HipsPath = "metarig/hips";
    public const string SmallDynamicLayerName = "SmallDynamic";

    /// <summary>The layer of "SmallDynamic"; -1 until the first humanoid status is created.</summary>
    public static int SmallDynamicLayerNumber = -1;

    static HumanoidStatusNPC() => Statics.Resetting += () => SmallDynamicLayerNumber = -1;

    public CharacterWaterSensor? WaterSensor;
    public bool Ragdollable = true;
    public Template? Ragdoll;

    /// <summary>Seconds a dead ragdoll lies before it goes back to the pool; 0 keeps it.</summary>
    public float RagdollDestroyTime;
    public Template? RagdollWakeUper;

    /// <summary>A transformer robot never gets a special death ragdoll.</summary>
    public bool IsTransformer;

    public float LastWaterHeight;

    private SceneObject? currentRagdoll;
    private RagdollWakeUper? currentWakeUper;
    private Vector3 ragdollStartVelocity;

    public SceneObject? CurrentRagdoll => currentRagdoll;

    public RagdollWakeUper? CurrentWakeUper => currentWakeUper;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (SmallDynamicLayerNumber < 0)
            SmallDynamicLayerNumber = Layers.NameToLayer(SmallDynamicLayerName);
    }

    public override void Init()
    {
        base.Init();
        WaterSensor?.Init(this);
    }

    public override void DeInit()
    {
        currentRagdoll = null;
        currentWakeUper = null;
        IsInWater = false;
    }

    /// <summary>An attack by the player goes on the record first.</summary>
    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (owner != null && owner.Faction == Faction.Player)
            FactionsManager.Instance.PlayerAttackHuman(this);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    /// <summary>
    /// A kill by the player is a crime; the body becomes a dead ragdoll, or the one it lies in as a living ragdoll
    /// ends dead; then the common death.
    /// </summary>
    public override void OnDie()
    {
        if (LastHitOwner != null && LastHitOwner.Faction == Faction.Player)
            FactionsManager.Instance.CommitedACrime();
        if (currentRagdoll == null)
            ReplaceOnRagdoll(false);
        else if (currentWakeUper != null)
        {
            var wakeUper = currentWakeUper;
            var corpse = currentRagdoll;
            currentWakeUper = null;
            wakeUper.DeInitRagdoll(true, false);
            LeaveCorpse(corpse);
        }
        base.OnDie();
    }

    /// <summary>Under water: hurt by the counter, and the surface height is kept for the floating ragdoll.</summary>
    public override void Drowning(float waterHeight, float drowningDamageCounter)
    {
        IsInWater = true;
        OnHit(
            DamageType.Water,
            null,
            drowningDamageCounter * DeductedHpForDrowning,
            Vector3.Zero,
            Vector3.Zero,
            0f
        );
        LastWaterHeight = waterHeight;
    }

    /// <summary>A hard hit or a fall knocks a ragdollable NPC down, alive or dead.</summary>
    public override void OnCollisionSpecific(Collision? collision)
    {
        if (Ragdollable)
            ReplaceOnRagdoll(!Dead);
    }

    /// <summary>The hips of the ragdoll the NPC lies in, or none.</summary>
    public SceneObject? GetRagdollHips() => currentRagdoll != null ? currentRagdoll.Find(HipsPath) : null;
}
