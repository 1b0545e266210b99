/*
 * Holds the fixed data for every character: a name, a side, body proportions and a look for either
 * a robot or a human. Robots are written out as named fields and then gathered into arrays, while
 * people are made by Person straight inside the array of their side. All joins the arrays into one
 * sequence and Of picks one by faction. Both list the arrays by hand, so a new side has to be
 * added to each. The tables are filled once, in the order they are written, when the class is
 * first used.
 */
namespace Sarvo.Content;

using static CastTones;

/// <summary>
/// The cast table: the two robot heroes, the hostile robots, the civilians and a look for each other side. Every
/// row goes through <see cref="CastBuilder"/>.
/// </summary>
public static class Cast
{
    /// <summary>The driver: red and gold, sleek.</summary>
    public static readonly CastMember Driver = new(
        "Driver",
        CastFaction.Hero,
        BodyShape.Hero,
        Robot: new RobotLook(
            RobotStyle.Sleek,
            Palette.HeroRed,
            Palette.Gold,
            Silver,
            Palette.Dark,
            Palette.Visor
        )
    );

    /// <summary>The shifter: blue and silver, chunkier, with wheels and a windscreen.</summary>
    public static readonly CastMember Shifter = new(
        "Shifter",
        CastFaction.Hero,
        BodyShape.Hero with
        {
            ShoulderWidth = 0.66f,
        },
        Robot: new RobotLook(
            RobotStyle.Chunky,
            Palette.HeroBlue,
            Silver,
            Palette.Glass,
            Palette.Dark,
            Palette.Visor
        )
    );

    /// <summary>The big hostile robot.</summary>
    public static readonly CastMember Brute = new(
        "Brute",
        CastFaction.Transformer,
        BodyShape.Brute,
        Robot: new RobotLook(
            RobotStyle.Brute,
            Gunmetal,
            Palette.Orange,
            Palette.Metal,
            Palette.Dark,
            HostileEye
        )
    );

    /// <summary>The hostile robots that come out of cars: hero-sized, violet and dark.</summary>
    public static readonly CastMember Rogue = new(
        "Rogue",
        CastFaction.Transformer,
        BodyShape.Hero with
        {
            ShoulderWidth = 0.66f,
        },
        Robot: new RobotLook(
            RobotStyle.Chunky,
            Palette.Violet,
            Gunmetal,
            Palette.Dark,
            Palette.Dark,
            HostileEye
        )
    );

    /// <summary>
    /// These rows name no side and so take Person's default, Civilian. The two numbers are height
    /// in metres and breadth; breadth widens shoulders and hips but leaves limbs alone. The builder
    /// at 1.88 and 1.12 gets shoulders of 0.38 * 1.88 / 1.75 * 1.12, about 0.457 m, and legs of
    /// about 0.881 m. Girth belongs to the look and does not change the BodyShape. Several
    /// neighbouring look arguments are plain colours, so two swapped by mistake would still
    /// compile.
    /// </summary>
    public static readonly CastMember[] Civilians =
    [
        Person(
            "Office worker",
            1.78f,
            1f,
            new(SkinLight, HairBrown, HairStyle.Short, Palette.Glass, TopStyle.Shirt, Charcoal, Palette.Dark)
        ),
        Person(
            "Jogger",
            1.68f,
            0.92f,
            new(SkinTan, HairBlack, HairStyle.Bun, Rose, TopStyle.Tee, Charcoal, Cream, Shorts: true)
        ),
        Person(
            "Student",
            1.72f,
            0.95f,
            new(SkinWarm, HairRed, HairStyle.Long, Mustard, TopStyle.Shirt, Denim, Palette.Kerb)
        ),
        Person(
            "Grandad",
            1.66f,
            1.05f,
            new(
                SkinLight,
                HairGrey,
                HairStyle.Buzz,
                Cream,
                TopStyle.Shirt,
                Khaki,
                Palette.Wood,
                Beard: true,
                Girth: 1.25f
            )
        ),
        Person(
            "Skater",
            1.83f,
            0.96f,
            new(
                SkinDeep,
                HairBlack,
                HairStyle.Buzz,
                Palette.Lime,
                TopStyle.Tee,
                Khaki,
                Palette.Dark,
                Headwear.Beanie,
                Teal
            )
        ),
        Person(
            "Shopper",
            1.63f,
            0.94f,
            new(SkinWarm, HairBlond, HairStyle.Long, Plum, TopStyle.Shirt, Cream, Palette.Brick)
        ),
        Person(
            "Builder",
            1.88f,
            1.12f,
            new(
                SkinTan,
                HairBrown,
                HairStyle.Short,
                Palette.Orange,
                TopStyle.Tee,
                Denim,
                Palette.Wood,
                Headwear.Cap,
                Palette.Gold,
                Girth: 1.15f
            )
        ),
        Person(
            "Tourist",
            1.74f,
            1.02f,
            new(
                SkinLight,
                HairBlond,
                HairStyle.Short,
                Teal,
                TopStyle.Tee,
                Khaki,
                Palette.Kerb,
                Headwear.Cap,
                Palette.Kerb,
                Shorts: true,
                Shades: true,
                Girth: 1.1f
            )
        ),
    ];

    /// <summary>
    /// The faction is passed in each row as well as implied by the array. A row without it would be
    /// marked Civilian yet still be returned by Of(CastFaction.Gang), because Of picks a whole
    /// array and does not look at its rows. In the first row the colour before TopStyle.Hoodie is
    /// given again after Headwear.Hood; change both to keep them the same.
    /// </summary>
    public static readonly CastMember[] Gang =
    [
        Person(
            "Gang hoodie",
            1.8f,
            1f,
            new(
                SkinDeep,
                HairBlack,
                HairStyle.Buzz,
                Palette.Violet,
                TopStyle.Hoodie,
                Palette.Dark,
                Palette.Kerb,
                Headwear.Hood,
                Palette.Violet,
                Trim: Palette.HeroRed,
                Bandana: true
            ),
            CastFaction.Gang
        ),
        Person(
            "Gang bandana",
            1.76f,
            1f,
            new(
                SkinTan,
                HairBlack,
                HairStyle.Short,
                Palette.Dark,
                TopStyle.Hoodie,
                Denim,
                Palette.Kerb,
                Headwear.Cap,
                Palette.Violet,
                Trim: Palette.Violet,
                Bandana: true
            ),
            CastFaction.Gang
        ),
    ];

    /// <summary>
    /// Navy is passed three times, on both sides of TopStyle.Uniform and after Headwear.Cap, so
    /// recolouring the outfit means changing each one. At 1.8 m and breadth 1.04 the shoulders come
    /// to about 0.406 m.
    /// </summary>
    public static readonly CastMember[] Police =
    [
        Person(
            "Police officer",
            1.8f,
            1.04f,
            new(
                SkinWarm,
                HairBrown,
                HairStyle.Short,
                Navy,
                TopStyle.Uniform,
                Navy,
                Palette.Dark,
                Headwear.Cap,
                Navy,
                Trim: Palette.Dark
            ),
            CastFaction.Police
        ),
    ];

    /// <summary>
    /// Olive is given on both sides of TopStyle.Fatigues, and OliveDark for both the headwear
    /// argument and the trim. Height 1.84 and breadth 1.08 give shoulders of about 0.432 m.
    /// </summary>
    public static readonly CastMember[] Military =
    [
        Person(
            "Soldier",
            1.84f,
            1.08f,
            new(
                SkinTan,
                HairBrown,
                HairStyle.Buzz,
                Olive,
                TopStyle.Fatigues,
                Olive,
                Palette.Dark,
                Headwear.Helmet,
                OliveDark,
                Trim: OliveDark
            ),
            CastFaction.Military
        ),
    ];

    /// <summary>
    /// Breadth and girth are separate settings here. Height 1.82 is 1.04 times the 1.75 m base, so
    /// breadth 1.1 makes the shoulders 0.38 * 1.04 * 1.1, about 0.435 m, and the legs stay at 0.853
    /// m. The girth of 1.2 travels only in the look.
    /// </summary>
    public static readonly CastMember[] Rednecks =
    [
        Person(
            "Redneck",
            1.82f,
            1.1f,
            new(
                SkinLight,
                HairRed,
                HairStyle.Short,
                PlaidRed,
                TopStyle.Shirt,
                Denim,
                Palette.Wood,
                Headwear.Cap,
                Palette.Kerb,
                Trim: Palette.Dark,
                Beard: true,
                Pattern: CastPattern.Plaid,
                Girth: 1.2f
            ),
            CastFaction.Rednecks
        ),
    ];

    /// <summary>
    /// As tall as the police officer, but breadth 1.05 against 1.04 makes the two body shapes
    /// unequal, so they do not count as one shape where clips are shared by equal shapes.
    /// </summary>
    public static readonly CastMember[] Mafia =
    [
        Person(
            "Mafioso",
            1.8f,
            1.05f,
            new(
                SkinWarm,
                HairBlack,
                HairStyle.Short,
                Charcoal,
                TopStyle.Suit,
                Charcoal,
                Palette.Dark,
                Headwear.Fedora,
                Palette.Dark,
                Trim: Palette.HeroRed,
                Shades: true
            ),
            CastFaction.Mafia
        ),
    ];

    /// <summary>
    /// No headwear is given, so the arguments after the seventh must be named, and headwear keeps
    /// its default. Height 1.76 and breadth 1 are also those of the second gang row, so the two
    /// body shapes compare equal.
    /// </summary>
    public static readonly CastMember[] Yakuza =
    [
        Person(
            "Yakuza",
            1.76f,
            1f,
            new(
                SkinLight,
                HairBlack,
                HairStyle.Short,
                Cream,
                TopStyle.Suit,
                Cream,
                Palette.Dark,
                Trim: PlaidRed,
                Pattern: CastPattern.Waves,
                Shades: true
            ),
            CastFaction.Yakuza
        ),
    ];

    /// <summary>
    /// Must stay below the Brute and Rogue fields: static fields are set from top to bottom, and an
    /// array written above them would hold nulls. A new hostile robot needs its own field and an
    /// entry here, or neither All nor Of will return it. Of also falls back to this array for any
    /// faction it does not list.
    /// </summary>
    public static readonly CastMember[] Transformers = [Brute, Rogue];

    /// <summary>
    /// Has to follow Driver and Shifter for the same reason. Of hands out this very array, not a
    /// copy, so a caller that writes to an element changes it for everyone; All builds a new
    /// sequence on each read.
    /// </summary>
    public static readonly CastMember[] Heroes = [Driver, Shifter];

    /// <summary>Every row, heroes first.</summary>
    public static IEnumerable<CastMember> All =>
        [
            .. Heroes,
            .. Transformers,
            .. Civilians,
            .. Gang,
            .. Police,
            .. Military,
            .. Rednecks,
            .. Mafia,
            .. Yakuza,
        ];

    /// <summary>The rows of one side.</summary>
    public static CastMember[] Of(CastFaction faction) =>
        faction switch
        {
            CastFaction.Hero => Heroes,
            CastFaction.Civilian => Civilians,
            CastFaction.Gang => Gang,
            CastFaction.Police => Police,
            CastFaction.Military => Military,
            CastFaction.Rednecks => Rednecks,
            CastFaction.Mafia => Mafia,
            CastFaction.Yakuza => Yakuza,
            _ => Transformers,
        };

    /// <summary>
    /// Makes one human row: PersonOf scales the average body to the height, then multiplies
    /// shoulder and hip width by breadth. The look fills the human slot and the robot one keeps its
    /// default, the reverse of the robot rows, which name Robot and skip the human look. Pass the
    /// side for anyone who is not a civilian.
    /// </summary>
    private static CastMember Person(
        string name,
        float height,
        float breadth,
        HumanLook look,
        CastFaction side = CastFaction.Civilian
    ) => new(name, side, BodyShape.PersonOf(height, breadth), look);
}
