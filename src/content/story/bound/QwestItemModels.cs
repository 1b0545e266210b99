/*
 * Assembles a quest item's model from coloured primitives hung under a pivot. Build picks the
 * parts by item kind and hands them to four helpers, Block, Cylinder, Ball and Turned, which fetch
 * a mesh from KitCache and a material from KitMaterials and join them through KitParts.Part.
 * QwestPickUpTemplates calls it once for a template's pivot, which it has scaled by 1.7, so a
 * phone 0.3 m tall is shown 0.51 m tall. Sizes here are the unscaled ones.
 */
namespace Sarvo.Content;

/// <summary>
/// The small models of the quest items, centred on their pivot, a hand's size (metres): a few bevelled blocks,
/// turned shapes and balls each, in the palette's saturated colours.
/// </summary>
public static class QwestItemModels
{
    /// <summary>Builds the model of <paramref name="type"/> under <paramref name="pivot"/>.</summary>
    public static void Build(QwestPickupType type, SceneObject pivot)
    {
        // Parts overlap by design: a detail is sunk into its neighbour and stands a few
        // millimetres proud, because two faces in the same plane would flicker. When resizing a
        // part, check the offsets of those lying on it.
        switch (type)
        {
            case QwestPickupType.Phone:
                Block(pivot, "Body", new(0.16f, 0.3f, 0.03f), Palette.Dark);
                // The body's front face is at z = 0.03 / 2 = 0.015. The screen is centred at 0.017
                // and 0.01 deep, so it runs from 0.012 to 0.022: rooted in the body and 7 mm in
                // front of it.
                Block(
                    pivot,
                    "Screen",
                    new(0.13f, 0.24f, 0.01f),
                    Palette.Visor,
                    new(0f, 0.01f, 0.017f),
                    glow: true
                );
                break;
            case QwestPickupType.Drug:
                Block(pivot, "Box", new(0.22f, 0.14f, 0.1f), Palette.Text);
                // Larger than the box by 5 mm in width and depth, so it wraps round with 2.5 mm
                // showing on each side. The cross reaches z = 0.06 and so clears the band's front
                // at 0.0525.
                Block(pivot, "Band", new(0.225f, 0.04f, 0.105f), Palette.HeroRed);
                Block(pivot, "Cross", new(0.05f, 0.05f, 0.01f), Palette.HeroRed, new(0f, 0f, 0.055f));
                break;
            case QwestPickupType.Alcohol:
                // Profile points are radius and height, from the base at -0.16 to the neck at
                // 0.16. The cap, 0.03 high and centred at 0.175, begins exactly at the neck's top.
                Turned(
                    pivot,
                    "Bottle",
                    [new(0.06f, -0.16f), new(0.065f, 0.02f), new(0.03f, 0.08f), new(0.022f, 0.16f)],
                    Palette.Lime
                );
                Cylinder(pivot, "Cap", 0.025f, 0.03f, Palette.Gold, new(0f, 0.175f, 0f));
                // The glass is about 0.063 in radius at this height, and the label's front lies at
                // 0.067, so the flat plate shows at its middle.
                Block(pivot, "Label", new(0.11f, 0.07f, 0.01f), Palette.Plaster, new(0f, -0.06f, 0.062f));
                break;
            case QwestPickupType.Ball:
                Ball(pivot, "Ball", 0.14f, Palette.Orange);
                // A disc 2 mm wider in radius than the ball, so just its rim shows, as a line
                // round the middle.
                Cylinder(pivot, "Seam", 0.142f, 0.02f, Palette.Dark);
                break;
            case QwestPickupType.Book:
                Block(pivot, "Cover", new(0.24f, 0.32f, 0.07f), Palette.HeroBlue);
                // Shifted 0.012 along X, which puts the right edge at 0.122 against the cover's
                // 0.12. The pages peep out on that side and stay hidden on the others.
                Block(pivot, "Pages", new(0.22f, 0.3f, 0.05f), Palette.Plaster, new(0.012f, 0f, 0f));
                Block(pivot, "Title", new(0.12f, 0.03f, 0.005f), Palette.Gold, new(0f, 0.08f, 0.036f));
                break;
            case QwestPickupType.CameraItem:
                Block(pivot, "Body", new(0.24f, 0.15f, 0.1f), Palette.Dark);
                // The quarter turn about X lays the cylinder's axis along Z, so the lens points
                // forward. It spans z 0.04 to 0.12, with its first centimetre inside the body.
                Cylinder(
                    pivot,
                    "Lens",
                    0.05f,
                    0.08f,
                    Palette.Metal,
                    new(0f, 0f, 0.08f),
                    Quat.Euler(90f, 0f, 0f)
                );
                Block(
                    pivot,
                    "Flash",
                    new(0.05f, 0.03f, 0.02f),
                    Palette.Visor,
                    new(0.07f, 0.09f, 0f),
                    glow: true
                );
                break;
            case QwestPickupType.Case:
                Block(pivot, "Shell", new(0.36f, 0.26f, 0.09f), Palette.Wood);
                Block(pivot, "Rim", new(0.365f, 0.02f, 0.095f), Palette.Gold);
                Block(pivot, "Handle", new(0.1f, 0.035f, 0.03f), Palette.Dark, new(0f, 0.15f, 0f));
                break;
            case QwestPickupType.Cigars:
                Block(pivot, "Box", new(0.26f, 0.05f, 0.16f), Palette.Wood, new(0f, -0.03f, 0f));
                // The offset (i - 1) * 0.05 gives z = -0.05, 0 and 0.05, centring the row. With a
                // diameter of 0.044 the cigars stay 6 mm apart, and the turn about Z lays them
                // along the box.
                for (var i = 0; i < 3; i++)
                    Cylinder(
                        pivot,
                        "Cigar" + i,
                        0.022f,
                        0.2f,
                        Palette.Brick,
                        new(0f, 0.02f, (i - 1) * 0.05f),
                        Quat.Euler(0f, 0f, 90f)
                    );
                break;
            case QwestPickupType.CrossItem:
                Block(pivot, "Upright", new(0.06f, 0.34f, 0.04f), Palette.Gold);
                Block(pivot, "Arm", new(0.22f, 0.06f, 0.04f), Palette.Gold, new(0f, 0.06f, 0f));
                break;
            case QwestPickupType.DocumentsFolder:
                Block(pivot, "Folder", new(0.26f, 0.32f, 0.025f), Palette.Orange);
                // Nudged right, up and forward: the top edge is at 0.162 against the folder's
                // 0.16, and the front is 1 mm ahead of it, so the paper shows.
                Block(pivot, "Sheets", new(0.24f, 0.3f, 0.015f), Palette.Plaster, new(0.01f, 0.012f, 0.006f));
                Block(pivot, "Tab", new(0.08f, 0.03f, 0.026f), Palette.Orange, new(-0.07f, 0.17f, 0f));
                break;
            case QwestPickupType.Dynamics:
                // The spacing equals the diameter, 2 * 0.035 = 0.07, so the three sticks touch and
                // span 0.21. The tape, 0.22 by 0.075, just encloses them; a change of radius needs
                // both numbers changed.
                for (var i = 0; i < 3; i++)
                    Cylinder(
                        pivot,
                        "Stick" + i,
                        0.035f,
                        0.26f,
                        Palette.HeroRed,
                        new((i - 1) * 0.07f, 0f, 0f)
                    );
                Block(pivot, "Tape", new(0.22f, 0.04f, 0.075f), Palette.Dark);
                Cylinder(pivot, "Fuse", 0.006f, 0.1f, Palette.Text, new(0f, 0.17f, 0f));
                break;
            case QwestPickupType.FlashCard:
                Block(pivot, "Card", new(0.12f, 0.16f, 0.02f), Palette.Violet);
                Block(pivot, "Pins", new(0.08f, 0.03f, 0.022f), Palette.Gold, new(0f, 0.065f, 0f));
                break;
            case QwestPickupType.Hamster:
                // The stretch makes the half sizes 0.12, 0.096 and 0.144, longest along Z. The
                // nose sits at z = 0.145 for that reason, at the very front of the body.
                Ball(pivot, "Body", 0.12f, Palette.Sand, new(1f, 0.8f, 1.2f));
                Ball(pivot, "EarLeft", 0.035f, Palette.Orange, offset: new(-0.06f, 0.09f, 0.06f));
                Ball(pivot, "EarRight", 0.035f, Palette.Orange, offset: new(0.06f, 0.09f, 0.06f));
                Ball(pivot, "Nose", 0.02f, Palette.HeroRed, offset: new(0f, 0.01f, 0.145f));
                break;
            case QwestPickupType.KeyCard:
                Block(pivot, "Card", new(0.2f, 0.13f, 0.012f), Palette.Lime);
                Block(pivot, "Stripe", new(0.2f, 0.03f, 0.014f), Palette.Dark, new(0f, 0.03f, 0f));
                Block(pivot, "Chip", new(0.04f, 0.03f, 0.014f), Palette.Gold, new(-0.05f, -0.025f, 0f));
                break;
            case QwestPickupType.Nipple:
                Cylinder(pivot, "Shield", 0.09f, 0.025f, Palette.HeroBlue, rotation: Quat.Euler(90f, 0f, 0f));
                Ball(pivot, "Teat", 0.045f, Palette.Sand, new(1f, 1f, 1.4f), new(0f, 0f, 0.05f));
                Cylinder(
                    pivot,
                    "Ring",
                    0.05f,
                    0.015f,
                    Palette.HeroBlue,
                    new(0f, 0f, -0.035f),
                    Quat.Euler(0f, 0f, 90f)
                );
                break;
            case QwestPickupType.Note_book:
                Block(pivot, "Base", new(0.32f, 0.02f, 0.22f), Palette.Metal, new(0f, -0.08f, 0f));
                // Lid and screen share the -15 degree tilt and must keep sharing it. Their 0.01
                // difference in z leaves the screen about 5 mm in front of the lid; with different
                // angles one would cut through the other.
                Block(
                    pivot,
                    "Lid",
                    new(0.32f, 0.22f, 0.015f),
                    Palette.Dark,
                    new(0f, 0.02f, -0.1f),
                    rotation: Quat.Euler(-15f, 0f, 0f)
                );
                Block(
                    pivot,
                    "Screen",
                    new(0.28f, 0.18f, 0.005f),
                    Palette.Visor,
                    new(0f, 0.02f, -0.09f),
                    rotation: Quat.Euler(-15f, 0f, 0f),
                    glow: true
                );
                break;
            // Catches any kind without a case of its own. QwestPickUpTemplates makes a template
            // for every value of the enum, so a newly added kind shows a scroll and not an empty
            // pivot.
            default:
                Cylinder(pivot, "Scroll", 0.04f, 0.3f, Palette.Plaster, rotation: Quat.Euler(0f, 0f, 90f));
                Cylinder(pivot, "Ribbon", 0.043f, 0.03f, Palette.HeroRed, rotation: Quat.Euler(0f, 0f, 90f));
                break;
        }
    }

    /// <summary>
    /// The bevel is a fifth of the shortest side, so thin plates keep their shape: a 0.16 by 0.3 by
    /// 0.03 body gets 0.006. The cache key needs the size alone, because the bevel follows from it
    /// and colour and glow live in the material.
    /// </summary>
    private static void Block(
        SceneObject pivot,
        string name,
        Vector3 size,
        Color color,
        Vector3 at = default,
        Quaternion? rotation = null,
        bool glow = false
    ) =>
        KitParts.Part(
            pivot,
            name,
            KitCache.Mesh(
                "qwest block " + size,
                () => Mesh.Box(size, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.2f, "QwestBlock")
            ),
            glow ? KitMaterials.Lamp(color, 1.2f) : KitMaterials.Paint(color),
            at,
            rotation
        );

    /// <summary>
    /// Radius and height both belong in the key, since either changes the mesh. The cylinder stands
    /// along Y until a rotation turns it, and the 14 sides are fixed and so left out of the key.
    /// </summary>
    private static void Cylinder(
        SceneObject pivot,
        string name,
        float radius,
        float height,
        Color color,
        Vector3 at = default,
        Quaternion? rotation = null
    ) =>
        KitParts.Part(
            pivot,
            name,
            KitCache.Mesh(
                "qwest cylinder " + radius + " " + height,
                () => Mesh.Cylinder(radius, height, 14, name: "QwestCylinder")
            ),
            KitMaterials.Paint(color),
            at,
            rotation
        );

    /// <summary>
    /// Stretch comes before offset in the parameters, so a ball that is moved but not stretched
    /// names its offset argument.
    /// </summary>
    private static void Ball(
        SceneObject pivot,
        string name,
        float radius,
        Color color,
        Vector3? stretch = null,
        Vector3 offset = default
    )
    {
        var part = KitParts.Part(
            pivot,
            name,
            KitCache.Mesh("qwest ball " + radius, () => Mesh.Sphere(radius, 14, 10, "QwestBall")),
            KitMaterials.Paint(color),
            offset
        );
        // Stretching scales the part and not the mesh, so round and stretched balls of one radius
        // can share a cached sphere. Without a stretch the scale stays as KitParts.Part left it.
        if (stretch is { } s)
            part.LocalScale = s;
    }

    /// <summary>
    /// The key holds the name but not the profile, so a name must stand for one profile: a second
    /// shape called "Bottle" would be given the first one's mesh. The part sits at the pivot, and
    /// any offset has to be in the profile's heights.
    /// </summary>
    private static void Turned(SceneObject pivot, string name, Vector2[] profile, Color color) =>
        KitParts.Part(
            pivot,
            name,
            KitCache.Mesh("qwest turned " + name, () => KitShapes.Lathe(profile, 14, name: "Qwest" + name)),
            KitMaterials.Paint(color),
            default
        );
}
