namespace SarvoGame.Character;

/// <summary>
/// The hero's special blow. A collider staying in the kick's trigger zone within <see cref="MaxKickDistance"/>
/// becomes the target; on the ground, with stamina and the cooldown over, the kick button shows, and pressing it
/// plays the ability animation and strikes <see cref="TimeOffsetForAnimation"/> seconds later. Sits on an
/// always-active child of the hero that carries the zone.
/// </summary>
public partial class SuperKick : Component
{
    /// <summary>Name of the kick button in the virtual input layer.</summary>
    public const string SuperKickAxisName = "SuperKick";

    /// <summary>Farthest distance from the hero to the target, m.</summary>
    public const float MaxKickDistance = 5f;

    /// <summary>Seconds after a kick before the next one.</summary>
    public const float KickCooldown = 3f;

    /// <summary>Animator trigger of the hero's ability clip.</summary>
    public const string AbilityTrigger = "DoAbility";

    /// <summary>A kick is under way: no vehicle can be entered meanwhile.</summary>
    public static bool isInKickState;

    static SuperKick() => Statics.Resetting += () => isInKickState = false;

    public SceneObject? SuperKickButton;

    /// <summary>Seconds from the press to the blow.</summary>
    public float TimeOffsetForAnimation = 0.5f;

    public float kickDamage = 100f;

    /// <summary>Push along the kick's forward and up directions, per kilogram when <see cref="IgnoreMass"/> is set.</summary>
    public float HorizontalPushForce = 700f;
    public float VerticalPushForce = 250f;

    /// <summary>Scales the push by the pushed body's mass, so every body gets the same acceleration.</summary>
    public bool IgnoreMass = true;

    public int staminaForKick = 50;

    public ForceMultipliers multipliers = new();

    public SceneObject? lastTarget;
    public Vector3 hitPosition;
    public float distance;
    public float currentMultipler;

    /// <summary>Cooldown; a kick needs it below 0.</summary>
    public float kickTimer;

    public bool isAbleToKick;
    public bool isGrounded;
    public bool isEnoughStamina;
    public bool isEnoughClose;

    /// <summary>A blow landed at the point, with the kind of sound it made.</summary>
    public event Action<Vector3, TypeOfSound>? Landed;

    public AnimationController? animationController;
    public Player? player;

    /// <summary>A pooled or unloaded victim may never have let the last kick end.</summary>
    protected override void OnCreate() => isInKickState = false;

    protected override void OnFirstFrame()
    {
        animationController = GetComponentInParent<AnimationController>();
        player = PlayerInteractionsManager.Instance?.Player ?? GetComponentInParent<Player>();
    }

    protected override void OnPhysicsStep()
    {
        GroundCheck();
        DistanceCheck();
        kickTimer -= Clock.DeltaTime;
    }

    protected override void OnFrame()
    {
        EnableButton();
        KickProcessing();
        StaminaProcessing(false);
    }

    /// <summary>Every condition of the kick holds: the button shows and a press strikes.</summary>
    public bool CanKick =>
        isAbleToKick
        && isGrounded
        && isEnoughStamina
        && isEnoughClose
        && player != null
        && !player.MoveToCar
        && player.IsActiveAndEnabled
        && kickTimer < 0f;

    public void EnableButton()
    {
        var show = CanKick;
        if (SuperKickButton != null && SuperKickButton.ActiveSelf != show)
            SuperKickButton.SetActive(show);
    }

    public void KickProcessing()
    {
        if (!Controls.GetButtonDown(SuperKickAxisName) || !CanKick)
            return;
        kickTimer = KickCooldown;
        isInKickState = true;
        StartAnim();
        CallLater(Kick, TimeOffsetForAnimation);
        StaminaProcessing(true);
    }

    public void StaminaProcessing(bool spend)
    {
        var stats = player?.stats;
        if (stats == null)
        {
            isEnoughStamina = false;
            return;
        }
        var stamina = stats.stamina;
        isEnoughStamina = stamina.Current >= staminaForKick;
        if (isEnoughStamina && spend)
            stamina.SetAmount(-staminaForKick);
    }

    public void GroundCheck() =>
        isGrounded =
            animationController != null && animationController.AnimOnGround && !(player?.IsSwiming ?? false);

    /// <summary>Drops a target that went beyond reach or was switched off in place (a knocked-down body).</summary>
    public void DistanceCheck()
    {
        if (lastTarget == null)
            return;
        if (!lastTarget.ActiveInHierarchy)
        {
            DropTarget();
            return;
        }
        var hero = player != null ? player.Object.Position : Object.Position;
        distance = Vector3.Distance(lastTarget.Position, hero);
        isEnoughClose = distance <= MaxKickDistance;
        if (!isEnoughClose)
            DropTarget();
    }

    public void StartAnim() => animationController?.MainAnimator?.SetTrigger(AbilityTrigger);

    private void DropTarget()
    {
        lastTarget = null;
        isAbleToKick = false;
        isEnoughClose = false;
    }
}
