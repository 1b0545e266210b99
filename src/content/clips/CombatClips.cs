namespace Sarvo.Content;

/// <summary>
/// The hero's fighting clips: one blow per melee attack (punches, stabs, two-handed and axe swings, kicks), each
/// <see cref="BlowSeconds"/> long and striking early, and the arm motions that play over the aim: a recoil per
/// firearm kind and the reload. Recoil and reload are layered on top of the body's pose, so they start and end at
/// rest.
/// </summary>
public static class CombatClips
{
    /// <summary>Seconds of every blow at attack speed 1; a melee weapon's attack lengths are authored to match.</summary>
    public const float BlowSeconds = 1f;

    /// <summary>Share of a blow at which the strike is fully out.</summary>
    public const float StrikeAt = 0.3f;

    /// <summary>Share of a blow by which the body is back on guard.</summary>
    public const float RecoverAt = 0.75f;

    /// <summary>Seconds of one shot's recoil lap and of one reload lap; their state speeds scale them.</summary>
    public const float ShotSeconds = 1f;

    public const float ReloadSeconds = 1f;

    /// <summary>The kinds of blow; each attack state plays one of them.</summary>
    public enum BlowKind
    {
        PunchLeft,
        PunchRight,
        Stab,
        DoubleArm,
        Axe,
        LowKick,
        HighKick,
        SpinKick,
    }

    /// <summary>A blow of <paramref name="kind"/>; <paramref name="variant"/> (0, 1, 2...) shifts its aim a little.</summary>
    public static AnimationClip Blow(BodyShape s, BlowKind kind, int variant, string name)
    {
        var clip = new AnimationClip(name, BlowSeconds, loop: false);
        var guard = Guard(s);
        var wind = Guard(s);
        var hit = Guard(s);
        var lift = 6f * variant;
        switch (kind)
        {
            case BlowKind.PunchLeft:
                wind.ArmL = new ArmPose(30f, 10f, 130f, -10f);
                hit.ArmL = new ArmPose(85f + lift, 8f, 5f, -10f);
                Twist(wind, hit, -1f);
                break;
            case BlowKind.PunchRight:
                wind.ArmR = new ArmPose(25f, 10f, 135f, -10f);
                hit.ArmR = new ArmPose(85f + lift, 8f, 5f, -10f);
                Twist(wind, hit, 1f);
                break;
            case BlowKind.Stab:
                wind.ArmR = new ArmPose(10f, 20f, 120f, 20f);
                hit.ArmR = new ArmPose(75f + lift, 4f, 2f, 30f, 10f);
                Twist(wind, hit, 1.3f);
                break;
            case BlowKind.DoubleArm:
                wind.Arms = new ArmPose(150f, 20f, 40f);
                wind.Chest = new Vector3(-12f, 25f, 0f);
                hit.Arms = new ArmPose(50f + lift, 10f, 10f);
                hit.Chest = new Vector3(18f, -25f, 0f);
                break;
            case BlowKind.Axe:
                wind.Arms = new ArmPose(170f, 10f, 50f);
                wind.Chest = new Vector3(-18f, 0f, 0f);
                hit.Arms = new ArmPose(35f + lift, 6f, 8f);
                hit.Chest = new Vector3(28f, 0f, 0f);
                hit.Spine = new Vector3(12f, 0f, 0f);
                break;
            case BlowKind.LowKick:
                wind.LegR = LegPose.Loose(30f, 60f, 10f);
                hit.LegR = LegPose.Loose(45f + lift, 5f, 15f, 5f);
                hit.HipsTurn = new Vector3(-5f, -20f, 4f);
                break;
            case BlowKind.HighKick:
                wind.LegR = LegPose.Loose(70f, 100f, 20f);
                wind.HipsTurn = new Vector3(-5f, -20f, 5f);
                hit.LegR = LegPose.Loose(85f + lift, 5f, 35f, 10f);
                hit.HipsTurn = new Vector3(-15f, -35f, 12f);
                break;
            default:
                wind.LegR = LegPose.Loose(60f, 90f, 30f);
                wind.HipsTurn = new Vector3(-5f, 60f, 5f);
                hit.LegR = LegPose.Loose(80f, 5f, 45f, 10f);
                hit.HipsTurn = new Vector3(-15f, -70f, 15f);
                break;
        }
        PoseWriter.Key(clip, 0f, s, guard);
        PoseWriter.Key(clip, 0.12f * BlowSeconds, s, wind);
        PoseWriter.Key(clip, StrikeAt * BlowSeconds, s, hit);
        PoseWriter.Key(clip, RecoverAt * BlowSeconds, s, guard);
        PoseWriter.Key(clip, BlowSeconds, s, guard);
        return clip;
    }

    /// <summary>
    /// One shot's kick in the arms, looping: the hands jump up by <paramref name="kick"/> degrees and settle, the
    /// chest gives a little.
    /// </summary>
    public static AnimationClip Recoil(BodyShape s, string name, float kick)
    {
        var clip = new AnimationClip(name, ShotSeconds, loop: true);
        var rest = PoseClips.Standing(s, 0f, 0.5f);
        var up = PoseClips.Standing(s, 0f, 0.5f);
        up.ArmL = new ArmPose(kick, 0f, kick * 0.5f);
        up.ArmR = new ArmPose(kick, 0f, kick * 0.5f);
        up.Chest = new Vector3(-kick * 0.25f, 0f, 0f);
        PoseWriter.Key(clip, 0f, s, rest);
        PoseWriter.Key(clip, 0.1f * ShotSeconds, s, up);
        PoseWriter.Key(clip, 0.6f * ShotSeconds, s, rest);
        PoseWriter.Key(clip, ShotSeconds, s, rest);
        return clip;
    }

    /// <summary>
    /// Both arms held forward at shoulder height: the right hand out straight along the aim (a pistol's barrel runs
    /// along its fingers), the left bent in to steady it.
    /// </summary>
    public static AnimationClip AimArms(BodyShape s)
    {
        var clip = new AnimationClip("AimArms", ShotSeconds, loop: true);
        var f = PoseClips.Standing(s, 0f, 0.5f);
        f.ArmR = new ArmPose(88f, 2f, 4f, 0f, -6f);
        f.ArmL = new ArmPose(75f, -8f, 40f, -20f);
        PoseWriter.Key(clip, 0f, s, f);
        PoseWriter.Key(clip, ShotSeconds, s, f);
        return clip;
    }

    /// <summary>The reload: the arms drop to the hip, work the gun and come back up, looping while it lasts.</summary>
    public static AnimationClip Reload(BodyShape s)
    {
        var clip = new AnimationClip("Reload", ReloadSeconds, loop: true);
        var rest = PoseClips.Standing(s, 0f, 0.5f);
        var low = PoseClips.Standing(s, 0f, 0.5f);
        low.ArmL = new ArmPose(-25f, 5f, 40f, 10f);
        low.ArmR = new ArmPose(-15f, 5f, 30f);
        low.Chest = new Vector3(10f, -10f, 0f);
        low.Head = new Vector3(15f, 0f, 0f);
        PoseWriter.Key(clip, 0f, s, rest);
        PoseWriter.Key(clip, 0.3f * ReloadSeconds, s, low);
        PoseWriter.Key(clip, 0.6f * ReloadSeconds, s, low);
        PoseWriter.Key(clip, ReloadSeconds, s, rest);
        return clip;
    }

    private static void Twist(BodyFrame wind, BodyFrame hit, float side)
    {
        wind.Chest = new Vector3(2f, 15f * side, 0f);
        hit.Chest = new Vector3(4f, -25f * side, 0f);
        hit.HipsTurn = new Vector3(4f, -12f * side, 0f);
    }

    private static BodyFrame Guard(BodyShape s)
    {
        var f = PoseClips.Standing(s, 0f, 0.5f);
        f.Hips.Y -= 0.04f * s.LegLength;
        f.ArmL = new ArmPose(45f, 12f, 110f, -10f);
        f.ArmR = new ArmPose(40f, 12f, 115f, -10f);
        f.Chest = new Vector3(4f, 10f, 0f);
        return f;
    }
}
