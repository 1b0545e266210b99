/*
 * Holds the prop table as static rows, which PropKit's showroom walks through Rows and passes to
 * PropBuilder.Build. Static fields initialise from top to bottom, so Rows has to stay below the
 * fields it lists or it would capture nulls. A new row must be added to Rows by hand to appear
 * there, and it needs a name of its own because the builder keys its mesh by that name.
 */
namespace Sarvo.Content;

/// <summary>The city's street furniture, cargo and pick-ups: one row each over <see cref="PropBuilder"/>.</summary>
public static class PropFamily
{
    /// <summary>
    /// The second colour is also the lamp colour of the separate bulb in PropBuilder.Extras.
    /// </summary>
    public static readonly PropRow StreetLamp = new(
        "StreetLamp",
        PropKind.StreetLamp,
        Palette.Dark,
        Color.Hex(0xFFE3A8)
    );
    /// <summary>
    /// These colours don't reach the three signal lenses: Extras sets those itself, taking amber
    /// from Palette.Gold directly.
    /// </summary>
    public static readonly PropRow TrafficLight = new(
        "TrafficLight",
        PropKind.TrafficLight,
        Palette.Dark,
        Palette.Gold
    );
    /// <summary>
    /// The three tree rows share one kind; the last argument, 0 to 2, is the variant handed to the
    /// tree's shape method.
    /// </summary>
    public static readonly PropRow TreeRound = new(
        "TreeRound",
        PropKind.Tree,
        Palette.Foliage,
        Palette.Wood,
        0
    );
    public static readonly PropRow TreeFir = new(
        "TreeFir",
        PropKind.Tree,
        Color.Lerp(Palette.Foliage, Palette.Dark, 0.25f),
        Palette.Wood,
        1
    );
    public static readonly PropRow TreePoplar = new(
        "TreePoplar",
        PropKind.Tree,
        Color.Lerp(Palette.Foliage, Palette.Lime, 0.35f),
        Palette.Wood,
        2
    );
    public static readonly PropRow Bench = new("Bench", PropKind.Bench, Palette.Wood, Palette.Dark);
    public static readonly PropRow Bin = new(
        "Bin",
        PropKind.Bin,
        Color.Lerp(Palette.Foliage, Palette.Dark, 0.4f),
        Palette.Metal
    );
    public static readonly PropRow Hydrant = new(
        "Hydrant",
        PropKind.Hydrant,
        Palette.HeroRed,
        Palette.LaneMark
    );
    public static readonly PropRow BusStop = new(
        "BusStop",
        PropKind.BusStop,
        Palette.Metal,
        Palette.HeroBlue
    );
    /// <summary>
    /// The second colour fills the model's second slot and also the first material of the separate
    /// panel.
    /// </summary>
    public static readonly PropRow SignPost = new(
        "SignPost",
        PropKind.SignPost,
        Palette.Metal,
        Palette.HeroBlue
    );
    public static readonly PropRow Planter = new(
        "Planter",
        PropKind.Planter,
        Palette.Concrete,
        Palette.Foliage
    );
    public static readonly PropRow Barrier = new(
        "Barrier",
        PropKind.Barrier,
        Palette.Concrete,
        Palette.Orange
    );
    public static readonly PropRow Cone = new("Cone", PropKind.Cone, Palette.Orange, Palette.LaneMark);
    /// <summary>
    /// Both containers build the same shape and differ in main colour only, yet their different
    /// names give them separate mesh keys.
    /// </summary>
    public static readonly PropRow ContainerBlue = new(
        "ContainerBlue",
        PropKind.Container,
        Palette.HeroBlue,
        Palette.Dark
    );
    public static readonly PropRow ContainerOrange = new(
        "ContainerOrange",
        PropKind.Container,
        Palette.Orange,
        Palette.Dark
    );
    public static readonly PropRow Crate = new(
        "Crate",
        PropKind.Crate,
        Palette.Wood,
        Color.Lerp(Palette.Wood, Palette.Dark, 0.35f),
        0
    );
    public static readonly PropRow MilitaryCrate = new(
        "MilitaryCrate",
        PropKind.Crate,
        Palette.Foliage,
        Palette.Dark,
        1
    );
    public static readonly PropRow Barrel = new("Barrel", PropKind.Barrel, Palette.HeroBlue, Palette.Metal);
    /// <summary>
    /// Variant 1 is passed to the barrel's shape method, where the plain barrel row omits it and so
    /// passes 0.
    /// </summary>
    public static readonly PropRow ExplosiveBarrel = new(
        "ExplosiveBarrel",
        PropKind.Barrel,
        Palette.HeroRed,
        Palette.Gold,
        1
    );
    /// <summary>
    /// For the three pick-ups the main colour also tints the ground ring, at 0.6 of its value, and
    /// both row colours go into lamp materials instead of matte ones.
    /// </summary>
    public static readonly PropRow HealthPickup = new(
        "HealthPickup",
        PropKind.HealthPickup,
        Palette.HeroRed,
        Palette.LaneMark
    );
    public static readonly PropRow AmmoPickup = new(
        "AmmoPickup",
        PropKind.AmmoPickup,
        Palette.Foliage,
        Palette.Gold
    );
    public static readonly PropRow MoneyPickup = new(
        "MoneyPickup",
        PropKind.MoneyPickup,
        Palette.Lime,
        Palette.Gold
    );

    /// <summary>Every row, in showroom order.</summary>
    public static readonly PropRow[] Rows =
    [
        StreetLamp,
        TrafficLight,
        TreeRound,
        TreeFir,
        TreePoplar,
        Bench,
        Bin,
        Hydrant,
        BusStop,
        SignPost,
        Planter,
        Barrier,
        Cone,
        ContainerBlue,
        ContainerOrange,
        Crate,
        MilitaryCrate,
        Barrel,
        ExplosiveBarrel,
        HealthPickup,
        AmmoPickup,
        MoneyPickup,
    ];
}
