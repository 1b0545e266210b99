namespace Sarvo.Content;

/// <summary>
/// Names of the parts every weapon model carries. The root's origin is the grip (where the hand closes), +z is
/// where it points; <see cref="Muzzle"/> is where shots leave or, for melee, the tip of the striking edge.
/// </summary>
public static class WeaponParts
{
    public const string Model = "Model";
    public const string Grip = "Grip";

    /// <summary>Where the second hand holds a long weapon.</summary>
    public const string Support = "Support";
    public const string Muzzle = "Muzzle";

    /// <summary>The minigun's barrel cluster, spinning about z.</summary>
    public const string Barrels = "Barrels";

    /// <summary>Shining parts the rules may dim or switch off (laser coils, plasma blade).</summary>
    public const string Glow = "Glow";
}
