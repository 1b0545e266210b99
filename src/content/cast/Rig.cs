namespace Sarvo.Content;

/// <summary>
/// The one humanoid skeleton's bone names and paths from the model root. "shoulder.L/R" is the upper arm; the hips'
/// +z points out of the belly. Slots give the order bones take in skins and in <see cref="Paths"/>.
/// </summary>
public static class Rig
{
    public const string Metarig = "metarig";
    public const string Hips = "metarig/hips";
    public const string Spine = Hips + "/spine";
    public const string Chest = Spine + "/chest";
    public const string Neck = Chest + "/neck";
    public const string Head = Neck + "/head";
    public const string ShoulderL = Chest + "/shoulder.L";
    public const string ForearmL = ShoulderL + "/forearm.L";
    public const string HandL = ForearmL + "/hand.L";
    public const string ShoulderR = Chest + "/shoulder.R";
    public const string ForearmR = ShoulderR + "/forearm.R";
    public const string HandR = ForearmR + "/hand.R";
    public const string ThighL = Hips + "/thigh.L";
    public const string ShinL = ThighL + "/shin.L";
    public const string FootL = ShinL + "/foot.L";
    public const string ToeL = FootL + "/toe.L";
    public const string ThighR = Hips + "/thigh.R";
    public const string ShinR = ThighR + "/shin.R";
    public const string FootR = ShinR + "/foot.R";
    public const string ToeR = FootR + "/toe.R";

    // Slots.
    public const int HipsSlot = 0;
    public const int SpineSlot = 1;
    public const int ChestSlot = 2;
    public const int NeckSlot = 3;
    public const int HeadSlot = 4;
    public const int ShoulderLSlot = 5;
    public const int ForearmLSlot = 6;
    public const int HandLSlot = 7;
    public const int ShoulderRSlot = 8;
    public const int ForearmRSlot = 9;
    public const int HandRSlot = 10;
    public const int ThighLSlot = 11;
    public const int ShinLSlot = 12;
    public const int FootLSlot = 13;
    public const int ToeLSlot = 14;
    public const int ThighRSlot = 15;
    public const int ShinRSlot = 16;
    public const int FootRSlot = 17;
    public const int ToeRSlot = 18;

    /// <summary>Every bone path, in slot order (a parent always before its children).</summary>
    public static readonly string[] Paths =
    [
        Hips,
        Spine,
        Chest,
        Neck,
        Head,
        ShoulderL,
        ForearmL,
        HandL,
        ShoulderR,
        ForearmR,
        HandR,
        ThighL,
        ShinL,
        FootL,
        ToeL,
        ThighR,
        ShinR,
        FootR,
        ToeR,
    ];

    public static int BoneCount => Paths.Length;

    /// <summary>The bone's own name: the last part of its path.</summary>
    public static string NameOf(int slot) => Paths[slot][(Paths[slot].LastIndexOf('/') + 1)..];

    /// <summary>The slot of the parent bone, or -1 for the hips.</summary>
    public static int ParentOf(int slot)
    {
        var path = Paths[slot];
        var cut = path.LastIndexOf('/');
        var parent = path[..cut];
        return Array.IndexOf(Paths, parent);
    }

    /// <summary>-1 for a left-side slot, +1 for a right-side one, 0 on the middle line.</summary>
    public static int SideOf(int slot) =>
        Paths[slot].EndsWith(".L", StringComparison.Ordinal) ? -1
        : Paths[slot].EndsWith(".R", StringComparison.Ordinal) ? 1
        : 0;
}
