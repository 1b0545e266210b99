namespace Sarvo.Bench.Proving;

/// <summary>
/// A small humanoid for trying the animation layer out: a skeleton of scene objects under "metarig", an idle and a
/// walk whose root motion matches its stride (1.4 m a second, feet planted), and a controller whose "Forward" float
/// (0 stand, 1 walk) blends them. Its layer has the IK pass on, so a <see cref="LookAtPoint"/> can aim the head.
/// </summary>
public sealed class TestFigure
{
    public const float HipHeight = 0.95f;
    public const float LegLength = 0.9f;
    public const float WalkSpeed = 1.4f;

    private const string Hips = "metarig/hips";
    private const string Chest = Hips + "/spine/chest";
    private const string ThighL = Hips + "/thigh.L";
    private const string ThighR = Hips + "/thigh.R";
    private const string ShinL = ThighL + "/shin.L";
    private const string ShinR = ThighR + "/shin.R";
    private const string FootL = ShinL + "/foot.L";
    private const string FootR = ShinR + "/foot.R";
    private const string ShoulderL = Chest + "/shoulder.L";
    private const string ShoulderR = Chest + "/shoulder.R";
    private const string ForearmL = ShoulderL + "/forearm.L";
    private const string ForearmR = ShoulderR + "/forearm.R";

    private static AnimatorController? shared;

    private TestFigure(SceneObject root, Animator animator)
    {
        Root = root;
        Animator = animator;
    }

    public SceneObject Root { get; }

    public Animator Animator { get; }

    public SceneObject Bone(string path) => Root.Find(path)!;

    public SceneObject Head => Bone(Chest + "/neck/head");

    public SceneObject LeftFoot => Bone(FootL);

    public SceneObject RightFoot => Bone(FootR);

    /// <summary>The shared controller: parameter "Forward", layer "Base" (IK on), state "Grounded".</summary>
    public static AnimatorController Controller => shared ??= MakeController();

    /// <summary>Builds the figure under <paramref name="parent"/> (or as a root of the active scene).</summary>
    public static TestFigure Build(SceneObject? parent = null)
    {
        var root = parent is null ? SceneObject.Create("Figure") : new SceneObject("Figure", parent);
        BuildSkeleton(root);
        var animator = root.AddComponent<Animator>();
        animator.Avatar = Avatar.FromSkeleton(root);
        animator.Controller = Controller;
        return new TestFigure(root, animator);
    }

    private static void BuildSkeleton(SceneObject root)
    {
        var metarig = new SceneObject("metarig", root);
        var hips = Bone("hips", metarig, new(0f, HipHeight, 0f));
        var spine = Bone("spine", hips, new(0f, 0.1f, 0f));
        var chest = Bone("chest", spine, new(0f, 0.2f, 0f));
        var neck = Bone("neck", chest, new(0f, 0.22f, 0f));
        Bone("head", neck, new(0f, 0.1f, 0f));
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            var shoulder = Bone("shoulder." + side, chest, new(0.2f * x, 0.18f, 0f));
            var forearm = Bone("forearm." + side, shoulder, new(0f, -0.28f, 0f));
            Bone("hand." + side, forearm, new(0f, -0.26f, 0f));
            var thigh = Bone("thigh." + side, hips, new(0.1f * x, 0f, 0f));
            var shin = Bone("shin." + side, thigh, new(0f, -LegLength / 2f, 0f));
            var foot = Bone("foot." + side, shin, new(0f, -LegLength / 2f, 0f));
            Bone("toe." + side, foot, new(0f, -0.05f, 0.12f));
        }
    }

    private static SceneObject Bone(string name, SceneObject parent, Vector3 at) =>
        new(name, parent) { LocalPosition = at };

    private static AnimatorController MakeController()
    {
        var controller = new AnimatorController("TestFigure").AddFloat("Forward");
        var layer = controller.AddLayer("Base", ikPass: true);
        layer.Machine.AddState("Grounded", BlendTree.Simple1D("Forward", (0f, Idle()), (1f, Walk())));
        return controller;
    }

    /// <summary>Stands and breathes; keys every channel the walk keys so the two blend cleanly.</summary>
    public static AnimationClip Idle()
    {
        var clip = new AnimationClip("Idle", 1f);
        foreach (var t in new[] { 0f, 1f })
        {
            clip.Key(t, Hips, position: new(0f, HipHeight, 0f));
            foreach (var leg in new[] { ThighL, ThighR, ShinL, ShinR, FootL, FootR })
                clip.Key(t, leg, rotation: Vector3.Zero);
            clip.Pose(
                t,
                (ShoulderL, new(0f, 0f, -5f)),
                (ShoulderR, new(0f, 0f, 5f)),
                (ForearmL, new(-10f, 0f, 0f)),
                (ForearmR, new(-10f, 0f, 0f)),
                (Chest, Vector3.Zero)
            );
        }
        return clip.Key(0.5f, Chest, rotation: new(2f, 0f, 0f));
    }

    /// <summary>
    /// One second, two steps. Each stance foot slides from 0.35 m ahead of the hips to 0.35 m behind in half a
    /// second, the pace of the root motion, so it stays planted; the hips ride on the stance leg, and the knee of
    /// the swinging leg lifts its foot clear until it reaches forward for the next step.
    /// </summary>
    public static AnimationClip Walk()
    {
        var clip = new AnimationClip("Walk", 1f) { Interpolation = ClipInterpolation.Linear };
        for (var i = 0; i <= Samples; i++)
        {
            var t = i / (float)Samples;
            var stance = StanceThigh(Mathx.Repeat(t, 0.5f));
            clip.Key(
                t,
                Hips,
                position: new(0f, FootLift + LegLength * MathF.Cos(stance * Mathx.Deg2Rad), 0f)
            );
            // Left leg: stance over the first half, swing over the second. The right leg is half a lap on.
            Leg(clip, t, ThighL, ShinL, FootL, t);
            Leg(clip, t, ThighR, ShinR, FootR, Mathx.Repeat(t + 0.5f, 1f));
            var s = MathF.Cos(t * 2f * MathF.PI);
            clip.Key(t, ShoulderL, rotation: new(20f * s, 0f, -5f));
            clip.Key(t, ShoulderR, rotation: new(-20f * s, 0f, 5f));
            clip.Key(t, Chest, rotation: new(0f, -5f * s, 0f));
        }
        clip.Key(0f, ForearmL, rotation: new(-15f, 0f, 0f)).Key(0f, ForearmR, rotation: new(-15f, 0f, 0f));
        return clip.Stride(new Vector3(0f, 0f, WalkSpeed));
    }

    /// <summary>Keys per lap: fine enough that straight lines between keys follow the leg's arcs.</summary>
    private const int Samples = 20;

    /// <summary>Height of the ankle over the sole, metres.</summary>
    private const float FootLift = HipHeight - LegLength;

    /// <summary>
    /// Thigh and knee through the swing, degrees, at tenths of the half lap: the thigh reaches past its landing angle
    /// while the knee is still bent, so the foot stays clear as the leg straightens to land.
    /// </summary>
    private static readonly float[] SwingThigh = [23f, 17f, 10f, 2f, -6f, -14f, -21f, -27f, -32f, -33f, -23f];

    private static readonly float[] SwingKnee = [0f, 20f, 35f, 48f, 55f, 55f, 52f, 50f, 48f, 35f, 0f];

    /// <summary>Thigh angle that puts the stance foot at its place on the ground, <paramref name="t"/> seconds into the stance.</summary>
    private static float StanceThigh(float t)
    {
        var ahead = StepReach - WalkSpeed * t;
        return MathF.Asin(-ahead / LegLength) * Mathx.Rad2Deg;
    }

    /// <summary>How far ahead of the hips a foot lands, metres: half a step.</summary>
    private const float StepReach = WalkSpeed * 0.25f;

    private static void Leg(AnimationClip clip, float t, string thigh, string shin, string foot, float phase)
    {
        float th,
            kn;
        if (phase < 0.5f)
        {
            th = StanceThigh(phase);
            kn = 0f;
        }
        else
        {
            var at = (int)MathF.Round((phase - 0.5f) * 2f * (SwingKnee.Length - 1));
            th =
                at == 0 ? StanceThigh(0.5f)
                : at == SwingThigh.Length - 1 ? StanceThigh(0f)
                : SwingThigh[at];
            kn = SwingKnee[at];
        }
        clip.Key(t, thigh, rotation: new(th, 0f, 0f));
        clip.Key(t, shin, rotation: new(kn, 0f, 0f));
        // The foot stays level with the ground.
        clip.Key(t, foot, rotation: new(-(th + kn), 0f, 0f));
    }
}
