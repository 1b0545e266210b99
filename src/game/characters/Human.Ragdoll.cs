using SarvoGame.Character.CharacterController;
using SarvoGame.Enemy;

namespace SarvoGame.Character;

/// <summary>Swapping the living body for a physics ragdoll, and death.</summary>
public partial class Human
{
    public override void OnDie()
    {
        base.OnDie();
        if (IsStoredInPool())
            return;
        DropPickup();
        OnDieSpecific();
    }

    /// <summary>The corpse: a ragdoll unless one already lies there, then the body goes back to the pool.</summary>
    public virtual void OnDieSpecific()
    {
        if (currentRagdoll == null)
            ReplaceOnRagdoll(false, IsInWater);
        PoolManager.Instance.ReturnToPool(Object);
    }

    /// <summary>
    /// The loot of a killed humanoid: money behind it, and ahead a health pack for a hurt hero, else bullets for
    /// the ranged weapon in its hands.
    /// </summary>
    public virtual void DropPickup()
    {
        // A scene without pick-ups (a test bench, a cut scene) drops nothing.
        if (!SarvoGame.PickUps.PickUpManager.HasInstance)
            return;
        var pickups = SarvoGame.PickUps.PickUpManager.Instance;
        pickups.GenerateMoneyOnPoint(Object.Position - Object.Forward);
        var ahead = Object.Position + Object.Forward;
        var hero = PlayerInteractionsManager.Instance?.Player;
        if (hero != null && hero.Health.Current <= MinPlayerHealthToHealthPack)
            pickups.GenerateHealthPackOnPoint(ahead, SarvoGame.PickUps.PickUpManager.HealthPackType.Random);
        else if (CurrentWeapon is SarvoGame.Weapon.RangedWeapon ranged)
            pickups.GenerateBulletsOnPoint(ahead, ranged.WeaponNameInList);
    }

    /// <summary>Knocks the body down (a transformer that could get up stays standing).</summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning)
    {
        if (IsTransformer && canWakeUp)
            return;
        ReplaceOnRagdoll(canWakeUp, out _, isDrowning);
    }

    /// <summary>Knocks the body down and pushes the ragdoll's hips by <paramref name="forceVector"/> (an impulse, N·s).</summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning)
    {
        if (IsTransformer && canWakeUp)
            return;
        ReplaceOnRagdoll(canWakeUp, out var ragdoll, isDrowning);
        if (ragdoll == null)
            return;
        var hips = ragdoll.Find(HipsName) ?? ragdoll.Find(HipsPath);
        hips?.GetComponent<Rigidbody>()?.AddForce(forceVector, ForceMode.Impulse);
    }

    /// <summary>
    /// The full swap: a pooled ragdoll takes the body's place and pose, the body's object goes inactive, and a ragdoll
    /// that can get up gets the wake-up logic with the body's health, defence and faction.
    /// </summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initRagdoll, bool isDrowning)
    {
        initRagdoll = null;
        if (Ragdoll == null)
            return;

        var template = Ragdoll;
        if (!canWakeUp && !IsTransformer)
        {
            var specific = PlayerDieManager.Instance?.GetSpecificRagdoll(LastDamageType);
            if (specific != null)
                template = specific;
        }

        var pool = PoolManager.Instance;
        if (currentRagdoll == null)
        {
            currentRagdoll = pool.GetFromPool(template);
            if (currentRagdoll == null)
                return;
            var taken = currentRagdoll;
            // Bound to this take: a later take of the same copy has its own callback.
            pool.AddBeforeReturnEvent(taken, _ => ForgetRagdoll(taken));
        }
        var ragdoll = currentRagdoll;
        ragdoll.SetPositionAndRotation(Object.Position, Object.Rotation);

        if (LastDamage > VelocityTreshold)
            LastDamage = VelocityTreshold;
        velocityDamage = LastHitVector * LastDamage / VelocityReduction;

        ragdoll.SetActive(false);
        if (rootModel != null)
            CopyTransformRecurse(rootModel, ragdoll);
        ragdoll.SetActive(true);
        ragdoll.SetParent(Object.Parent);
        initRagdoll = ragdoll;
        Object.SetActive(false);

        if (isDrowning)
            StartFloating(ragdoll);
        if (this is Player)
            PointCameraAtRagdoll(ragdoll, canWakeUp);

        if (!canWakeUp)
        {
            if (DestroyTime > 0f)
                pool.ReturnToPoolWithDelay(ragdoll, DestroyTime);
            return;
        }
        if (RagdollWakeUper == null)
            return;
        var wakeUper = ragdoll.GetComponentInChildren<RagdollWakeUper>();
        if (wakeUper == null)
        {
            wakeUper = pool.GetFromPool<RagdollWakeUper>(RagdollWakeUper);
            if (wakeUper == null)
                return;
            // At the hips, so drowning checks and the push while lying start where the body is.
            var hips = ragdoll.Find(HipsPath);
            wakeUper.Object.SetParent(hips ?? ragdoll, keepWorldPose: false);
            wakeUper.Object.LocalPosition = Vector3.Zero;
            wakeUper.Object.LocalRotation = Quaternion.Identity;
        }
        wakeUper.Init(Object, Health.Max, Health.Current, Defence, Faction);
    }

    /// <summary>The pose copy: each ragdoll object takes the model's pose, bone by bone, matched by name.</summary>
    public void CopyTransformRecurse(SceneObject model, SceneObject ragdoll)
    {
        ragdoll.Position = model.Position;
        ragdoll.Rotation = model.Rotation;
        ragdoll.LocalScale = model.LocalScale;
        ragdoll.Layer = LayerNumber;
        var body = ragdoll.GetComponent<Rigidbody>();
        if (body != null)
            body.Velocity = velocityDamage;
        foreach (var child in ragdoll.Children)
        {
            var match = DirectChild(model, child.Name);
            if (match != null)
                CopyTransformRecurse(match, child);
        }
    }

    public SceneObject? GetCurrentRagdoll() => currentRagdoll;

    /// <summary>The ragdoll's wake-up calls it once the body stands again.</summary>
    public void ClearCurrentRagdoll() => currentRagdoll = null;

    public SceneObject? GetRagdollHips() => currentRagdoll != null ? currentRagdoll.Find(HipsPath) : null;

    public SceneObject? GetHips() => rootModel != null ? rootModel.Find(HipsPath) : null;

    public SceneObject? GetMetarig() => rootModel != null ? rootModel.Find(MetarigName) : null;

    public static SceneObject? GetHipsTransform(SceneObject model) => model.Find(HipsPath);

    /// <summary>Forgets a ragdoll going back to the pool, unless the body has taken another one since.</summary>
    private void ForgetRagdoll(SceneObject ragdoll)
    {
        if (currentRagdoll == ragdoll)
            currentRagdoll = null;
    }

    private void StartFloating(SceneObject ragdoll)
    {
        WaterHight = Object.Position.Y;
        Log.Info(
            Object.Name
                + " drowns at "
                + WaterHight.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        var hips = ragdoll.Find(HipsPath);
        if (hips == null)
            return;
        var drowning = ragdoll.AddComponent<RagdollDrowning>();
        drowning.Init(hips, WaterHight);
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => drowning.DestroyImmediate());
    }

    private static void PointCameraAtRagdoll(SceneObject ragdoll, bool canWakeUp)
    {
        var camera = CameraManager.Instance;
        if (camera == null)
            return;
        camera.SetCameraTarget(ragdoll.Find(HipsPath) ?? ragdoll);
        if (canWakeUp)
            camera.GetCameraMode()?.SetCameraConfigMode(RagdollConfiguration);
        else if (camera.CameraModeOnDead != null)
            camera.SetMode(camera.CameraModeOnDead);
    }

    private static SceneObject? DirectChild(SceneObject parent, string name)
    {
        foreach (var child in parent.Children)
            if (child.Name == name)
                return child;
        return null;
    }
}
