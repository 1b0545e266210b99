/*
 * Defines the weapons as data. Pistol spells out each value, and the other rows are copies made by
 * with-expressions, the guns and Knife from Pistol and the remaining melee weapons from Knife. A
 * value that a row does not name therefore comes from its base, and changing Pistol or Knife
 * reaches the rows built on it. Static fields are set in the order written, so a base has to stand
 * above its copies, and Rows below them all.
 */
namespace Sarvo.Content;

/// <summary>The game's weapons: one row each over <see cref="WeaponBuilder"/>.</summary>
public static class WeaponFamily
{
    /// <summary>
    /// Must stay above Pistol, which reads it during static initialization.
    /// </summary>
    private static readonly Color Gunmetal = Color.Hex(0x3A3F47);

    /// <summary>
    /// Its values are the defaults for the rest: one barrel, no tube, no stock, no magazine, no
    /// scope. Check the rows below before changing one of them.
    /// </summary>
    public static readonly WeaponRow Pistol = new(
        "Pistol",
        Receiver: new Vector3(0.034f, 0.05f, 0.19f),
        BarrelLength: 0.02f,
        BarrelRadius: 0.008f,
        Barrels: 1,
        Tube: 0f,
        Stock: WeaponStock.None,
        Magazine: WeaponMagazine.None,
        Scope: false,
        HandleLength: 0f,
        HeadLength: 0f,
        Head: WeaponHead.None,
        Body: Gunmetal,
        Accent: Palette.Dark,
        Glow: Palette.Visor
    );

    /// <summary>
    /// The receiver is only 0.032 wide, so the cylinder, 0.052 across, shows on both sides.
    /// </summary>
    public static readonly WeaponRow Revolver = Pistol with
    {
        Name = "Revolver",
        Receiver = new Vector3(0.032f, 0.05f, 0.12f),
        BarrelLength = 0.13f,
        BarrelRadius = 0.011f,
        Magazine = WeaponMagazine.Cylinder,
        Body = Palette.Metal,
        Accent = Palette.Wood,
    };

    /// <summary>
    /// The tube magazine brings the pump slide with it and replaces the handguard.
    /// </summary>
    public static readonly WeaponRow Shotgun = Pistol with
    {
        Name = "Shotgun",
        Receiver = new Vector3(0.05f, 0.07f, 0.28f),
        BarrelLength = 0.5f,
        BarrelRadius = 0.015f,
        Stock = WeaponStock.Solid,
        Magazine = WeaponMagazine.Tube,
        Body = Palette.Dark,
        Accent = Palette.Wood,
    };

    /// <summary>
    /// Scope replaces the iron sights. With one barrel, Box gives the magazine under the receiver.
    /// </summary>
    public static readonly WeaponRow SemiRifle = Pistol with
    {
        Name = "SemiRifle",
        Receiver = new Vector3(0.048f, 0.07f, 0.36f),
        BarrelLength = 0.46f,
        BarrelRadius = 0.011f,
        Stock = WeaponStock.Solid,
        Magazine = WeaponMagazine.Box,
        Scope = true,
        Body = Gunmetal,
        Accent = Palette.Wood,
    };

    public static readonly WeaponRow AssaultRifle = Pistol with
    {
        Name = "AssaultRifle",
        Receiver = new Vector3(0.05f, 0.08f, 0.42f),
        BarrelLength = 0.26f,
        BarrelRadius = 0.011f,
        Stock = WeaponStock.Skeleton,
        Magazine = WeaponMagazine.Curved,
        Body = Palette.Dark,
        Accent = Palette.Sand,
    };

    /// <summary>
    /// Tube stays 0, so despite its wide bore this is built as an ordinary barrel, with the muzzle
    /// ring at 1.45 times 0.034.
    /// </summary>
    public static readonly WeaponRow Launcher = Pistol with
    {
        Name = "Launcher",
        Receiver = new Vector3(0.07f, 0.09f, 0.3f),
        BarrelLength = 0.32f,
        BarrelRadius = 0.034f,
        Stock = WeaponStock.Skeleton,
        Magazine = WeaponMagazine.Drum,
        Body = Palette.Foliage,
        Accent = Palette.Dark,
    };

    /// <summary>
    /// GlowKit compares against this row's Name to add the coils and side strips, which take their
    /// colour from Glow.
    /// </summary>
    public static readonly WeaponRow LaserGun = Pistol with
    {
        Name = "LaserGun",
        Receiver = new Vector3(0.06f, 0.08f, 0.32f),
        BarrelLength = 0.22f,
        BarrelRadius = 0.02f,
        Stock = WeaponStock.None,
        Magazine = WeaponMagazine.None,
        Body = Palette.LaneMark,
        Accent = Palette.HeroBlue,
        Glow = Palette.Visor,
    };

    /// <summary>
    /// A Tube above zero makes the builder ignore the barrel sizes. Glow also paints the warhead.
    /// </summary>
    public static readonly WeaponRow RocketLauncher = Pistol with
    {
        Name = "RocketLauncher",
        Receiver = new Vector3(0.05f, 0.06f, 0.2f),
        BarrelLength = 0f,
        BarrelRadius = 0f,
        Tube = 0.065f,
        Scope = true,
        Body = Palette.Foliage,
        Accent = Palette.Dark,
        Glow = Palette.HeroRed,
    };

    /// <summary>
    /// Six barrels move the barrel geometry to the spinning part, put the ammunition box at the
    /// side and add the carry handle.
    /// </summary>
    public static readonly WeaponRow Minigun = Pistol with
    {
        Name = "Minigun",
        Receiver = new Vector3(0.14f, 0.14f, 0.34f),
        BarrelLength = 0.6f,
        BarrelRadius = 0.011f,
        Barrels = 6,
        Magazine = WeaponMagazine.Box,
        Body = Gunmetal,
        Accent = Palette.Orange,
    };

    /// <summary>
    /// Base of the melee rows. Barrels stays at 1 from Pistol, which keeps Build from adding a
    /// barrel cluster.
    /// </summary>
    public static readonly WeaponRow Knife = Pistol with
    {
        Name = "Knife",
        Receiver = Vector3.Zero,
        BarrelLength = 0f,
        HandleLength = 0.11f,
        HeadLength = 0.19f,
        Head = WeaponHead.Blade,
        Body = Palette.Metal,
        Accent = Palette.Dark,
    };

    public static readonly WeaponRow Bat = Knife with
    {
        Name = "Bat",
        HandleLength = 0.28f,
        HeadLength = 0.56f,
        Head = WeaponHead.Bat,
        Body = Palette.Wood,
        Accent = Palette.Dark,
    };

    /// <summary>
    /// The handle of 0.75 is the only melee one here above the 0.5 limit in SupportPoint, so this
    /// row gets a second hand point.
    /// </summary>
    public static readonly WeaponRow BattleAxe = Knife with
    {
        Name = "BattleAxe",
        HandleLength = 0.75f,
        HeadLength = 0.34f,
        Head = WeaponHead.Axe,
        Body = Palette.Metal,
        Accent = Palette.Wood,
    };

    /// <summary>
    /// The Plasma head drives two builders: Melee for the hilt and GlowKit for the blade, both
    /// measured from HandleLength.
    /// </summary>
    public static readonly WeaponRow PlasmaBlade = Knife with
    {
        Name = "PlasmaBlade",
        HandleLength = 0.22f,
        HeadLength = 0.85f,
        Head = WeaponHead.Plasma,
        Body = Palette.LaneMark,
        Accent = Palette.Dark,
        Glow = Palette.Visor,
    };

    /// <summary>Every row, in showroom order.</summary>
    public static readonly WeaponRow[] Rows =
    [
        Pistol,
        Revolver,
        Shotgun,
        SemiRifle,
        AssaultRifle,
        Launcher,
        LaserGun,
        RocketLauncher,
        Minigun,
        Knife,
        Bat,
        BattleAxe,
        PlasmaBlade,
    ];
}
