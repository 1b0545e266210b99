using SarvoGame.Character;

namespace SarvoGame.Enemy;

public partial class HumanoidStatusNPC
{
    public virtual void ReplaceOnRagdoll(bool canWakeUp) => ReplaceOnRagdoll(canWakeUp, out _);

    /// <summary>Knocks the NPC down and pushes the ragdoll's hips by <paramref name="forceVector"/> (an impulse, N·s).</summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector)
    {
        ReplaceOnRagdoll(canWakeUp, out var ragdoll);
        if (ragdoll == null)
            return;
        var hips = ragdoll.Find(HipsPath);
        var body = hips != null ? hips.GetComponent<Rigidbody>() : null;
        body?.AddForce(forceVector, ForceMode.Impulse);
    }

    /// <summary>Knocks the NPC down; it gets up again only with <paramref name="health"/> left.</summary>
    public virtual void ReplaceOnRagdoll(float health, out SceneObject? ragdoll) =>
        ReplaceOnRagdoll(health > 0f, out ragdoll);

    /// <summary>
    /// The swap: a pooled ragdoll takes the body's place and pose, the NPC's object goes inactive, a corpse is marked
    /// for explosions and cleared after a while, and a ragdoll that can get up gets the wake-up logic with the NPC's
    /// health, defence and faction. Nothing happens without a ragdoll template or while one lies.
    /// </summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? ragdoll)
    {
        ragdoll = null;
        if (Ragdoll == null || currentRagdoll != null)
            return;

        var template = Ragdoll;
        if (!canWakeUp && !IsTransformer)
        {
            var specific = PlayerDieManager.Instance?.GetSpecificRagdoll(LastDamageType);
            if (specific != null)
                template = specific;
        }

        var pool = PoolManager.Instance;
        var taken = pool.GetFromPool(template);
        if (taken == null)
            throw new InvalidOperationException("Current ragdoll for object " + Object.Name + " not inited!");
        currentRagdoll = taken;
        // Bound to this take: the NPC may lie in another ragdoll by the time this one goes back.
        pool.AddBeforeReturnEvent(taken, _ => ForgetRagdoll(taken));
        taken.SetPositionAndRotation(Object.Position, Object.Rotation);

        if (LastDamage > VelocityTreshold)
            LastDamage = VelocityTreshold;
        ragdollStartVelocity = LastHitVector * LastDamage / VelocityReduction;

        taken.SetActive(false);
        var model = BaseNPC != null ? BaseNPC.RootModel : null;
        if (model != null)
            CopyTransformRecurse(model, taken);
        taken.SetActive(true);
        taken.SetParent(Object.Parent);
        ragdoll = taken;

        Object.SetActive(false);

        if (IsInWater)
            StartFloating(taken);

        if (!canWakeUp)
        {
            LeaveCorpse(taken);
            return;
        }
        if (RagdollWakeUper != null)
            StartWakeUp(taken);
    }

    /// <summary>
    /// Copies the model's pose onto the ragdoll, bone by bone, matched by name: the ragdoll's parts go on
    /// "SmallDynamic" and start at the knock-down speed.
    /// </summary>
    public void CopyTransformRecurse(SceneObject model, SceneObject ragdoll)
    {
        ragdoll.Position = model.Position;
        ragdoll.Rotation = model.Rotation;
        ragdoll.LocalScale = model.LocalScale;
        if (SmallDynamicLayerNumber >= 0)
            ragdoll.Layer = SmallDynamicLayerNumber;
        var body = ragdoll.GetComponent<Rigidbody>();
        if (body != null)
            body.Velocity = ragdollStartVelocity;
        foreach (var child in ragdoll.Children)
        {
            var match = DirectChild(model, child.Name);
            if (match != null)
                CopyTransformRecurse(match, child);
        }
    }

    private void StartWakeUp(SceneObject ragdoll)
    {
        var pool = PoolManager.Instance;
        var wakeUper = ragdoll.GetComponentInChildren<RagdollWakeUper>();
        if (wakeUper == null)
        {
            wakeUper = pool.GetFromPool<RagdollWakeUper>(RagdollWakeUper!);
            if (wakeUper == null)
                return;
            var hips = ragdoll.Find(HipsPath);
            wakeUper.Object.SetParent(hips ?? ragdoll, keepWorldPose: false);
            wakeUper.Object.LocalPosition = Vector3.Zero;
            wakeUper.Object.LocalRotation = Quaternion.Identity;
        }
        currentWakeUper = wakeUper;
        // The knock-down ends when the wake-up goes back; a reused one may serve someone else by then.
        pool.AddBeforeReturnEvent(wakeUper.Object, _ => ForgetWakeUper(wakeUper));
        wakeUper.Init(Object, Health.Max, Health.Current, Defence, Faction);
    }

    /// <summary>A corpse is marked for explosions and goes back to the pool after its time.</summary>
    private void LeaveCorpse(SceneObject? corpse)
    {
        if (corpse == null)
            return;
        var hips = corpse.Find(HipsPath);
        global::SarvoGame.Enemy.RagdollWakeUper.SetupRagdollMark(hips ?? corpse, corpse);
        if (RagdollDestroyTime > 0f)
            PoolManager.Instance.ReturnToPoolWithDelay(corpse, RagdollDestroyTime);
    }

    private void StartFloating(SceneObject ragdoll)
    {
        var hips = ragdoll.Find(HipsPath);
        if (hips == null)
            return;
        var drowning = ragdoll.AddComponent<RagdollDrowning>();
        drowning.Init(hips, LastWaterHeight);
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => drowning.DestroyImmediate());
    }

    private void ForgetRagdoll(SceneObject ragdoll)
    {
        if (currentRagdoll == ragdoll)
            currentRagdoll = null;
    }

    private void ForgetWakeUper(RagdollWakeUper wakeUper)
    {
        if (currentWakeUper == wakeUper)
            currentWakeUper = null;
    }

    private static SceneObject? DirectChild(SceneObject parent, string name)
    {
        foreach (var child in parent.Children)
            if (child.Name == name)
                return child;
        return null;
    }
}
