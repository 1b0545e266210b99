namespace SarvoGame.Weapon;

/// <summary>
/// The trigger of one melee attack, on the fist, foot or blade. While open it hits each non-friendly entity that
/// enters it once.
/// </summary>
public sealed class MeleeDamageTrigger : Component
{
    public bool DebugLog;

    /// <summary>Its own collider when unset.</summary>
    public Collider? DamageTrigger;

    /// <summary>Copied from the weapon.</summary>
    public float Damage;

    /// <summary>The first entity above the trigger when it was armed.</summary>
    public HitEntity? owner;

    public MeleeWeapon? parentWeapon;

    /// <summary>Entities hit since the trigger last opened.</summary>
    public readonly List<HitEntity> hitedObjectsList = [];

    public void Init(MeleeWeapon weapon)
    {
        DamageTrigger ??= Object.GetComponent<Collider>();
        owner = Object.GetComponentInParent<HitEntity>(true);
        parentWeapon = weapon;
    }

    /// <summary>
    /// Who strikes: the weapon's carrier at this moment. Pooled weapon sets change carriers, so the entity found
    /// when the trigger was armed is only the fallback.
    /// </summary>
    public HitEntity? Striker =>
        parentWeapon != null && parentWeapon.WeaponOwner != null ? parentWeapon.WeaponOwner : owner;

    /// <summary>Opens or closes the trigger; opening forgets whom it hit.</summary>
    public void SetAttackStatus(bool status)
    {
        DamageTrigger ??= Object.GetComponent<Collider>();
        if (DamageTrigger != null)
            DamageTrigger.Enabled = status;
        if (status)
            hitedObjectsList.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var entity = Victim(other);
        var striker = Striker;
        if (entity == null || entity == striker || hitedObjectsList.Contains(entity))
            return;
        if (DebugLog)
            Log.Info("Boom");
        if (
            striker != null
            && FactionsManager.Instance.GetRelations(striker.Faction, entity.Faction) == Relations.Friendly
        )
            return;
        var from = Object.Position;
        var hitVector = Vec.Normalized(entity.Object.Position + entity.NPCShootVectorOffset - from);
        var multiplier = parentWeapon != null ? parentWeapon.DamageMultiplier : 1f;
        entity.OnHit(DamageType.MeleeHit, striker, Damage * multiplier, from, hitVector, 0f);
        parentWeapon?.PlayHitSound(from);
        hitedObjectsList.Add(entity);
    }

    /// <summary>The entity a collider stands for: a limb stands for its body, a ragdoll bone for its ragdoll.</summary>
    private static HitEntity? Victim(Collider other)
    {
        var entity = other.Object.GetComponent<HitEntity>();
        return entity switch
        {
            BodyPartDamageReciever part => part.RerouteEntity,
            RagdollDamageReciever bone => bone.RdStatus,
            _ => entity,
        };
    }
}
