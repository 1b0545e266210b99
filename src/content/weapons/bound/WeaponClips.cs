namespace Sarvo.Content;

/// <summary>
/// The clips of a weapon, by the names its row asks for; until the catalogue has a clip of that name, a stand-in
/// of the same character plays.
/// </summary>
public static class WeaponClips
{
    public static AudioClip Attack(WeaponSheet sheet) =>
        Named(
            sheet.AttackSound,
            sheet.Kind switch
            {
                WeaponKind.Melee => Sounds.RopeShoot,
                WeaponKind.Launcher => Sounds.Explosion,
                WeaponKind.Energy => Sounds.RopeShoot,
                _ => Sounds.KickObject,
            }
        );

    public static AudioClip Hit(WeaponSheet sheet) =>
        Named(sheet.HitSound, sheet.Kind == WeaponKind.Melee ? Sounds.KickHuman : Sounds.Hit);

    public static AudioClip Reload(WeaponSheet sheet) => Named(sheet.ReloadSound, Sounds.UiClick);

    private static AudioClip Named(string name, AudioClip standIn) =>
        string.IsNullOrEmpty(name) ? standIn : Sounds.Find(name) ?? standIn;
}
