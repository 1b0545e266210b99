namespace Sarvo.Content;

/// <summary>
/// The locomotion animator controller: on the ground, "Forward" blends idle, walk, run and sprint; "Crouch" and
/// "Strafe" (with "StrafeDir") pick their own blends; leaving the ground goes to the jump or the fall by the
/// vertical speed "Jump", and touching down plays the landing. "IsOnWater" swims. Every speed on the ground comes
/// from the clips' root motion.
/// </summary>
public static class LocomotionController
{
    // Parameter names.
    public const string Forward = "Forward";
    public const string Turn = "Turn";
    public const string Crouch = "Crouch";
    public const string OnGround = "OnGround";
    public const string Jump = "Jump";
    public const string JumpLeg = "JumpLeg";
    public const string Strafe = "Strafe";
    public const string StrafeDir = "StrafeDir";
    public const string Sprint = "Sprint";
    public const string IsOnWater = "IsOnWater";
    public const string IsMoving = "IsMoving";

    // State names.
    public const string Grounded = "Grounded";
    public const string Crouching = "Crouching";
    public const string Strafing = "Strafing";
    public const string Rising = "Jump";
    public const string Falling = "Fall";
    public const string Landing = "Land";
    public const string Swimming = "Swim";

    /// <summary>"Forward" at which each gait plays in full: above 1 the run gives way to the sprint.</summary>
    public const float WalkAt = 0.5f;
    public const float RunAt = 1f;
    public const float SprintAt = 1.5f;

    /// <summary>Vertical speed (m/s) below which a body that left the ground falls rather than rises.</summary>
    public const float FallBelow = 0.5f;

    /// <summary>Vertical speed (m/s) at which a jump turns into a fall.</summary>
    public const float JumpTopsAt = -2f;

    private const float Blend = 0.15f;

    public static AnimatorController Build(ClipKit kit)
    {
        var c = new AnimatorController("Locomotion")
            .AddFloat(Forward)
            .AddFloat(Turn)
            .AddBool(Crouch)
            .AddBool(OnGround, true)
            .AddFloat(Jump)
            .AddFloat(JumpLeg)
            .AddBool(Strafe)
            .AddFloat(StrafeDir)
            .AddBool(Sprint)
            .AddBool(IsOnWater)
            .AddBool(IsMoving);
        var m = c.AddLayer("Base", ikPass: true).Machine;
        var grounded = m.AddState(
            Grounded,
            BlendTree.Simple1D(
                Forward,
                (0f, kit.Idle),
                (WalkAt, kit.Walk),
                (RunAt, kit.Run),
                (SprintAt, kit.Sprint)
            )
        );
        var crouching = m.AddState(
            Crouching,
            BlendTree.Simple1D(Forward, (0f, kit.CrouchIdle), (WalkAt, kit.CrouchWalk))
        );
        var strafing = m.AddState(
            Strafing,
            BlendTree.Freeform2D(
                StrafeDir,
                Forward,
                (Vector2.Zero, kit.Idle),
                (new Vector2(-1f, 0f), kit.StrafeLeft),
                (new Vector2(1f, 0f), kit.StrafeRight),
                (new Vector2(0f, WalkAt), kit.Walk),
                (new Vector2(0f, RunAt), kit.Run)
            )
        );
        var rising = m.AddState(Rising, kit.Jump);
        var falling = m.AddState(Falling, kit.Fall);
        var landing = m.AddState(Landing, kit.Land);
        var swimming = m.AddState(
            Swimming,
            BlendTree.Simple1D(Forward, (0f, kit.SwimIdle), (WalkAt, kit.Swim))
        );
        m.Default = grounded;

        grounded.AddTransition(crouching, 0.25f).If(Crouch).If(OnGround);
        crouching.AddTransition(grounded, 0.25f).IfNot(Crouch);
        grounded.AddTransition(strafing, 0.2f).If(Strafe).If(OnGround);
        strafing.AddTransition(grounded, 0.2f).IfNot(Strafe);
        foreach (var onFoot in new[] { grounded, crouching, strafing })
        {
            onFoot.AddTransition(rising, 0.1f).IfNot(OnGround).Greater(Jump, FallBelow);
            onFoot.AddTransition(falling, 0.25f).IfNot(OnGround).Less(Jump, FallBelow);
        }
        rising.AddTransition(falling, 0.3f).IfNot(OnGround).Less(Jump, JumpTopsAt);
        rising.AddTransition(landing, 0.05f).If(OnGround);
        falling.AddTransition(landing, 0.05f).If(OnGround);
        landing.AddTransition(grounded, 0.2f).After(0.75f);
        landing.AddTransition(rising, 0.1f).IfNot(OnGround).Greater(Jump, FallBelow);
        m.AddAnyTransition(swimming, 0.3f).If(IsOnWater);
        swimming.AddTransition(grounded, 0.3f).IfNot(IsOnWater);
        return c;
    }
}
