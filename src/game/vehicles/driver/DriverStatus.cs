using SarvoGame.Character;

namespace SarvoGame.Enemy;

/// <summary>
/// The hit box that stands for a driver inside a vehicle: the hero's in the seat, or a seated NPC driver's at the
/// hips of its seat model. It carries a copy of the driver's health, shares the defence and faction, passes the
/// hero's hits on to the hero, and on death ends the drive.
/// </summary>
public class DriverStatus : HitEntity
{
    public DummyDriver? dummyDriver;
    public Player? playerScript;

    public bool IsPlayer { get; private set; }

    /// <summary>The vehicle is armoured: hits on the driver are ignored.</summary>
    public bool InArmoredVehicle { get; private set; }

    /// <summary>Revives the hit box for <paramref name="originalDriverGO"/> and copies its health, defence and faction.</summary>
    public void Init(SceneObject? originalDriverGO, bool Vulnerable)
    {
        Initialization(true);
        InArmoredVehicle = !Vulnerable;
        Dead = false;
        dummyDriver = null;
        playerScript = null;
        IsPlayer = false;
        if (originalDriverGO == null)
            return;
        var dummy = originalDriverGO.GetComponent<DummyDriver>();
        if (dummy != null)
        {
            dummyDriver = dummy;
            var npcStatus = dummy.DriverNPC?.Prototype.GetComponent<BaseStatusNPC>();
            if (npcStatus != null)
                CopyFrom(npcStatus);
            return;
        }
        var player = originalDriverGO.GetComponent<Player>();
        if (player == null)
            return;
        playerScript = player;
        IsPlayer = true;
        CopyFrom(player);
    }

    private void CopyFrom(HitEntity source)
    {
        Health.Setup(source.Health.Current, source.Health.Max);
        Defence = source.Defence;
        Faction = source.Faction;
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
        if (InArmoredVehicle)
            return;
        if (owner != null && owner.Faction == Faction.Player)
            FactionsManager.Instance.PlayerAttackHuman(this);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        if (!IsPlayer || playerScript == null)
            return;
        playerScript.LastHitOwner = owner;
        playerScript.LastDamageType = damageType;
        playerScript.Health.Change(-damage);
    }

    /// <summary>The driver died in the seat: the hero's drive ends, an NPC driver slumps; the hit box goes back.</summary>
    public override void OnDie()
    {
        base.OnDie();
        if (IsPlayer)
            PlayerInteractionsManager.Instance?.DieInCar();
        else
            dummyDriver?.DriverDie();
        PoolManager.Instance.ReturnToPool(Object);
    }
}
