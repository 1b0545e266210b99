using SarvoGame.Character;
using SarvoGame.Character.Extras;

namespace SarvoGame.Enemy;

/// <summary>
/// The health of a knocked-down character's ragdoll, on the pooled wake-up object beside its
/// <see cref="RagdollWakeUper"/>: it carries the character's health, defence and faction, gives the named bones hit
/// receivers, and checks every second whether the ragdoll lies still enough to get up.
/// </summary>
public class RagdollStatus : HitEntity
{
    /// <summary>Bone speed, m/s, above which the player's ragdoll still moves.</summary>
    public const float CanNotWakeUpSpeedPlayer = 0.3f;

    /// <summary>Bone speed, m/s, above which an NPC's ragdoll still moves.</summary>
    public const float CanNotWakeUpSpeedNpc = 0.1f;

    /// <summary>Seconds before the first get-up check.</summary>
    public const float BeginCheckWakeUpAbilityTime = 1f;

    /// <summary>Seconds between get-up checks.</summary>
    public const float CheckWakeUpAbilityPeriod = 1f;

    public const float HeadDamageMultiplier = 5f;
    public const float DefaultDamageMultiplier = 1f;
    public const string HeadName = "head";

    /// <summary>Extra push of the bone that was hit.</summary>
    public const float ToSpecificBodyForceCounter = 1.5f;

    /// <summary>The bones that get hit receivers.</summary>
    public static readonly IReadOnlyList<string> SourcedBonesNames =
    [
        "hips",
        "head",
        "chest",
        "shoulder.L",
        "shoulder.R",
        "shin.L",
        "shin.R",
    ];

    public RagdollWakeUper? wakeUper;

    /// <summary>The hit sensor placed on each sourced bone.</summary>
    public Template? BoneSource;

    public CharacterWaterSensor? WaterSensor;
    public readonly List<RagdollDamageReciever> damageRecievers = [];
    public float canNotWakeUpSpeed;

    /// <summary>The ragdoll's root object.</summary>
    public SceneObject? mainRootObject;

    /// <summary>Every rigid body below the root.</summary>
    public readonly List<Rigidbody> rigidbodies = [];

    private Routine? wakeUpCheck;

    /// <summary>Takes over a fresh ragdoll with the fallen character's health, defence and faction.</summary>
    public void Init(
        float maxHp,
        float currentHp,
        Defence newDefence,
        SceneObject rootObject,
        Faction newFaction
    )
    {
        mainRootObject = rootObject;
        EntityManager.Instance.RegisterLivingRagdoll(this);
        wakeUper = Object.GetComponent<RagdollWakeUper>();
        Health.Setup(currentHp, maxHp);
        Defence = newDefence;
        Dead = false;
        Faction = newFaction;
        canNotWakeUpSpeed =
            wakeUper != null && wakeUper.IsPlayer() ? CanNotWakeUpSpeedPlayer : CanNotWakeUpSpeedNpc;

        // Always afresh: a cache kept from an earlier ragdoll would put the receivers on the old corpse.
        CollectBodies();
        if (WaterSensor != null)
            WaterSensor.Init(this);

        var pool = PoolManager.Instance;
        foreach (var body in rigidbodies)
        {
            var bone = body.Object;
            if (!IsSourcedBone(bone.Name))
                continue;
            var reciever =
                bone.GetComponent<RagdollDamageReciever>() ?? bone.AddComponent<RagdollDamageReciever>();
            damageRecievers.Add(reciever);
            reciever.RdStatus = this;
            reciever.Faction = newFaction;
            reciever.NpcShootVectorOffset = Vector3.Zero;
            reciever.rootParent = rootObject;
            reciever.DamageMultiplier =
                bone.Name == HeadName ? HeadDamageMultiplier : DefaultDamageMultiplier;
            var sensor = BoneSource != null ? pool.GetFromPool(BoneSource) : null;
            if (sensor == null)
                continue;
            sensor.SetParent(bone, keepWorldPose: false);
            sensor.LocalPosition = Vector3.Zero;
            sensor.LocalRotation = Quaternion.Identity;
            reciever.RecieverSensor = sensor;
        }
    }

    /// <summary>Releases the receivers and their sensors and leaves the living ragdolls.</summary>
    public void DeInit()
    {
        foreach (var reciever in damageRecievers)
        {
            if (reciever == null)
                continue;
            reciever.DeInit();
            reciever.DestroyImmediate();
        }
        damageRecievers.Clear();
        rigidbodies.Clear();
        EntityManager.Instance.UnregisterRagdoll(this);
    }

    /// <summary>Starts the periodic get-up check when the object is active.</summary>
    public void CheckWakeUpAbility()
    {
        if (!Object.ActiveInHierarchy)
            return;
        if (wakeUpCheck != null && !wakeUpCheck.IsDone)
            wakeUpCheck.Stop();
        wakeUpCheck = StartRoutine(CheckWakeUp());
    }

    /// <summary>A velocity change on every body, <see cref="ToSpecificBodyForceCounter"/> times on the one hit.</summary>
    public void ApplyForce(Rigidbody? appliedBodyPart, Vector3 force)
    {
        if (rigidbodies.Count == 0)
            CollectBodies();
        foreach (var body in rigidbodies)
        {
            if (body == null)
                continue;
            var push = body == appliedBodyPart ? force * ToSpecificBodyForceCounter : force;
            body.AddForce(push, ForceMode.VelocityChange);
        }
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        var character = wakeUper != null ? wakeUper.mainHitEntity : null;
        if (character != null)
            character.KilledByAbillity = KilledByAbillity;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        wakeUper?.OnHealthChange(damage);
    }

    public override void OnDie()
    {
        Dead = true;
        var character = wakeUper != null ? wakeUper.mainHitEntity : null;
        if (character != null)
        {
            character.KilledByAbillity = KilledByAbillity;
            character.Die(LastHitOwner);
        }
        // The player's own death handling ends its ragdoll.
        if (wakeUper != null && !wakeUper.IsPlayer())
            wakeUper.DeInitRagdoll(true, true);
    }

    /// <summary>Deep water: an NPC's ragdoll floats there; any ragdoll dies and stops.</summary>
    public override void Drowning(float waterHeight, float drowningDamageCounter)
    {
        wakeUper?.Drowning(waterHeight);
        if (Dead)
            return;
        OnDie();
        if (mainRootObject == null)
            return;
        foreach (var body in mainRootObject.GetComponentsInChildren<Rigidbody>(true))
            body.Velocity = Vector3.Zero;
    }

    private IEnumerator<object?> CheckWakeUp()
    {
        yield return Wait.Seconds(BeginCheckWakeUpAbilityTime);
        while (true)
        {
            if (!AnyReceiverMoving())
            {
                wakeUper?.SetRagdollWakeUpStatus(true);
                yield break;
            }
            wakeUper?.TryWakeup();
            yield return Wait.Seconds(CheckWakeUpAbilityPeriod);
        }
    }

    private bool AnyReceiverMoving()
    {
        foreach (var reciever in damageRecievers)
            if (reciever != null && reciever.Magnitude > canNotWakeUpSpeed)
                return true;
        return false;
    }

    private void CollectBodies()
    {
        rigidbodies.Clear();
        if (mainRootObject != null)
            mainRootObject.GetComponentsInChildren(rigidbodies, true);
    }

    private static bool IsSourcedBone(string name)
    {
        for (var i = 0; i < SourcedBonesNames.Count; i++)
            if (SourcedBonesNames[i] == name)
                return true;
        return false;
    }
}
