using SarvoGame.GlobalComponent.HelpfulAds;

namespace SarvoGame.Vehicle;

public partial class VehicleStatus
{
    /// <summary>Sideways step of the hero put out of an exploding vehicle, metres.</summary>
    private const float PlayerThrowOut = 1f;

    /// <summary>The rescue offer of the hero's robot-car form waits for its answer.</summary>
    private bool healOfferPending;

    /// <summary>
    /// Damage: smoke follows the health, critical damage sets the vehicle on fire, and shooting someone else's
    /// vehicle with a driver inside is an attack on that driver. The hero's own vehicle is offered a repair with the
    /// hit that would make it critical, and takes no damage until that offer is answered; hits on it are no crime.
    /// The hero's robot-car form neither smokes nor burns.
    /// </summary>
    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (IsPlayerVehicle(out var hero))
        {
            var robotCar = hero != null && hero.IsTransformer;
            if (!robotCar && PredictedSmokeState(damage) == SmokeState.Critical)
                OfferRepair();
            base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
            if (robotCar || Dead)
                return;
            UpdateSmokeState();
            if (currentSmokeState == SmokeState.Critical)
                IgniteCar();
            return;
        }
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        if (Dead)
            return;
        UpdateSmokeState();
        if (currentSmokeState == SmokeState.Critical)
            IgniteCar();
        if (owner == null || owner is not Player)
            return;
        var driver = rootDrivableVehicle?.CurrentDriver;
        if (driver != null)
            FactionsManager.Instance.PlayerAttackHuman(driver);
    }

    /// <summary>The hero sits in a vehicle, and it is this one.</summary>
    private bool IsPlayerVehicle(out Player? hero)
    {
        var interactions = PlayerInteractionsManager.Instance;
        hero = interactions?.Player;
        return interactions != null
            && interactions.inVehicle
            && rootDrivableVehicle != null
            && interactions.LastDrivableVehicle == rootDrivableVehicle;
    }

    /// <summary>The smoke a hit of <paramref name="damage"/> (before defence) would leave.</summary>
    public SmokeState PredictedSmokeState(float damage) =>
        CalculateSmokeState(MathF.Round((Health.Current - damage) / Health.Max, 1, MidpointRounding.ToEven));

    /// <summary>The repair offer: the vehicle is immortal until it is answered, whatever the answer.</summary>
    private void OfferRepair()
    {
        var helps = HelpfullAdsManager.Instance;
        if (helps == null)
            return;
        Immortal = true;
        helps.OfferAssistance(HelpfullAdsType.VehicleRepair, _ => Immortal = false);
    }

    /// <summary>
    /// Death. The hero's robot-car form is first offered a rescue: accepted, the vehicle lives on; declined, it dies
    /// as any other.
    /// </summary>
    public override void OnDie()
    {
        if (healOfferPending)
            return;
        if (IsPlayerVehicle(out var hero) && hero != null && hero.IsTransformer)
        {
            var helps = HelpfullAdsManager.Instance;
            if (helps != null)
            {
                healOfferPending = true;
                helps.OfferAssistance(HelpfullAdsType.Heal, OnHealOfferAnswered);
                return;
            }
        }
        DieNow();
    }

    private void OnHealOfferAnswered(bool accepted)
    {
        healOfferPending = false;
        if (!accepted)
            DieNow();
    }

    /// <summary>Kills whoever sits inside, then a wreck, an explosion, and the body back in the pool.</summary>
    private void DieNow()
    {
        if (Dead)
            return;
        var body = rootDrivableVehicle;
        var driver = body?.CurrentDriver;
        if (driver != null && !driver.Dead)
        {
            driver.LastHitOwner = LastHitOwner;
            if (LastHitOwner is Player)
                FactionsManager.Instance.CommitedACrime();
            driver.Die(LastHitOwner);
        }
        StopBurning();
        base.OnDie();
        if (DestroyReplace == null || Explosion == null || body == null)
            return;
        ThrowWreck(body);
        Explode(body);
        DeInitOnExplosion(body);
    }

    private void ThrowWreck(DrivableVehicle body)
    {
        var pool = PoolManager.Instance;
        destroyedObject = pool.GetFromPool(
            DestroyReplace!,
            body.Object.Position + DestroyOffset,
            body.Object.Rotation
        );
        if (destroyedObject == null)
            return;
        var rb = destroyedObject.GetComponent<Rigidbody>();
        if (rb != null)
        {
            rb.AddForce(Vec.Up * DeadVelocity);
            rb.AddForce(LastHitVector * LastDamage);
            var rng = Rng.Shared;
            rb.AddTorque(
                new Vector3(
                    rng.Range(-DeadVelocity, DeadVelocity),
                    rng.Range(-DeadVelocity, DeadVelocity),
                    rng.Range(-DeadVelocity, DeadVelocity)
                )
            );
        }
        var wreck = destroyedObject.GetComponent<DestroyedCar>();
        if (wreck != null)
        {
            wreck.Init();
            wreck.DeInitWithDelay(ReplacementDestroyTime);
        }
        else
            pool.ReturnToPoolWithDelay(destroyedObject, ReplacementDestroyTime);
    }

    private void Explode(DrivableVehicle body)
    {
        var blast = PoolManager.Instance.GetFromPool(Explosion!, body.Object.Position, Quaternion.Identity);
        var explosion = blast?.GetComponent<SarvoGame.Effects.Explosion>();
        if (explosion == null)
        {
            PoolManager.Instance.ReturnToPool(blast);
            return;
        }
        SceneObject[] ignored = destroyedObject != null ? [destroyedObject, Object] : [Object];
        explosion.Init(LastHitOwner, ignored);
    }

    /// <summary>
    /// The body gets out, is de-initialised and goes back to the pool. A hero still inside is put out one step to
    /// the left and dies; his ragdoll, when there is one by then, is pushed away, and he counts as out of the
    /// vehicle again, with the get-in button to come.
    /// </summary>
    private void DeInitOnExplosion(DrivableVehicle body)
    {
        body.GetOut();
        body.DeInit();
        var pool = PoolManager.Instance;
        var carData = body.GetComponentInChildren<CarSpecific>(true);
        if (carData != null)
            pool.ReturnToPool(carData);
        ReturnSmoke();
        var player = body.GetComponentInChildren<Player>(true);
        if (player != null)
        {
            player.Object.SetParent(null);
            player.Object.Position = body.Object.Position - body.Object.Right * PlayerThrowOut;
            player.Die();
            PushRagdoll(player, body.Object.Right * -CorpseVelocityPower);
            PlayerInteractionsManager.Instance?.ResetGetInOutButtons();
        }
        if (!pool.ReturnToPool(body.Object))
        {
            Log.Warning("Shouldn't happen: Vehicle Destroy on VehicleStatus");
            body.Object.Destroy();
        }
    }

    /// <summary>Pushes every body of the hero's current ragdoll, when one exists by then.</summary>
    private static void PushRagdoll(Player player, Vector3 force)
    {
        var ragdoll = player.GetCurrentRagdoll();
        if (ragdoll == null)
            return;
        foreach (var body in ragdoll.GetComponentsInChildren<Rigidbody>())
            body.AddForce(force);
    }
}
