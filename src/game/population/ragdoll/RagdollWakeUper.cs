using SarvoGame.Character;
using SarvoGame.Character.CharacterController;

namespace SarvoGame.Enemy;

/// <summary>
/// Runs one knock-down of a humanoid, from the swap into a ragdoll until the character stands again or stays dead.
/// It takes over the ragdoll (get-up controller, damage model), blends the resting ragdoll into a get-up animation
/// from the back or the chest, then puts the character back where the ragdoll lies with its remaining health.
/// </summary>
public partial class RagdollWakeUper : Component
{
    /// <summary>Seconds the root is aligned under the ragdoll before the blend starts.</summary>
    public const float getUpTransTime = 0.05f;

    /// <summary>Seconds a player's ragdoll may keep moving before it is pushed free.</summary>
    public const float ForceWakeupTime = 10f;

    public const float PushRigidbodiesRadius = 10f;
    public const float PushForce = 500f;

    /// <summary>Damage a player's ragdoll takes at each forced get-up check.</summary>
    public const float PeriodicDamage = 10f;

    /// <summary>Height the ground ray starts above the aligned root, metres.</summary>
    public const float GroundRayLift = 0.2f;

    public const string GetUpFromBack = "GetUpFromBack";
    public const string GetUpFromChest = "GetUpFromChest";
    public const string DefaultConfiguration = "Default";

    /// <summary>The layer number of "BigDynamic", looked up once; -1 until then.</summary>
    public static int BigDynamicLayerNumber = -1;

    static RagdollWakeUper() => Statics.Resetting += () => BigDynamicLayerNumber = -1;

    /// <summary>Seconds from the ragdoll pose to the animated one.</summary>
    public float BlendTime = 0.5f;

    /// <summary>Layers the ground ray hits.</summary>
    public int RayLayerMask = Layers.AllMask;

    /// <summary>The get-up controller the ragdoll's animator plays, with the bools of both get-ups.</summary>
    public AnimatorController? WakeUpAnimController;

    public float WakeUpFromChestAnimLength;
    public float WakeUpFromBackAnimationLength;

    public RagdollState CurrentState = RagdollState.Ragdolled;
    public float rdEndTime = -100f;
    public Vector3 rdHipPosition;
    public Vector3 rdHeadPosition;
    public Vector3 rdFeetPosition;
    public readonly List<BodyPart> bodyParts = [];
    public Animator? anim;
    public SceneObject? rootTransform;

    /// <summary>The knocked-down character's object, inactive while it is down; none once the ragdoll has ended.</summary>
    public SceneObject? mainObject;
    public HitEntity? mainHitEntity;
    public Human? mainHuman;
    public float currentReplaceTime;
    public RagdollStatus? rdStatus;
    public float ragDollDestroyTime;
    public float knockdownTime;

    private readonly List<SceneObject> walk = [];
    private readonly RaycastHit[] groundHits = new RaycastHit[16];
    private readonly Collider[] nearby = new Collider[32];

    public HitEntity? OriginHitEntity => mainHitEntity;

    /// <summary>The character is a humanoid body (taken for the player).</summary>
    public bool IsPlayer() => mainHuman != null;

    protected override void OnCreate()
    {
        if (BigDynamicLayerNumber < 0)
            BigDynamicLayerNumber = Layers.NameToLayer(Human.BigDynamicLayerName);
    }

    /// <summary>Takes over the ragdoll this object sits in, for the character whose object is <paramref name="rootObject"/>.</summary>
    public void Init(
        SceneObject rootObject,
        float maxHp,
        float currentHp,
        Defence newDefence,
        Faction newFaction
    )
    {
        bodyParts.Clear();
        anim = Object.Parent != null ? Object.Parent.GetComponentInParent<Animator>(true) : null;
        if (anim != null)
        {
            anim.Controller = WakeUpAnimController;
            anim.Rebind();
            anim.Enabled = false;
            rootTransform = anim.Object;
        }
        else
            rootTransform = Object.Parent;

        mainObject = rootObject;
        mainHitEntity = rootObject.GetComponent<HitEntity>();
        mainHuman = mainHitEntity as Human;
        ragDollDestroyTime = mainHuman != null ? mainHuman.DestroyTime : 0f;

        CurrentState = RagdollState.Ragdolled;
        rdStatus = Object.GetComponent<RagdollStatus>();
        if (rdStatus != null && rootTransform != null)
        {
            rdStatus.Init(maxHp, currentHp, newDefence, rootTransform, newFaction);
            rdStatus.CheckWakeUpAbility();
        }

        knockdownTime = Clock.Time;
        if (rootTransform != null)
            CollectParts(rootTransform);
    }

    /// <summary>True starts getting up (from rest only); false, during the get-up animation, falls back down.</summary>
    public void SetRagdollWakeUpStatus(bool wakeUp)
    {
        if (!wakeUp)
        {
            if (CurrentState != RagdollState.Animated)
                return;
            StopAllRoutines();
            rdStatus?.CheckWakeUpAbility();
            if (anim != null)
                anim.Enabled = false;
            SetBodiesKinematic(false);
            CurrentState = RagdollState.Ragdolled;
            return;
        }

        anim?.Rebind();
        if (CurrentState != RagdollState.Ragdolled || anim == null)
            return;
        rdEndTime = Clock.Time;
        anim.Enabled = true;
        // The animation moves the bones from here on; bodies left to physics would fight it.
        SetBodiesKinematic(true);
        CurrentState = RagdollState.BlendToAnim;
        foreach (var part in bodyParts)
        {
            part.StoredPosition = part.Transform.Position;
            part.StoredRotation = part.Transform.Rotation;
        }
        rdFeetPosition = Midpoint(HumanBone.LeftToes, HumanBone.RightToes);
        rdHeadPosition = BonePosition(HumanBone.Head);
        rdHipPosition = BonePosition(HumanBone.Hips);
        var hips = anim.GetBone(HumanBone.Hips);
        if (hips != null && hips.Forward.Y > 0f)
        {
            currentReplaceTime = WakeUpFromBackAnimationLength;
            anim.SetBool(GetUpFromBack, true);
        }
        else
        {
            currentReplaceTime = WakeUpFromChestAnimLength;
            anim.SetBool(GetUpFromChest, true);
        }
        knockdownTime = Clock.Time;
    }

    /// <summary>After the animator has posed the bones: align the root, then fade the ragdoll pose out.</summary>
    protected override void OnAfterFrame()
    {
        if (CurrentState != RagdollState.BlendToAnim || anim == null || rootTransform == null)
            return;
        var now = Clock.Time;
        if (now <= rdEndTime + getUpTransTime)
            AlignRoot();

        var blend = Mathx.Clamp(1f - (now - rdEndTime - getUpTransTime) / BlendTime, 0f, 1f);
        var hips = anim.GetBone(HumanBone.Hips);
        foreach (var part in bodyParts)
        {
            var t = part.Transform;
            if (t == rootTransform || t == null)
                continue;
            if (t == hips)
                t.Position = Vector3.Lerp(t.Position, part.StoredPosition, blend);
            t.Rotation = Quaternion.Slerp(t.Rotation, part.StoredRotation, blend);
        }
        if (blend > 0f)
            return;

        var yaw = rootTransform.EulerAngles.Y;
        rootTransform.Rotation = Quat.Euler(0f, yaw, 0f);
        anim.SetBool(GetUpFromBack, false);
        anim.SetBool(GetUpFromChest, false);
        CurrentState = RagdollState.Animated;
        StartRoutine(ReplaceOnNpcWithDelay(currentReplaceTime));
    }

    /// <summary>Waits out the get-up animation, then restores the character.</summary>
    public IEnumerator<object?> ReplaceOnNpcWithDelay(float time)
    {
        yield return Wait.Seconds(time);
        DeInitRagdoll(false, true);
    }

    /// <summary>
    /// Ends the ragdoll: the character stands where the body lies, dead (at the hips) or alive (at the root, with
    /// the ragdoll's health). The character is forgotten before the death is reported, so a death handler that
    /// ends the ragdoll again finds it ended.
    /// </summary>
    public void DeInitRagdoll(bool mainObjectDead, bool callOnDieEvent)
    {
        var character = mainObject;
        if (character == null)
            return;
        mainObject = null;

        var root = rootTransform != null ? rootTransform : rdStatus?.mainRootObject;
        if (root != null)
        {
            var hips = anim != null ? anim.GetBone(HumanBone.Hips) : root.Find(Human.HipsPath);
            character.Position = mainObjectDead && hips != null ? hips.Position : root.Position;
            character.Rotation = root.Rotation;
        }
        if (anim != null)
        {
            anim.Controller = null;
            anim.Enabled = false;
        }
        SetBodiesKinematic(false);
        rdStatus?.DeInit();

        var pool = PoolManager.Instance;
        if (mainObjectDead)
        {
            if (callOnDieEvent)
                mainHitEntity?.OnDieEventCaller();
            if (ragDollDestroyTime > 0f && root != null)
                pool.ReturnToPoolWithDelay(root, ragDollDestroyTime);
        }
        else
            StandUp(character, root);

        var parent = Object.Parent;
        if (parent != null && root != null)
            SetupRagdollMark(parent, root);
        pool.ReturnToPool(Object);
    }

    /// <summary>
    /// The player's ragdoll still moves long after the knock-down: nearby big dynamic bodies are pushed away and the
    /// ragdoll loses health, at every check until it rests or dies.
    /// </summary>
    public void TryWakeup()
    {
        if (!IsPlayer() || Clock.Time - knockdownTime <= ForceWakeupTime)
            return;
        var centre = Object.Position;
        var count =
            BigDynamicLayerNumber >= 0
                ? Physics.OverlapSphereNonAlloc(
                    centre,
                    PushRigidbodiesRadius,
                    nearby,
                    1 << BigDynamicLayerNumber
                )
                : 0;
        for (var i = 0; i < count; i++)
        {
            var collider = nearby[i];
            var body = collider.AttachedRigidbody ?? collider.Object.GetComponentInParent<Rigidbody>();
            if (body != null)
                AddExplosionForce(body, PushForce, centre, PushRigidbodiesRadius);
        }
        rdStatus?.OnHit(DamageType.Instant, null, PeriodicDamage, centre, Vector3.Zero, 0f);
    }

    /// <summary>A hit on the ragdoll: the player's health follows it; an NPC getting up falls back.</summary>
    public void OnHealthChange(float amount)
    {
        if (mainHuman != null)
            mainHuman.Health.Change(-amount);
        else
            SetRagdollWakeUpStatus(false);
    }

    /// <summary>Deep water under an NPC's ragdoll: it falls back and floats at <paramref name="waterDepth"/>.</summary>
    public void Drowning(float waterDepth)
    {
        if (IsPlayer() || anim == null)
            return;
        var hips = anim.GetBone(HumanBone.Hips);
        SetRagdollWakeUpStatus(false);
        if (hips == null)
            return;
        var floating = hips.GetComponent<RagdollDrowning>() ?? hips.AddComponent<RagdollDrowning>();
        // On the ragdoll, not on this object: the death that follows sends this object back at once.
        var ragdoll = rootTransform;
        if (ragdoll != null)
            PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => floating.DestroyImmediate());
        floating.Init(hips, waterDepth);
    }

    /// <summary>Marks a ragdoll for explosions, until <paramref name="poolTrigger"/> goes back to the pool.</summary>
    public static void SetupRagdollMark(SceneObject objectForAttaching, SceneObject poolTrigger)
    {
        if (objectForAttaching.GetComponent<RagdollMark>() != null)
            return;
        var mark = objectForAttaching.AddComponent<RagdollMark>();
        PoolManager.Instance.AddBeforeReturnEvent(poolTrigger, _ => mark.DestroyImmediate());
    }

    private void StandUp(SceneObject character, SceneObject? root)
    {
        if (mainHitEntity != null && rdStatus != null)
            // Through the stat, so a bar over the head shows what the fall left.
            mainHitEntity.Health.Set(rdStatus.Health.Current);
        if (mainHuman != null)
        {
            mainHuman.ClearCurrentRagdoll();
            if (mainHuman is Player player)
                RestorePlayer(player);
            mainHuman.CheckReloadOnWakeUp();
        }
        character.SetActive(true);
        if (root != null)
            PoolManager.Instance.ReturnToPool(root);
    }

    private static void RestorePlayer(Player player)
    {
        var camera = CameraManager.Instance;
        if (camera != null)
        {
            if (camera.ActivateModeOnStart != null && camera.GetCameraMode() != camera.ActivateModeOnStart)
                camera.SetMode(camera.ActivateModeOnStart);
            camera.SetCameraTarget(player.Object);
            camera.GetCameraMode()?.SetCameraConfigMode(DefaultConfiguration);
        }
        var o = player.Object;
        o.Rotation = Quat.Euler(0f, o.EulerAngles.Y, 0f);
        player.Enabled = true;
    }

    /// <summary>
    /// Puts the root under the ragdoll: the animated hips onto the resting hips, down onto the ground (the ground
    /// height is kept when the ray finds none), and turned so the animated body points where the ragdoll lies.
    /// </summary>
    private void AlignRoot()
    {
        var root = rootTransform!;
        var newRoot = root.Position + (rdHipPosition - BonePosition(HumanBone.Hips));
        var count = Physics.RaycastNonAlloc(
            newRoot + Vec.Up * GroundRayLift,
            Vec.Down,
            groundHits,
            float.PositiveInfinity,
            RayLayerMask,
            QueryTriggers.Ignore
        );
        var ground = newRoot.Y;
        var found = false;
        for (var i = 0; i < count; i++)
        {
            var hit = groundHits[i];
            if (IsBelowRoot(hit.Collider.Object))
                continue;
            if (!found || hit.Point.Y > ground)
                ground = hit.Point.Y;
            found = true;
        }
        root.Position = new Vector3(newRoot.X, ground, newRoot.Z);

        var a = Flat(BonePosition(HumanBone.Head) - Midpoint(HumanBone.LeftFoot, HumanBone.RightFoot));
        var b = Flat(rdHeadPosition - rdFeetPosition);
        if (a != Vector3.Zero && b != Vector3.Zero)
            root.Rotation = root.Rotation * Quat.FromToRotation(a, b);
    }

    /// <summary>Hands the ragdoll's bones to the animation (true) or back to physics, at rest (false).</summary>
    private void SetBodiesKinematic(bool kinematic)
    {
        if (rdStatus == null)
            return;
        foreach (var body in rdStatus.rigidbodies)
        {
            if (body == null || body.IsKinematic == kinematic)
                continue;
            body.IsKinematic = kinematic;
            if (kinematic)
                continue;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    private bool IsBelowRoot(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == rootTransform)
                return true;
        return false;
    }

    private Vector3 BonePosition(HumanBone bone)
    {
        var b = anim?.GetBone(bone);
        return b != null ? b.Position : Vector3.Zero;
    }

    private Vector3 Midpoint(HumanBone left, HumanBone right) =>
        (BonePosition(left) + BonePosition(right)) * 0.5f;

    private static Vector3 Flat(Vector3 v) => new Vector3(v.X, 0f, v.Z).Normalized();

    private void CollectParts(SceneObject root)
    {
        walk.Clear();
        walk.Add(root);
        for (var i = 0; i < walk.Count; i++)
        {
            var t = walk[i];
            bodyParts.Add(new BodyPart { Transform = t });
            foreach (var child in t.Children)
                walk.Add(child);
        }
    }

    /// <summary>A push away from <paramref name="centre"/>, full at the centre and nothing at <paramref name="radius"/>.</summary>
    private static void AddExplosionForce(Rigidbody body, float force, Vector3 centre, float radius)
    {
        var away = body.WorldCenterOfMass - centre;
        var distance = away.Length();
        if (distance >= radius)
            return;
        body.AddForce(away.Normalized() * force * (1f - distance / radius), ForceMode.Force);
    }
}
