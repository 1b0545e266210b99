/*
 * Derives weapon rows from the base rows in WeaponFamily through with expressions, so each result
 * is a separate record and the family row stays unchanged. Whatever a row does not list, such as
 * the melee Head or the Tube radius, comes from its base, and a change to the base therefore
 * reaches its variants too. WeaponSheets puts these rows into its sheets as the Model, from which
 * WeaponPictures builds and draws the HUD picture.
 */
namespace Sarvo.Content;

/// <summary>
/// The model of every weapon of the arsenal: the family's rows, and variants of them where two weapons would
/// otherwise look alike. Sizes in metres.
/// </summary>
public static class WeaponModels
{
    /// <summary>
    /// The three shared colours stand above the rows because static initialisers run from top to
    /// bottom; a row placed before them would copy a colour not yet set.
    /// </summary>
    private static readonly Color Gunmetal = Color.Hex(0x3A3F47);
    private static readonly Color Steel = Palette.Metal;
    /// <summary>
    /// Same value as Palette.Dark, so a row pairing this body with a Palette.Dark accent comes out
    /// in a single colour.
    /// </summary>
    private static readonly Color Polymer = Palette.Dark;

    /// <summary>
    /// The 0.2 m handle stays under the 0.5 m that TwoHanded asks of a melee row.
    /// </summary>
    public static readonly WeaponRow Baton = WeaponFamily.Bat with
    {
        Name = "Baton",
        HandleLength = 0.2f,
        HeadLength = 0.42f,
        Body = Polymer,
        Accent = Palette.Dark,
    };

    public static readonly WeaponRow SmallKnife = WeaponFamily.Knife with
    {
        Name = "SmallKnife",
        HandleLength = 0.09f,
        HeadLength = 0.11f,
        Body = Steel,
        Accent = Palette.Wood,
    };

    public static readonly WeaponRow Crowbar = WeaponFamily.Bat with
    {
        Name = "Crowbar",
        HandleLength = 0.3f,
        HeadLength = 0.4f,
        Body = Palette.HeroRed,
        Accent = Gunmetal,
    };

    /// <summary>
    /// The 0.9 m handle passes the 0.5 m test in TwoHanded, which a melee row needs to get a
    /// support point.
    /// </summary>
    public static readonly WeaponRow GolfClub = WeaponFamily.Bat with
    {
        Name = "GolfClub",
        HandleLength = 0.9f,
        HeadLength = 0.14f,
        Body = Steel,
        Accent = Palette.Dark,
    };

    public static readonly WeaponRow Glock = WeaponFamily.Pistol with { Name = "Glock", Body = Polymer };

    public static readonly WeaponRow DesertEagle = WeaponFamily.Pistol with
    {
        Name = "DesertEagle",
        Receiver = new Vector3(0.04f, 0.062f, 0.25f),
        BarrelLength = 0.03f,
        BarrelRadius = 0.011f,
        Body = Steel,
        Accent = Palette.Dark,
    };

    /// <summary>
    /// Receiver is inherited, so the length IsLong tests is the family receiver's Z plus 0.3 m of
    /// barrel.
    /// </summary>
    public static readonly WeaponRow M4A1 = WeaponFamily.AssaultRifle with
    {
        Name = "M4A1",
        BarrelLength = 0.3f,
        Stock = WeaponStock.Solid,
        Magazine = WeaponMagazine.Box,
        Scope = true,
        Body = Polymer,
        Accent = Gunmetal,
    };

    /// <summary>
    /// Receiver and barrel add up to 0.44 + 0.56 = 1.0 m, over the 0.5 m limit in IsLong.
    /// </summary>
    public static readonly WeaponRow PKM = WeaponFamily.SemiRifle with
    {
        Name = "PKM",
        Receiver = new Vector3(0.06f, 0.09f, 0.44f),
        BarrelLength = 0.56f,
        BarrelRadius = 0.014f,
        Magazine = WeaponMagazine.Drum,
        Scope = false,
        Body = Gunmetal,
        Accent = Palette.Wood,
    };

    public static readonly WeaponRow ShortShotgun = WeaponFamily.Shotgun with
    {
        Name = "ShortShotgun",
        BarrelLength = 0.26f,
        BarrelRadius = 0.017f,
        Stock = WeaponStock.None,
        Magazine = WeaponMagazine.None,
        Body = Palette.Metal,
        Accent = Palette.Wood,
    };

    public static readonly WeaponRow Spas = WeaponFamily.Shotgun with
    {
        Name = "SPAS",
        Receiver = new Vector3(0.055f, 0.085f, 0.3f),
        BarrelLength = 0.46f,
        Stock = WeaponStock.Skeleton,
        Body = Polymer,
        Accent = Gunmetal,
    };

    public static readonly WeaponRow Uzi = WeaponFamily.Pistol with
    {
        Name = "Uzi",
        Receiver = new Vector3(0.045f, 0.07f, 0.24f),
        BarrelLength = 0.05f,
        BarrelRadius = 0.01f,
        Magazine = WeaponMagazine.Box,
        Body = Gunmetal,
        Accent = Palette.Dark,
    };

    public static readonly WeaponRow Blaster = WeaponFamily.LaserGun with
    {
        Name = "Blaster",
        Receiver = new Vector3(0.045f, 0.065f, 0.18f),
        BarrelLength = 0.1f,
        BarrelRadius = 0.016f,
        Body = Palette.HeroBlue,
        Accent = Palette.Dark,
        Glow = Palette.Visor,
    };

    public static readonly WeaponRow Railgun = WeaponFamily.LaserGun with
    {
        Name = "Railgun",
        Receiver = new Vector3(0.06f, 0.09f, 0.46f),
        BarrelLength = 0.62f,
        BarrelRadius = 0.018f,
        Stock = WeaponStock.Skeleton,
        Scope = true,
        Body = Palette.Dark,
        Accent = Palette.Gold,
        Glow = Palette.HeroBlue,
    };

    /// <summary>
    /// Receiver and barrel make 0.26 + 0.16 = 0.42 m, under the limit in IsLong; lengthening either
    /// by 0.1 m would cross it.
    /// </summary>
    public static readonly WeaponRow Flash = WeaponFamily.LaserGun with
    {
        Name = "FLASH",
        Receiver = new Vector3(0.055f, 0.075f, 0.26f),
        BarrelLength = 0.16f,
        BarrelRadius = 0.024f,
        Magazine = WeaponMagazine.Drum,
        Body = Palette.Gold,
        Accent = Palette.Dark,
        Glow = Palette.Orange,
    };
}
