namespace Sarvo.Content;

/// <summary>
/// The arm clips of a fighting NPC, played on top of its gait: each starts from the relaxed stance, so what it adds
/// is only the change of the arms. The aim raises the gun arm and, looped once per shot, kicks it back a little at
/// every loop; the reload brings both hands to the chest and back.
/// </summary>
public static class NpcCombatClips
{
    /// <summary>Seconds of one pass of the aim; the animator's pace turns it into one shot.</summary>
    public const float AimLength = 1f;

    /// <summary>Seconds the arm takes to come up after each kick.</summary>
    private const float KickBack = 0.08f;

    /// <summary>Seconds of a reload.</summary>
    public const float ReloadLength = 1f;

    public static AnimationClip Aim(BodyShape s)
    {
        var clip = new AnimationClip("NpcAim", AimLength);
        var aim = PoseClips.Standing(s, 0f, 0.5f);
        aim.ArmR = new ArmPose(82f, 6f, 8f, -10f);
        aim.ArmL = new ArmPose(55f, 10f, 60f, -10f);
        aim.Chest = new Vector3(2f, -12f, 0f);
        PoseWriter.Key(clip, 0f, s, PoseClips.Standing(s, 0f, 0.5f));
        PoseWriter.Key(clip, KickBack, s, aim);
        PoseWriter.Key(clip, AimLength, s, aim);
        return clip;
    }

    public static AnimationClip Reload(BodyShape s)
    {
        var clip = new AnimationClip("NpcReload", ReloadLength, loop: false);
        var hands = PoseClips.Standing(s, 0f, 0.5f);
        hands.ArmR = new ArmPose(35f, 15f, 100f, -20f);
        hands.ArmL = new ArmPose(40f, 15f, 105f, -20f);
        PoseWriter.Key(clip, 0f, s, PoseClips.Standing(s, 0f, 0.5f));
        PoseWriter.Key(clip, 0.35f * ReloadLength, s, hands);
        PoseWriter.Key(clip, 0.65f * ReloadLength, s, hands);
        PoseWriter.Key(clip, ReloadLength, s, PoseClips.Standing(s, 0f, 0.5f));
        return clip;
    }
}
