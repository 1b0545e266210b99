namespace Sarvo.Content;

/// <summary>
/// The clip names the weapons ask for. A weapon plays the clip of that name when the sound catalogue has one, and
/// a stand-in from the world sounds until then.
/// </summary>
public static class WeaponSoundNames
{
    public const string Pistol = "Gun.Pistol";
    public const string Revolver = "Gun.Revolver";
    public const string Rifle = "Gun.Rifle";
    public const string MachineGun = "Gun.MachineGun";
    public const string Smg = "Gun.Smg";
    public const string Shotgun = "Gun.Shotgun";
    public const string GrenadeLauncher = "Gun.GrenadeLauncher";
    public const string Rocket = "Gun.Rocket";
    public const string Blaster = "Gun.Blaster";
    public const string Laser = "Gun.Laser";
    public const string Rail = "Gun.Rail";
    public const string Flash = "Gun.Flash";
    public const string Minigun = "Gun.Minigun";
    public const string EyeLaser = "Gun.EyeLaser";

    public const string Reload = "Gun.Reload";
    public const string HeavyReload = "Gun.HeavyReload";
    public const string EnergyReload = "Gun.EnergyReload";

    public const string Punch = "Melee.Punch";
    public const string BladeSwing = "Melee.BladeSwing";
    public const string ClubSwing = "Melee.ClubSwing";
    public const string PlasmaSwing = "Melee.PlasmaSwing";

    public const string BulletHit = "Hit.Bullet";
    public const string EnergyHit = "Hit.Energy";
    public const string BladeHit = "Hit.Blade";
    public const string ClubHit = "Hit.Club";
}
