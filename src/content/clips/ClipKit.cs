namespace Sarvo.Content;

/// <summary>
/// Every locomotion clip for one body shape, made once on first use and shared by every body of that shape, and
/// the controller that plays them.
/// <code>var kit = ClipKit.For(BodyShape.Hero); animator.Controller = kit.Controller;</code>
/// </summary>
public sealed class ClipKit
{
    private static readonly Dictionary<BodyShape, ClipKit> kits = [];
    private AnimatorController? controller;

    static ClipKit() => Statics.Resetting += kits.Clear;

    private ClipKit(BodyShape shape)
    {
        Shape = shape;
        Idle = PoseClips.Idle(shape);
        Walk = GaitClip.Make("Walk", shape, Gait.Walk, Vec.Forward);
        Run = GaitClip.Make("Run", shape, Gait.Run, Vec.Forward);
        Sprint = GaitClip.Make("Sprint", shape, Gait.Sprint, Vec.Forward);
        HeroRun = GaitClip.Make("HeroRun", shape, Gait.HeroRun, Vec.Forward);
        HeroSprint = GaitClip.Make("HeroSprint", shape, Gait.HeroSprint, Vec.Forward);
        StrafeLeft = GaitClip.Make("StrafeLeft", shape, Gait.Strafe, -Vec.Right);
        StrafeRight = GaitClip.Make("StrafeRight", shape, Gait.Strafe, Vec.Right);
        CrouchIdle = PoseClips.CrouchIdle(shape);
        CrouchWalk = GaitClip.Make("CrouchWalk", shape, Gait.CrouchWalk, Vec.Forward);
        SwimIdle = PoseClips.SwimIdle(shape);
        Swim = PoseClips.Swim(shape);
        Jump = PoseClips.Jump(shape);
        Fall = PoseClips.Fall(shape);
        Land = PoseClips.Land(shape);
    }

    /// <summary>The kit for <paramref name="shape"/>, made on first use.</summary>
    public static ClipKit For(BodyShape shape)
    {
        if (!kits.TryGetValue(shape, out var kit))
            kits[shape] = kit = new ClipKit(shape);
        return kit;
    }

    public BodyShape Shape { get; }

    public AnimationClip Idle { get; }
    public AnimationClip Walk { get; }
    public AnimationClip Run { get; }
    public AnimationClip Sprint { get; }

    /// <summary>The hero's quicker run and sprint.</summary>
    public AnimationClip HeroRun { get; }

    public AnimationClip HeroSprint { get; }
    public AnimationClip StrafeLeft { get; }
    public AnimationClip StrafeRight { get; }
    public AnimationClip CrouchIdle { get; }
    public AnimationClip CrouchWalk { get; }
    public AnimationClip SwimIdle { get; }
    public AnimationClip Swim { get; }
    public AnimationClip Jump { get; }
    public AnimationClip Fall { get; }
    public AnimationClip Land { get; }

    /// <summary>The looping gaits whose feet plant: each moves its root at a steady pace.</summary>
    public AnimationClip[] Gaits =>
        [Walk, Run, Sprint, HeroRun, HeroSprint, StrafeLeft, StrafeRight, CrouchWalk];

    public AnimationClip[] All =>
        [
            Idle,
            Walk,
            Run,
            Sprint,
            HeroRun,
            HeroSprint,
            StrafeLeft,
            StrafeRight,
            CrouchIdle,
            CrouchWalk,
            SwimIdle,
            Swim,
            Jump,
            Fall,
            Land,
        ];

    /// <summary>The locomotion controller over this kit's clips, made on first use.</summary>
    public AnimatorController Controller => controller ??= LocomotionController.Build(this);

    /// <summary>Root speed of a clip with root motion, metres a second.</summary>
    public static float SpeedOf(AnimationClip clip)
    {
        clip.SampleRoot(clip.Length, out var end, out _);
        clip.SampleRoot(0f, out var start, out _);
        return (end - start).Length() / clip.Length;
    }
}
