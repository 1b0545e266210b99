namespace Sarvo.Content;

/// <summary>Which weapon component a row of the arsenal is built with.</summary>
public enum WeaponKind
{
    /// <summary>Bare hands, blades and clubs.</summary>
    Melee,

    /// <summary>Hitscan guns with a cartridge and a reserve.</summary>
    Firearm,

    /// <summary>Guns that fire from the player's stamina.</summary>
    Energy,

    /// <summary>A gun whose barrels spin up before it fires.</summary>
    Minigun,

    /// <summary>Guns that launch pooled projectiles.</summary>
    Launcher,
}
