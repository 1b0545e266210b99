using SarvoGame.GlobalComponent;

/// <summary>
/// Walks the player to <see cref="EndPosition"/> along the navigation mesh: the player's own control is off, its
/// navigation agent plans, and this step drives the locomotion toward the agent's steering point.
/// </summary>
public sealed class CutscenePlayerMoveToPoint : Cutscene
{
    /// <summary>How often the destination is given to the agent again, seconds of game time.</summary>
    public const float DestinationRefresh = 0.25f;

    /// <summary>Samples of the steering average; the newest nine count, alike.</summary>
    private const int FilterSamples = 10;

    /// <summary>Shorter than this a direction is no direction.</summary>
    private const float ShortDirection = 0.00001f;

    /// <summary>The player looks at a point this high above the end point, metres.</summary>
    private static readonly Vector3 LookHeight = new(0f, 1f, 0f);

    /// <summary>Length of the move given to the locomotion, 0 to 1.</summary>
    public float MoveSpeed = 1f;

    /// <summary>Kept for the author; the walk starts wherever the player stands.</summary>
    public SceneObject? StartPosition;

    public SceneObject? EndPosition;

    /// <summary>The walk ends this close to the end point, metres.</summary>
    public float DistanceToPoint = 0.5f;

    private SceneObject? playerTransform;
    private Player? player;
    private NavAgent? agent;
    private InputFilter velocityFilter = new(FilterSamples, 1f);
    private Routine? walk;

    /// <summary>A walk holds no attack: neither a blow nor a shot (an attack state's defaults are the first punch).</summary>
    private readonly AttackState noAttack = new()
    {
        MeleeAttackState = MeleeAttackState.None,
        RangedAttackState = RangedAttackState.None,
    };

    public override void StartScene()
    {
        IsPlaying = true;
        velocityFilter = new InputFilter(FilterSamples, 1f);
        player = PlayerInteractionsManager.Instance?.Player;
        playerTransform = player?.Object;
        if (player != null)
        {
            player.Enabled = false;
            agent = player.agent;
            if (agent != null)
                agent.Enabled = true;
        }
        walk = StartRoutine(Walk());
    }

    private IEnumerator<object?> Walk()
    {
        while (IsPlaying && DistanceLeft() > DistanceToPoint)
        {
            if (agent != null && agent.Enabled && EndPosition != null)
                agent.SetDestination(EndPosition.Position);
            yield return Wait.Seconds(DestinationRefresh);
        }
        walk = null;
        if (IsPlaying)
            EndScene(true);
    }

    private float DistanceLeft() =>
        playerTransform == null || EndPosition == null
            ? 0f
            : Vector3.Distance(playerTransform.Position, EndPosition.Position);

    /// <summary>
    /// One control step of the body, where the player's own step would run: toward the steering point, averaged
    /// so that corners of the path do not jerk the walk.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (!IsPlaying || player == null || playerTransform == null || EndPosition == null)
            return;
        var steer = agent != null ? agent.SteeringTarget : EndPosition.Position;
        var d = Unit(steer - playerTransform.Position);
        velocityFilter.AddSample(new Vector2(d.X, d.Z));
        var v = velocityFilter.GetValue();
        var s = Unit(new Vector3(v.X, 0f, v.Y));
        player.animationController?.Move(
            new AnimationController.Input
            {
                camMove = s * MoveSpeed,
                inputMove = Vector3.Zero,
                lookPos = EndPosition.Position + LookHeight,
                AttackState = noAttack,
            }
        );
    }

    private static Vector3 Unit(Vector3 v) =>
        v.Length() < ShortDirection ? Vector3.Zero : Vector3.Normalize(v);

    /// <summary>The hero is handed back before the frame is checked, so a walk of the next frame finds it free to take.</summary>
    public override void EndScene(bool isCheck)
    {
        IsPlaying = false;
        if (agent != null)
            agent.Enabled = false;
        if (player != null)
            player.Enabled = true;
        if (walk != null)
            StopRoutine(walk);
        walk = null;
        base.EndScene(isCheck);
    }
}
