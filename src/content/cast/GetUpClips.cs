namespace Sarvo.Content;

/// <summary>
/// Getting up off the ground, for one body shape: from the back (lying face up, head towards -z, it sits up, pulls
/// its feet in and rises) and from the chest (face down, head towards +z, it pushes up onto its knees and rises).
/// Both start with a short hold of the lying pose and end standing at the origin facing +z; neither moves its root.
/// <code>animator.Controller = GetUpClips.For(BodyShape.Hero).Controller;</code>
/// </summary>
public sealed class GetUpClips
{
    public const string FromBackParameter = "GetUpFromBack";
    public const string FromChestParameter = "GetUpFromChest";
    public const string LyingState = "Lying";
    public const string FromBackState = "GetUpFromBack";
    public const string FromChestState = "GetUpFromChest";

    /// <summary>Seconds the lying pose is held, so the change from the ragdoll is seen lying.</summary>
    public const float HoldSeconds = 0.25f;

    public const float FromBackSeconds = 1.9f;
    public const float FromChestSeconds = 1.8f;

    private static readonly Dictionary<BodyShape, GetUpClips> kits = [];
    private AnimatorController? controller;

    static GetUpClips() => Statics.Resetting += kits.Clear;

    private GetUpClips(BodyShape shape)
    {
        FromBack = Back(shape);
        FromChest = Chest(shape);
    }

    public AnimationClip FromBack { get; }
    public AnimationClip FromChest { get; }

    /// <summary>The clips for <paramref name="shape"/>, made on first use.</summary>
    public static GetUpClips For(BodyShape shape)
    {
        if (!kits.TryGetValue(shape, out var kit))
            kits[shape] = kit = new GetUpClips(shape);
        return kit;
    }

    /// <summary>
    /// The get-up controller: "Lying" holds whatever pose the bones had when it was bound; either bool jumps at once
    /// (no cross-fade) into its get-up, which then plays to its end whatever the bools do.
    /// </summary>
    public AnimatorController Controller => controller ??= Build();

    /// <summary>Hips height of a body lying flat, metres.</summary>
    public static float LyingHipsY(BodyShape s) => 0.065f * s.Height;

    private AnimatorController Build()
    {
        var c = new AnimatorController("GetUp").AddBool(FromBackParameter).AddBool(FromChestParameter);
        var m = c.AddLayer("Base").Machine;
        var lying = m.AddState(LyingState);
        var back = m.AddState(FromBackState, FromBack);
        var chest = m.AddState(FromChestState, FromChest);
        m.Default = lying;
        lying.AddTransition(back, 0f).If(FromBackParameter);
        lying.AddTransition(chest, 0f).If(FromChestParameter);
        return c;
    }

    private static AnimationClip Back(BodyShape s)
    {
        var clip = new AnimationClip("GetUpFromBack", FromBackSeconds, loop: false);
        var lie = LyingHipsY(s);
        var flat = new BodyFrame
        {
            Hips = new Vector3(0f, lie, 0f),
            HipsTurn = new Vector3(-90f, 0f, 0f),
            Neck = new Vector3(8f, 0f, 0f),
            Head = new Vector3(6f, 0f, 0f),
            Arms = new ArmPose(0f, 12f, 8f),
            LegL = LegPose.Loose(2f, 6f, 4f, -30f),
            LegR = LegPose.Loose(-2f, 4f, 4f, -30f),
        };
        PoseWriter.Key(clip, 0f, s, flat);
        PoseWriter.Key(clip, HoldSeconds, s, flat);
        var sitting = new BodyFrame
        {
            Hips = new Vector3(0f, lie + 0.02f * s.Height, 0f),
            HipsTurn = new Vector3(-15f, 0f, 0f),
            Spine = new Vector3(20f, 0f, 0f),
            Chest = new Vector3(10f, 0f, 0f),
            Neck = new Vector3(-10f, 0f, 0f),
            Arms = new ArmPose(-35f, 18f, 10f),
            LegL = LegPose.Loose(85f, 35f, 6f, -10f),
            LegR = LegPose.Loose(80f, 60f, 6f, -10f),
        };
        PoseWriter.Key(clip, 0.75f, s, sitting);
        var low = PoseClips.Crouched(s, 0f, depth: 0.5f);
        low.Arms = new ArmPose(30f, 15f, 50f);
        PoseWriter.Key(clip, 1.25f, s, low);
        PoseWriter.Key(clip, FromBackSeconds, s, PoseClips.Standing(s, 0f, 0.5f));
        return clip;
    }

    private static AnimationClip Chest(BodyShape s)
    {
        var clip = new AnimationClip("GetUpFromChest", FromChestSeconds, loop: false);
        var lie = LyingHipsY(s);
        var flat = new BodyFrame
        {
            Hips = new Vector3(0f, lie, 0f),
            HipsTurn = new Vector3(90f, 0f, 0f),
            Neck = new Vector3(-20f, 0f, 0f),
            Head = new Vector3(-15f, 0f, 0f),
            Arms = new ArmPose(10f, 20f, 60f),
            LegL = LegPose.Loose(-2f, 8f, 4f, 40f),
            LegR = LegPose.Loose(2f, 6f, 4f, 40f),
        };
        PoseWriter.Key(clip, 0f, s, flat);
        PoseWriter.Key(clip, HoldSeconds, s, flat);
        var kneeling = new BodyFrame
        {
            Hips = new Vector3(0f, s.Thigh + 0.03f * s.Height, -0.05f * s.Height),
            HipsTurn = new Vector3(45f, 0f, 0f),
            Spine = new Vector3(10f, 0f, 0f),
            Chest = new Vector3(5f, 0f, 0f),
            Neck = new Vector3(-25f, 0f, 0f),
            Head = new Vector3(-10f, 0f, 0f),
            Arms = new ArmPose(35f, 12f, 15f),
            LegL = LegPose.Loose(45f, 95f, 5f, 30f),
            LegR = LegPose.Loose(40f, 90f, 5f, 30f),
        };
        PoseWriter.Key(clip, 0.7f, s, kneeling);
        var low = PoseClips.Crouched(s, 0f, depth: 0.5f);
        low.Arms = new ArmPose(30f, 15f, 50f);
        PoseWriter.Key(clip, 1.2f, s, low);
        PoseWriter.Key(clip, FromChestSeconds, s, PoseClips.Standing(s, 0f, 0.5f));
        return clip;
    }
}
