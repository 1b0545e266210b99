using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>Binds the body's parts and the animator, then remembers the view camera. Called once by the player's initializer.</summary>
    public void Initialization()
    {
        ComponentInitialize();
        SetUpAnimator();
        cameraTransform = CameraManager.Instance?.ViewCamera?.Object;
    }

    /// <summary>Binds the parts without handing a child animator's skeleton to the main one.</summary>
    public void InicializeWithoutDestroyChildAnimator() => ComponentInitialize();

    public void SetAnimator(Animator animator) => MainAnimator = animator;

    public void ComponentInitialize()
    {
        rbody = GetComponent<Rigidbody>();
        if (rbody != null)
            defaultDrag = rbody.Drag;
        coll = GetComponent<Collider>();
        weaponController = GetComponent<WeaponController>();
        player = GetComponentInParent<Player>(true);
        isPlayer = player != null;
        if (SurfaceSensor == null)
            SurfaceSensor = GetComponentInChildren<SurfaceSensor>(true);
        if (MainAnimator == null)
            MainAnimator = GetComponentInChildren<Animator>(true);
        capsule = coll as CapsuleCollider;
        if (capsule != null)
        {
            originalHeight = capsule.Height;
            capsule.Center = Vec.Up * capsule.Height * half;
        }
        else
            Log.Error(Object.Name + " collider cannot be cast to CapsuleCollider");
        rayHitComparer = new RayHitComparer();
        GenerateAnimatorHashes();
        climbingSensors = GetComponentInChildren<ClimbingSensors>(true);
    }

    /// <summary>
    /// The animator on the body drives; the first other animator below it hands over its skeleton and is removed.
    /// </summary>
    public void SetUpAnimator()
    {
        MainAnimator = GetComponent<Animator>();
        // The body is driven from the physics step: its animator plays there too, so the root motion it hands the
        // move pass becomes the body's velocity in the same step.
        if (MainAnimator != null)
            MainAnimator.UpdateMode = AnimatorUpdateMode.Physics;
        var animators = Object.GetComponentsInChildren<Animator>(true);
        foreach (var a in animators)
        {
            if (a == MainAnimator)
                continue;
            if (MainAnimator != null)
                MainAnimator.Avatar = a.Avatar;
            a.DestroyImmediate();
            break;
        }
        UpdatePlayerStats();
    }

    /// <summary>Re-reads the melee and flight stats of the player.</summary>
    public void UpdatePlayerStats()
    {
        if (!isPlayer || player!.stats == null)
            return;
        var stats = player.stats;
        meleeWeaponAttackSpeedMultipler = stats.GetStat(StatsList.MeleeWeaponAttackSpeed);
        var flyMult = stats.GetStat(StatsList.SuperFlySpeedMult);
        SuperFlySpeed = SuperFlyDefaultSpeed * flyMult;
        SuperFlyStrafeSpeed = SuperFlyBackwardsSpeed = SuperFlySpeed * half;
        SuperFlySprintSpeed = SuperFlyDefaultSprintSpeed * flyMult;
    }
}
