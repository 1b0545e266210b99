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
        var entity = other.Object.GetComponent<HitEntity>();
        if (entity == null || entity == owner || hitedObjectsList.Contains(entity))
            return;
        if (DebugLog)
            Log.Info("Boom");
        if (
            owner != null
            && FactionsManager.Instance.GetRelations(owner.Faction, entity.Faction) == Relations.Friendly
        )
            return;
        var from = Object.Position;
        var hitVector = Vec.Normalized(entity.Object.Position + entity.NPCShootVectorOffset - from);
        entity.OnHit(DamageType.MeleeHit, owner, Damage, from, hitVector, 0f);
        parentWeapon?.PlayHitSound(from);
        hitedObjectsList.Add(entity);
    }
}
