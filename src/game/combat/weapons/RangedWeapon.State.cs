using SarvoGame.Character.CharacterController;

namespace SarvoGame.Weapon;

// The attack state, the reload and the ammunition bookkeeping.
public partial class RangedWeapon
{
    /// <summary>The state for this moment: friend in the line of fire, cooling down, reloading, ready or empty.</summary>
    public virtual RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Clock.Time;
        if (FriendInLineOfFire())
            return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown)
            return RangedAttackState.Idle;
        if (IsRecharging)
            return RangedAttackState.Recharge;
        if (AmmoInCartridgeCount > 0)
            return RangedAttackState.Shoot;
        CheckRecharge();
        return IsRecharging && !HasEnergyCost ? RangedAttackState.Recharge : RangedAttackState.Idle;
    }

    /// <summary>
    /// A ray on the "Character" layer alone, as far as the weapon reaches: for the player the camera's ray through
    /// the crosshair's resting place, for others from the muzzle along the owner's forward axis. The first
    /// character it meets blocks the shot when it is friendly with the owner; the owner never blocks itself.
    /// </summary>
    protected bool FriendInLineOfFire()
    {
        var owner = WeaponOwner;
        if (owner == null || characterLayerMask == 0)
            return false;
        Vector3 origin;
        Vector3 direction;
        if (owner is Player)
        {
            var targeting = TargetManager.Instance;
            if (targeting == null)
                return false;
            var ray = targeting.GetCameraScreenPointToRay();
            (origin, direction) = (ray.Origin, ray.Direction);
        }
        else
        {
            origin = Muzzle != null ? Muzzle.Position : Object.Position;
            direction = owner.Object.Forward;
        }
        if (!Physics.Raycast(origin, direction, out var hit, AttackDistance, characterLayerMask))
            return false;
        var friend = BlockingCharacter(hit.Collider.Object);
        return friend != null
            && friend != owner
            && FactionsManager.Instance.GetRelations(friend.Faction, owner.Faction) == Relations.Friendly;
    }

    /// <summary>What on the hit object may block a shot as a friend.</summary>
    protected virtual HitEntity? BlockingCharacter(SceneObject hitObject) =>
        hitObject.GetComponent<HitEntity>();

    /// <summary>Starts a reload when the cartridge has room and there is a reserve (or no need for one).</summary>
    public void CheckRecharge()
    {
        var reserve = ReserveCount;
        if (!IsRecharging && (reserve > 0 || !IsFiniteAmmo) && ammoInCartridgeCount < AmmoCartridgeCapacity)
            RechargeCall();
        // An empty reserve would offer the player ammunition (or stamina) for an advert; the help offers are not
        // part of the game yet, and without them no offer is made.
    }

    /// <summary>Starts the reload routine unconditionally.</summary>
    public void RechargeCall() => StartRoutine(Recharge());

    private IEnumerator<object?> Recharge()
    {
        RechargeStart();
        yield return Wait.Seconds(RechargeDelay);
        RechargeFinish();
    }

    public void RechargeStart()
    {
        IsRecharging = true;
        rechargeStartTime = Clock.Time;
        RechargeStartedEvent?.Invoke(this);
        if (BigGun)
            ShowModels(true);
    }

    /// <summary>Ends a reload, or reloads at once: the cartridge takes what the reserve can give.</summary>
    public void RechargeFinish()
    {
        IsRecharging = false;
        if (IsFiniteAmmo)
        {
            var reserve = ReserveCount;
            var moved = reserve < 0 ? 0 : Math.Min(AmmoCartridgeCapacity - ammoInCartridgeCount, reserve);
            if (moved < 0)
                moved = 0;
            SetReserve(reserve - moved);
            ammoInCartridgeCount += moved;
        }
        else
        {
            ammoInCartridgeCount = AmmoCartridgeCapacity;
        }
        AmmoChangedEvent?.Invoke(this);
        RechargeSuccessfullEvent?.Invoke(this);
        playerProfile?.SaveWeaponsAmmo(this, AmmoCount);
    }

    /// <summary>Empties the cartridge back into the reserve; with infinite ammunition it is simply emptied.</summary>
    public void Discharge()
    {
        if (!IsFiniteAmmo)
        {
            ammoInCartridgeCount = 0;
            return;
        }
        SetReserve(ReserveCount + ammoInCartridgeCount);
        ammoInCartridgeCount = 0;
        playerProfile?.SaveWeaponsAmmo(this, AmmoCount);
    }

    /// <summary>Writes the reserve: the container's stored count, else the weapon's own.</summary>
    private void SetReserve(int count)
    {
        if (AmmoContainer != null)
            AmmoContainer.AmmoCount = count;
        else
            AmmoOutOfCartridgeCount = count;
    }

    /// <summary>Reload progress; not clamped, so it keeps growing past 1.</summary>
    public float GetRechargeStatus() => (Clock.Time - rechargeStartTime) / RechargeDelay;

    /// <summary>
    /// Spends (0 or less) or adds ammunition: a player's weapon with an energy cost pays its cost in stamina
    /// whatever the amount; any other (and one whose cost is 0, which counts its cartridge) spends from the
    /// cartridge; bullets added go to the reserve.
    /// </summary>
    public virtual void ChangeAmmo(int amount)
    {
        if (amount <= 0)
        {
            var owner = PlayerOwner;
            if (HasEnergyCost && EnergyCost > 0f && owner?.stats != null)
                owner.stats.stamina.Change(-EnergyCost);
            else
                ammoInCartridgeCount += amount;
        }
        else
        {
            SetReserve(ReserveCount + amount);
        }
        AmmoChangedEvent?.Invoke(this);
    }

    /// <summary>Consumes one shot when the weapon may fire now: one call serves all pellets of a shot.</summary>
    public bool PrepareAttack()
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return false;
        lastAttackTime = Clock.Time;
        ChangeAmmo(-1);
        PerformAttackEvent?.Invoke(this);
        return true;
    }
}
