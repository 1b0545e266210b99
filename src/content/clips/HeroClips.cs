namespace Sarvo.Content;

/// <summary>
/// The hero's clips beyond walking and jumping: getting into and out of vehicles, jumping out of them, melee, the
/// smash, dying, the rope, vaults, wall climbing, gliding and flight. Each call makes a new clip, so a controller
/// can bind its own events to it. Only the ground gaits and the swim carry root motion; the rest is moved by the
/// rules or by physics.
/// </summary>
public static class HeroClips
{
    /// <summary>Seconds of getting in or out, per kind, plain and forced; in and out match, so an exit timed on the seated clip ends with its clip.</summary>
    public static float GetInOutLength(VehicleKind kind, bool forced) =>
        kind switch
        {
            VehicleKind.Car => forced ? 2.2f : 1.6f,
            VehicleKind.Moto => forced ? 1.3f : 1.0f,
            _ => forced ? 2.4f : 1.8f,
        };

    /// <summary>Seconds of jumping out of a moving vehicle, per kind.</summary>
    public static float JumpOutLength(VehicleKind kind) =>
        kind switch
        {
            VehicleKind.Car => 1.05f,
            VehicleKind.Moto => 0.2f,
            _ => 2.7f,
        };

    /// <summary>Share of a get-in clip at which the body may be blended into the seat.</summary>
    public const float TweakAt = 0.4f;

    /// <summary>Share of the smash clip at which the fists hit the ground.</summary>
    public const float SmashAt = 0.45f;

    /// <summary>Seconds of the smash.</summary>
    public const float SmashLength = 1.1f;

    /// <summary>Climb-over: the body leaves physics at this share and returns at the end.</summary>
    public const float ClimbStartAt = 0.15f;

    public const float ClimbEndAt = 0.95f;

    /// <summary>Metres a second the wall climb carries the body up at full stick.</summary>
    public const float WallClimbSpeed = 1.6f;

    /// <summary>Getting in from the left (<paramref name="left"/>) or right side; ends seated and holds it.</summary>
    public static AnimationClip GetIn(BodyShape s, VehicleKind kind, bool left, bool forced)
    {
        var length = GetInOutLength(kind, forced);
        var clip = new AnimationClip(Name("GetIn", kind, left, forced), length, loop: false);
        var side = left ? -1f : 1f;
        var start = 0f;
        if (forced)
        {
            // A wrench at the door first: both arms reach in and haul back.
            var reach = PoseClips.Standing(s, 0f, 0.5f);
            reach.Arms = new ArmPose(80f, 15f, 20f);
            reach.Chest = new Vector3(12f, 0f, 0f);
            var haul = PoseClips.Standing(s, 0f, 0.5f);
            haul.Arms = new ArmPose(30f, 20f, 95f);
            haul.HipsTurn = new Vector3(-6f, 0f, 0f);
            PoseWriter.Key(clip, 0f, s, PoseClips.Standing(s, 0f, 0.5f));
            PoseWriter.Key(clip, 0.2f * length, s, reach);
            PoseWriter.Key(clip, 0.35f * length, s, haul);
            start = 0.35f * length;
        }
        else
            PoseWriter.Key(clip, 0f, s, PoseClips.Standing(s, 0f, 0.5f));
        var rest = length - start;
        PoseWriter.Key(clip, start + 0.35f * rest, s, Stepping(s, kind, side));
        PoseWriter.Key(clip, start + 0.75f * rest, s, Lowering(s, kind, side));
        PoseWriter.Key(clip, length, s, Seated(s, kind));
        return clip;
    }

    /// <summary>Getting out to one side: from the seat back to standing, as long as the way in.</summary>
    public static AnimationClip GetOut(BodyShape s, VehicleKind kind, bool left, bool forced)
    {
        var length = GetInOutLength(kind, forced);
        var clip = new AnimationClip(Name("GetOut", kind, left, forced), length, loop: false);
        var side = left ? -1f : 1f;
        PoseWriter.Key(clip, 0f, s, Seated(s, kind));
        PoseWriter.Key(clip, 0.3f * length, s, Lowering(s, kind, side));
        PoseWriter.Key(clip, 0.65f * length, s, Stepping(s, kind, side));
        PoseWriter.Key(clip, length, s, PoseClips.Standing(s, 0f, 0.5f));
        return clip;
    }

    /// <summary>Slumped in the seat.</summary>
    public static AnimationClip DeadInCar(BodyShape s)
    {
        var clip = new AnimationClip("DeadInCar", 1f, loop: false);
        var f = Seated(s, VehicleKind.Car);
        f.Spine = new Vector3(18f, 0f, 10f);
        f.Neck = new Vector3(30f, 0f, 8f);
        f.Head = new Vector3(20f, 10f, 0f);
        f.Arms = new ArmPose(5f, 5f, 10f);
        PoseWriter.Key(clip, 0f, s, f);
        PoseWriter.Key(clip, 1f, s, f);
        return clip;
    }

    /// <summary>Thrown clear of a moving vehicle: a tuck, arms over the head, then reaching for the ground.</summary>
    public static AnimationClip JumpOut(BodyShape s, VehicleKind kind)
    {
        var length = JumpOutLength(kind);
        var clip = new AnimationClip(Name("JumpOut", kind, true, false), length, loop: false);
        var seated = Seated(s, kind);
        var tuck = Crouch(s, 0.35f);
        tuck.Arms = new ArmPose(120f, 30f, 90f);
        tuck.HipsTurn = new Vector3(35f, 0f, 0f);
        PoseWriter.Key(clip, 0f, s, seated);
        PoseWriter.Key(clip, 0.45f * length, s, tuck);
        PoseWriter.Key(clip, length, s, Crouch(s, 0.2f));
        return clip;
    }

    /// <summary>One punch of the bare hands, the left or the right, then back on guard.</summary>
    public static AnimationClip Punch(BodyShape s, bool left = false)
    {
        var clip = new AnimationClip(left ? "PunchLeft" : "Punch", 0.5f, loop: false);
        var guard = Guard(s);
        var hit = Guard(s);
        var side = left ? -1f : 1f;
        var arm = new ArmPose(88f, 8f, 5f, -10f);
        if (left)
            hit.ArmL = arm;
        else
            hit.ArmR = arm;
        hit.Chest = new Vector3(4f, -25f * side, 0f);
        hit.HipsTurn = new Vector3(4f, -12f * side, 0f);
        PoseWriter.Key(clip, 0f, s, guard);
        PoseWriter.Key(clip, 0.18f, s, hit);
        PoseWriter.Key(clip, 0.5f, s, guard);
        return clip;
    }

    /// <summary>Fists up on guard, weight shifting, between blows.</summary>
    public static AnimationClip OnGuard(BodyShape s)
    {
        var clip = new AnimationClip("OnGuard", 1.2f);
        foreach (var (t, k) in new[] { (0f, 0f), (0.6f, 1f), (1.2f, 0f) })
        {
            var f = Guard(s);
            f.Hips.Y -= 0.015f * k * s.LegLength;
            f.Chest = new Vector3(4f + 2f * k, 10f, 0f);
            PoseWriter.Key(clip, t, s, f);
        }
        return clip;
    }

    /// <summary>Seconds into the kick at which the leg is fully out: when the blow lands, half a second after the press.</summary>
    public const float KickStrikeAt = 0.48f;

    /// <summary>A high round kick, for the ability.</summary>
    public static AnimationClip Kick(BodyShape s)
    {
        var clip = new AnimationClip("Kick", 1f, loop: false);
        var guard = Guard(s);
        var chamber = Guard(s);
        chamber.LegR = LegPose.Loose(70f, 100f, 20f);
        chamber.HipsTurn = new Vector3(-5f, -20f, 5f);
        var strike = Guard(s);
        strike.LegR = LegPose.Loose(85f, 5f, 35f, 10f);
        strike.HipsTurn = new Vector3(-15f, -35f, 12f);
        PoseWriter.Key(clip, 0f, s, guard);
        PoseWriter.Key(clip, 0.28f, s, chamber);
        PoseWriter.Key(clip, KickStrikeAt, s, strike);
        // The leg stays out a moment, so the blow reads as the kick that threw the target.
        PoseWriter.Key(clip, 0.62f, s, strike);
        PoseWriter.Key(clip, 1f, s, guard);
        return clip;
    }

    /// <summary>Both fists raised high, then driven into the ground.</summary>
    public static AnimationClip Smash(BodyShape s)
    {
        var clip = new AnimationClip("Smash", SmashLength, loop: false);
        var raise = PoseClips.Standing(s, 1f, 0.5f);
        raise.Arms = new ArmPose(165f, 15f, 40f);
        raise.Chest = new Vector3(-10f, 0f, 0f);
        var slam = Crouch(s, 0.45f);
        slam.Arms = new ArmPose(25f, 8f, 5f);
        slam.Spine = new Vector3(20f, 0f, 0f);
        slam.Chest = new Vector3(30f, 0f, 0f);
        PoseWriter.Key(clip, 0f, s, PoseClips.Standing(s, 0f, 0.5f));
        PoseWriter.Key(clip, 0.3f * SmashLength, s, raise);
        PoseWriter.Key(clip, SmashAt * SmashLength, s, slam);
        PoseWriter.Key(clip, SmashLength, s, PoseClips.Standing(s, 0f, 0.5f));
        return clip;
    }

    /// <summary>A heavy landing: down on one knee with a fist on the ground, the other arm thrown back, then up.</summary>
    public static AnimationClip SuperheroLanding(BodyShape s)
    {
        var clip = new AnimationClip("SuperheroLanding", 0.9f, loop: false);
        var impact = Crouch(s, 0.5f);
        impact.ArmR = new ArmPose(20f, 12f, 5f);
        impact.ArmL = new ArmPose(-40f, 35f, 20f);
        impact.Chest = new Vector3(30f, 0f, 0f);
        impact.Head = new Vector3(-25f, 0f, 0f);
        PoseWriter.Key(clip, 0f, s, Crouch(s, 0.2f));
        PoseWriter.Key(clip, 0.12f, s, impact);
        PoseWriter.Key(clip, 0.5f, s, impact);
        PoseWriter.Key(clip, 0.9f, s, PoseClips.Standing(s, 0f, 0.5f));
        return clip;
    }

    /// <summary>Falling down dead onto the back, and lying there.</summary>
    public static AnimationClip Die(BodyShape s)
    {
        var clip = new AnimationClip("Die", 1.2f, loop: false);
        var knees = Crouch(s, 0.35f);
        knees.HipsTurn = new Vector3(-20f, 0f, 0f);
        knees.Arms = new ArmPose(25f, 40f, 30f);
        var down = Lying(s);
        PoseWriter.Key(clip, 0f, s, PoseClips.Standing(s, 0f, 0.5f));
        PoseWriter.Key(clip, 0.45f, s, knees);
        PoseWriter.Key(clip, 1.2f, s, down);
        return clip;
    }

    /// <summary>The arm thrown forward as the rope shoots: <paramref name="name"/> "RopeFly", "RopeDrag" or "Fail".</summary>
    public static AnimationClip RopeShot(BodyShape s, string name, float pull)
    {
        var clip = new AnimationClip(name, 0.7f, loop: false);
        var aim = PoseClips.Standing(s, 0f, 0.5f);
        aim.ArmR = new ArmPose(95f, 10f, 0f);
        aim.Chest = new Vector3(0f, -20f, 0f);
        var back = PoseClips.Standing(s, 0f, 0.5f);
        back.ArmR = new ArmPose(95f - 60f * pull, 10f, 80f * pull);
        back.HipsTurn = new Vector3(-8f * pull, -10f, 0f);
        PoseWriter.Key(clip, 0f, s, PoseClips.Standing(s, 0f, 0.5f));
        PoseWriter.Key(clip, 0.2f, s, aim);
        PoseWriter.Key(clip, 0.7f, s, back);
        return clip;
    }

    /// <summary>Over a low (<paramref name="high"/> false) or medium obstacle: a hand on top, the legs swung over.</summary>
    public static AnimationClip ClimbOver(BodyShape s, bool high)
    {
        var length = high ? 1.1f : 0.8f;
        var clip = new AnimationClip(high ? "ClimbMedium" : "ClimbLow", length, loop: false);
        var plant = Crouch(s, 0.2f);
        plant.Arms = new ArmPose(high ? 120f : 70f, 15f, 20f);
        var over = Crouch(s, 0.3f);
        over.LegL = LegPose.Loose(80f, 90f, 10f);
        over.LegR = LegPose.Loose(60f, 110f, 10f);
        over.Arms = new ArmPose(40f, 20f, 15f);
        PoseWriter.Key(clip, 0f, s, PoseClips.Standing(s, 0f, 0.5f));
        PoseWriter.Key(clip, ClimbStartAt * length, s, plant);
        PoseWriter.Key(clip, 0.55f * length, s, over);
        PoseWriter.Key(clip, length, s, PoseClips.Standing(s, 0f, 0.5f));
        return clip;
    }

    /// <summary>Hands and feet on a wall, reaching up in turn; root motion climbs at <see cref="WallClimbSpeed"/> (negative: down).</summary>
    public static AnimationClip WallClimb(BodyShape s, float direction)
    {
        var name =
            direction > 0f ? "WallClimbUp"
            : direction < 0f ? "WallClimbDown"
            : "WallHang";
        var length = 0.9f;
        var clip = new AnimationClip(name, length);
        foreach (var (t, k) in new[] { (0f, -1f), (0.45f, 1f), (0.9f, -1f) })
        {
            var f = PoseClips.Standing(s, 0f, 0.5f);
            var reach = direction == 0f ? 0.3f : 1f;
            f.ArmL = new ArmPose(150f + 20f * k * reach, 25f, 30f);
            f.ArmR = new ArmPose(150f - 20f * k * reach, 25f, 30f);
            f.LegL = LegPose.Loose(35f + 25f * k * reach, 60f + 30f * k * reach, 12f);
            f.LegR = LegPose.Loose(35f - 25f * k * reach, 60f - 30f * k * reach, 12f);
            PoseWriter.Key(clip, t, s, f);
        }
        return direction == 0f ? clip : clip.Stride(new Vector3(0f, direction * WallClimbSpeed * length, 0f));
    }

    /// <summary>Arms spread like wings, legs trailing.</summary>
    public static AnimationClip Glide(BodyShape s)
    {
        var clip = new AnimationClip("Glide", 1.6f);
        foreach (var (t, k) in new[] { (0f, -1f), (0.8f, 1f), (1.6f, -1f) })
        {
            var f = Air(s, 60f);
            f.Arms = new ArmPose(10f + 4f * k, 85f, 5f);
            PoseWriter.Key(clip, t, s, f);
        }
        return clip;
    }

    /// <summary>Super flight: hovering upright (<paramref name="forward"/> 0), cruising leaned in, or streaking flat.</summary>
    public static AnimationClip Fly(BodyShape s, float forward)
    {
        var name =
            forward <= 0f ? "FlyHover"
            : forward < 1f ? "FlyForward"
            : "FlySprint";
        var clip = new AnimationClip(name, 2f);
        foreach (var (t, k) in new[] { (0f, -1f), (1f, 1f), (2f, -1f) })
        {
            var f = Air(s, 10f + 70f * forward);
            f.Hips.Y += 0.02f * s.Height * k;
            f.ArmR = forward >= 1f ? new ArmPose(170f, 10f, 0f) : new ArmPose(20f + 10f * k, 25f, 30f);
            f.ArmL = new ArmPose(10f + 10f * forward, 20f, 25f);
            PoseWriter.Key(clip, t, s, f);
        }
        return clip;
    }

    private static string Name(string what, VehicleKind kind, bool left, bool forced) =>
        what + kind + (left ? "Left" : "Right") + (forced ? "Forced" : "");

    /// <summary>Sitting: thighs level, shins down, hands on the controls.</summary>
    private static BodyFrame Seated(BodyShape s, VehicleKind kind)
    {
        var f = PoseClips.Standing(s, 0f, 0.5f);
        var astride = kind == VehicleKind.Moto;
        f.Hips = new Vector3(0f, s.HipY - (astride ? 0.25f : 0.42f) * s.LegLength, 0f);
        f.HipsTurn = new Vector3(astride ? 12f : -8f, 0f, 0f);
        f.Spine = new Vector3(astride ? 10f : 2f, 0f, 0f);
        f.Arms = astride ? new ArmPose(55f, 18f, 25f) : new ArmPose(45f, 10f, 50f);
        f.LegL = LegPose.Loose(astride ? 55f : 85f, astride ? 75f : 85f, astride ? 22f : 4f);
        f.LegR = LegPose.Loose(astride ? 55f : 85f, astride ? 75f : 85f, astride ? 22f : 4f);
        return f;
    }

    /// <summary>The first step toward the seat: turned side-on, one leg lifted in.</summary>
    private static BodyFrame Stepping(BodyShape s, VehicleKind kind, float side)
    {
        var f = PoseClips.Standing(s, 0f, 0.5f);
        f.Hips.X = 0.08f * side * s.Height;
        f.HipsTurn = new Vector3(4f, -35f * side, 0f);
        var lift =
            kind == VehicleKind.Copter ? 85f
            : kind == VehicleKind.Moto ? 70f
            : 50f;
        var leg = LegPose.Loose(lift, lift * 1.1f, kind == VehicleKind.Moto ? 45f : 10f);
        if (side < 0f)
            f.LegR = leg;
        else
            f.LegL = leg;
        f.Arms = new ArmPose(50f, 20f, 40f);
        return f;
    }

    /// <summary>Half way down into the seat.</summary>
    private static BodyFrame Lowering(BodyShape s, VehicleKind kind, float side)
    {
        var f = Seated(s, kind);
        f.Hips = new Vector3(0.04f * side * s.Height, s.HipY - 0.2f * s.LegLength, 0f);
        f.HipsTurn = new Vector3(10f, -15f * side, 0f);
        return f;
    }

    private static BodyFrame Crouch(BodyShape s, float depth) => PoseClips.Crouched(s, 0f, depth);

    private static BodyFrame Guard(BodyShape s)
    {
        var f = PoseClips.Standing(s, 0f, 0.5f);
        f.Hips.Y -= 0.04f * s.LegLength;
        f.ArmL = new ArmPose(45f, 12f, 110f, -10f);
        f.ArmR = new ArmPose(40f, 12f, 115f, -10f);
        f.Chest = new Vector3(4f, 10f, 0f);
        return f;
    }

    /// <summary>Lying flat on the back.</summary>
    private static BodyFrame Lying(BodyShape s)
    {
        var f = PoseClips.Standing(s, 0f, 0.5f);
        f.Hips = new Vector3(0f, 0.12f * s.Height, -0.3f * s.Height);
        f.HipsTurn = new Vector3(-85f, 0f, 0f);
        f.Arms = new ArmPose(10f, 50f, 20f);
        f.LegL = LegPose.Loose(5f, 8f, 12f);
        f.LegR = LegPose.Loose(12f, 20f, 8f);
        return f;
    }

    /// <summary>In the air, the body pitched forward by <paramref name="lean"/> degrees.</summary>
    private static BodyFrame Air(BodyShape s, float lean) =>
        new()
        {
            Hips = new Vector3(0f, s.HipY, 0f),
            HipsTurn = new Vector3(lean, 0f, 0f),
            Spine = new Vector3(0f, 0f, 0f),
            Chest = new Vector3(-lean * 0.15f, 0f, 0f),
            Neck = new Vector3(-lean * 0.4f, 0f, 0f),
            Head = new Vector3(-lean * 0.3f, 0f, 0f),
            ArmL = new ArmPose(15f, 20f, 25f),
            ArmR = new ArmPose(15f, 20f, 25f),
            LegL = LegPose.Loose(5f, 15f, 4f, 30f),
            LegR = LegPose.Loose(-5f, 25f, 4f, 35f),
        };
}
