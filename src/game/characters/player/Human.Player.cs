/*
 * Gives a humanoid body its collision damage, knock-downs, footstep sounds and swimming depth.
 * Physics steps refresh the water flag and pace a slow check of horizontal speed, while collisions
 * are weighed as they start. Both routes end in ReplaceOnRagdoll, which poses a pooled ragdoll
 * like the body, gives its parts a velocity taken from the last hit and switches the living body
 * off. Initialization has to find the model root first, or the ragdoll appears without the body's
 * pose. Footsteps and Swim read the same surface sensor that feeds the water flag.
 */
using SarvoGame.Character.CharacterController;
using SarvoGame.Weapon;

namespace SarvoGame.Character;

// The parts of the humanoid body that the hero's control step builds on.
public partial class Human
{
    private const string HipsPath = "metarig/hips";
    private const string BigDynamicLayerName = "BigDynamic";

    /// <summary>Collisions with a big dynamic object hurt a non-hero body this many times more.</summary>
    public const float OnBigDynamicCollisionForceCounter = 3f;

    /// <summary>A contact from behind hurts this many times more.</summary>
    public const float OnBackCollisionRelativeForceCouter = 2f;

    public const float VelocityReduction = 5f;
    /// <summary>
    /// Cap on the damage that is turned into ragdoll speed; divided by VelocityReduction it allows
    /// at most 35 / 5 = 7 times the hit vector.
    /// </summary>
    public const float VelocityTreshold = 35f;

    /// <summary>Horizontal speed, m/s, above which the speed check knocks the body down.</summary>
    public const float MinVelocityToFall = 22f;

    /// <summary>Grace seconds after enabling before speed checks start.</summary>
    public const float CheckSpeedTime = 2f;

    private const float lowInputMultiplier = 4f;
    private const float BackDotThreshold = 0.2f;
    private const float LowStepThreshold = 0.6f;
    private const float SilentStepThreshold = 0.1f;

    /// <summary>
    /// Layer number shared by all bodies; -1 means not looked up yet, and a statics reset returns
    /// it there so the next body created asks again.
    /// </summary>
    private static int bigDynamicLayer = -1;

    static Human() => Statics.Resetting += () => bigDynamicLayer = -1;

    public AudioSource? AudioSource;
    public List<AudioClip> footsteps = [];
    public bool IsSwiming;
    public bool IsDrowning;
    public List<AudioClip> SwimSplashes = [];

    /// <summary>The swimming body is held this far relative to the water surface, metres.</summary>
    public float SwimOffset = -1.6f;

    /// <summary>Rate at which the body approaches the swimming depth, per second.</summary>
    public float SwimLerpMult = 5f;

    /// <summary>Water particles around the body.</summary>
    public ParticleSystem? WaterEffect;

    public float WaterHight;
    public Template? Ragdoll;
    public float DestroyTime;
    public int LayerNumber = Layers.SmallDynamic;
    public SceneObject? rootModel;

    /// <summary>Smallest collision damage that hurts and knocks down.</summary>
    public float OnCollisionKnockingTreshold = 10f;

    /// <summary>
    /// The ragdoll standing in for this body; null again once it goes back to the pool.
    /// </summary>
    public SceneObject? currentRagdoll;
    public AnimationController? animController;
    public AnimationController? animationController;
    public WeaponController? weaponController;

    /// <summary>
    /// Counters rather than flags, so overlapping protections hold until the last one is cleared;
    /// every set to true needs its own set to false.
    /// </summary>
    private int rdCollInvulCount;
    private int rdExpInvulCount;
    /// <summary>
    /// Clip seconds left before the next step sound, used up faster the faster the body moves.
    /// </summary>
    private float timeToClipEnd;
    private int footstepIndex;
    private int SplashIndex;
    protected SlowUpdateProc? slowUpdateProc;

    /// <summary>Position at the last speed check.</summary>
    public Vector3 lastPosition;

    /// <summary>Velocity given to the ragdoll's parts.</summary>
    public Vector3 velocityDamage;

    public float checkSpeedTimer;
    private Rigidbody? mainRigidbody;

    /// <summary>Counted protection from collision knock-downs.</summary>
    public bool RDCollInvul
    {
        get => rdCollInvulCount > 0;
        set => rdCollInvulCount = value ? rdCollInvulCount + 1 : Math.Max(0, rdCollInvulCount - 1);
    }

    /// <summary>Counted protection from explosion knock-downs.</summary>
    public bool RDExpInvul
    {
        get => rdExpInvulCount > 0;
        set => rdExpInvulCount = value ? rdExpInvulCount + 1 : Math.Max(0, rdExpInvulCount - 1);
    }

    public virtual Rigidbody? MainRigidbody() => mainRigidbody ??= Object.GetComponent<Rigidbody>();

    protected override void OnCreate()
    {
        base.OnCreate();
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, 1f);
        lastPosition = Object.Position;
        if (bigDynamicLayer < 0)
            bigDynamicLayer = Layers.NameToLayer(BigDynamicLayerName);
    }

    protected override void OnEnable()
    {
        lastPosition = Object.Position;
        // Grace restarts on every enable. With checks one second apart, the first two only record
        // the position and the third is the first that can knock the body down.
        checkSpeedTimer = CheckSpeedTime;
        animationController ??= Object.GetComponent<AnimationController>();
        if (animationController?.SurfaceSensor != null)
            animationController.SurfaceSensor.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (animationController?.SurfaceSensor != null)
            animationController.SurfaceSensor.Enabled = false;
    }

    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        rootModel = null;
        var own = Object.GetComponent<Animator>();
        // The body's own animator is skipped; among several others the last one found wins, and
        // with none rootModel stays null and no pose is copied.
        foreach (var animator in Object.GetComponentsInChildren<Animator>(true))
            if (animator != own)
                rootModel = animator.Object;
        animationController = Object.GetComponent<AnimationController>();
        animController = animationController;
        weaponController = Object.GetComponent<WeaponController>();
        AudioSource ??= Object.GetComponent<AudioSource>() ?? Object.AddComponent<AudioSource>();
    }

    protected override void OnPhysicsStep()
    {
        slowUpdateProc?.ProceedOnFixedUpdate();
        var sensor = animationController?.SurfaceSensor;
        // OnCollisionStart relies on this flag to ignore contacts in water; without a sensor it
        // keeps its last value.
        if (sensor != null)
            IsInWater = sensor.InWater;
    }

    private void SlowUpdate() => VelocityCheck();

    /// <summary>Knocks the body down when it was flung horizontally faster than 22 m/s since the last check.</summary>
    public virtual void VelocityCheck()
    {
        lastPosition.Y = 0f;
        var position = Object.Position;
        var d = Vector2.Distance(
            new Vector2(lastPosition.X, lastPosition.Z),
            new Vector2(position.X, position.Z)
        );
        var t = slowUpdateProc?.DeltaTime ?? 1f;
        // Stored before the grace test returns, so the first real check measures one interval and
        // not the whole grace time.
        lastPosition = position;
        if (checkSpeedTimer > 0f)
        {
            checkSpeedTimer -= t;
            return;
        }
        // 30 m covered in 1 s gives 30 and knocks down; exactly 22 does not.
        if (t > 0f && d / t > MinVelocityToFall && !RDCollInvul)
            ReplaceOnRagdoll(true, false);
    }

    protected override void OnCollisionStart(Collision collision)
    {
        // A body without a ragdoll template takes no collision damage at all, not merely no
        // knock-down.
        if (Ragdoll == null || IsInWater || collision.ContactCount == 0)
            return;
        var contact = collision.GetContact(0);
        // Only the speed along the contact normal counts, so a glancing scrape weighs less than a
        // head-on hit; the sign is dropped further down.
        var d = Vector3.Dot(collision.RelativeVelocity, contact.Normal);
        if (collision.Collider.Object.Layer == bigDynamicLayer && this is not Player)
            d *= OnBigDynamicCollisionForceCounter;
        // This factor stacks with the one above: an impact of 2 on a non-hero, from a big dynamic
        // object and from behind, becomes 2 * 3 * 2 = 12 and passes the threshold of 10.
        if (Vector3.Dot(Object.Forward, Vec.Normalized(collision.RelativeVelocity)) > BackDotThreshold)
            d *= OnBackCollisionRelativeForceCouter;
        var damage = MathF.Abs(d);
        if (damage < OnCollisionKnockingTreshold)
            return;
        // Damage goes first because the reaction that follows tests Dead.
        OnHit(DamageType.Collision, null, damage, contact.Point, Vec.Normalized(contact.Normal), 0f);
        OnCollisionSpecific(collision);
    }

    /// <summary>The reaction after a damaging contact: a knock-down unless dead or protected.</summary>
    public virtual void OnCollisionSpecific(Collision collision)
    {
        if (!Dead && !RDCollInvul)
            ReplaceOnRagdoll(true, false);
    }

    /// <summary>The loot of a killed humanoid.</summary>
    public virtual void DropPickup() { }

    /// <summary>Footstep sounds paced by the locomotion's move amounts.</summary>
    public virtual void Footsteps()
    {
        var sensor = animationController?.SurfaceSensor;
        if (sensor == null || AudioSource == null || (!sensor.AboveGround && !sensor.InWater))
            return;
        // The stronger of the two move amounts sets the pace: forward 0.5 with strafe -0.8 gives
        // 1.6.
        var s =
            2f
            * MathF.Max(
                MathF.Abs(animationController!.GetForwardAmount()),
                MathF.Abs(animationController.GetStrafeAmount())
            );
        // Slow movement is damped: 0.5 becomes 0.125 and is still heard, while 0.4 or less falls
        // to 0.1 or below and stays silent.
        if (s <= LowStepThreshold)
            s /= lowInputMultiplier;
        if (s <= SilentStepThreshold || footsteps.Count == 0)
            return;
        // From silence the current clip starts at once, without moving on to the next one.
        if (!AudioSource.IsPlaying)
        {
            var clip = footsteps[footstepIndex % footsteps.Count];
            AudioSource.PlayOneShot(clip);
            timeToClipEnd = clip.Length;
            return;
        }
        // At s = 2 a clip of 0.6 s is used up in 0.3 s, so the steps follow each other faster than
        // the clips last.
        timeToClipEnd -= s * Clock.DeltaTime;
        if (timeToClipEnd > 0f)
            return;
        footstepIndex = (footstepIndex + 1) % footsteps.Count;
        // The splash index advances on land too; the count test avoids a remainder by zero when
        // there are no splashes.
        SplashIndex = SwimSplashes.Count > 0 ? (SplashIndex + 1) % SwimSplashes.Count : 0;
        var next =
            sensor.InWater && SwimSplashes.Count > 0 ? SwimSplashes[SplashIndex] : footsteps[footstepIndex];
        timeToClipEnd = next.Length;
        AudioSource.PlayOneShot(next);
    }

    /// <summary>Holds the body at the swimming depth and puts the fists in its hands.</summary>
    public virtual void Swim()
    {
        var sensor = animationController?.SurfaceSensor;
        if (sensor != null)
        {
            var p = Object.Position;
            // Share of the remaining gap closed this frame, for example 5 * 0.02 = 0.1. The clamp
            // keeps a frame longer than 0.2 s from overshooting the swimming depth.
            var k = Mathx.Clamp(SwimLerpMult * Clock.DeltaTime, 0f, 1f);
            p.Y += (sensor.CurrWaterSurfaceHeight + SwimOffset - p.Y) * k;
            Object.Position = p;
        }
        var weapon = weaponController?.CurrentWeapon;
        // The name test keeps InitWeapon from running again on every call once the fists are out.
        if (weapon != null && weapon.Object.Name != WeaponController.FistsName)
            weaponController!.InitWeapon(WeaponController.FistsName);
    }

    public SceneObject? GetRagdollHips() => currentRagdoll?.Find(HipsPath);

    public void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning) =>
        ReplaceOnRagdoll(canWakeUp, out _, isDrowning);

    /// <summary>Swaps the living body for a ragdoll from the pool, posed and moving as the body was.</summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initRagdoll, bool isDrowning)
    {
        initRagdoll = null;
        if (Ragdoll == null)
            return;
        // A ragdoll still held is posed again instead of taking a second one. If the pool gives
        // none, the living body stays active and the out value is null.
        if (currentRagdoll == null)
        {
            currentRagdoll = PoolManager.Instance.GetFromPool(Ragdoll);
            if (currentRagdoll == null)
                return;
            // Forgets the ragdoll before the pool takes it back, so a later knock-down does not
            // pose an object that is no longer this body's.
            PoolManager.Instance.AddBeforeReturnEvent(currentRagdoll, _ => currentRagdoll = null);
        }
        var ragdoll = currentRagdoll;
        ragdoll.Position = Object.Position;
        ragdoll.Rotation = Object.Rotation;
        // The cap is written back to LastDamage itself. The velocity must be ready before the pose
        // copy, which hands it to each rigid body: damage 50 is cut to 35 and gives 7 times the
        // hit vector, damage 20 gives 4 times.
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        velocityDamage = LastHitVector * LastDamage / VelocityReduction;
        // Kept inactive while pose and velocities are written, so it comes alive only when they
        // are complete.
        ragdoll.SetActive(false);
        if (rootModel != null)
            CopyTransformRecurse(rootModel, ragdoll);
        ragdoll.SetActive(true);
        ragdoll.SetParent(Object.Parent);
        initRagdoll = ragdoll;
        Object.SetActive(false);
        // The hero's camera must leave the body just switched off, so it follows the ragdoll's
        // hips, in the ragdoll view if he can get up and in the death mode otherwise.
        if (this is Player)
        {
            var cameras = CameraManager.Instance;
            cameras?.SetCameraTarget(ragdoll.Find(HipsPath));
            if (canWakeUp)
                cameras?.GetCameraMode()?.SetCameraConfigMode("Ragdoll");
            else
                cameras?.SetMode(cameras.CameraModeOnDead);
        }
        // Only a ragdoll that will not wake is returned by timer; a DestroyTime of zero sets no
        // timer.
        if (!canWakeUp && DestroyTime > 0f)
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, DestroyTime);
    }

    /// <summary>Copies the model's pose onto the ragdoll, child by child of the same name.</summary>
    public void CopyTransformRecurse(SceneObject model, SceneObject ragdoll)
    {
        // A parent is placed before its children, since moving it afterwards would carry them out
        // of their copied pose.
        ragdoll.Position = model.Position;
        ragdoll.Rotation = model.Rotation;
        ragdoll.LocalScale = model.LocalScale;
        ragdoll.Layer = LayerNumber;
        var body = ragdoll.GetComponent<Rigidbody>();
        if (body != null)
            body.Velocity = velocityDamage;
        foreach (var child in ragdoll.Children)
        {
            // The first source child of the same name is used; a ragdoll part with no namesake
            // keeps its own local pose, layer and velocity, and so does everything below it.
            foreach (var source in model.Children)
            {
                if (source.Name != child.Name)
                    continue;
                CopyTransformRecurse(source, child);
                break;
            }
        }
    }
}
