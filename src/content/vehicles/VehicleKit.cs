namespace Sarvo.Content;

/// <summary>Lays the vehicle kits out for pictures: every car of the family, its wreck, and the other kinds.</summary>
public static class VehicleKit
{
    /// <summary>Gap between models in a showroom row, metres.</summary>
    private const float Gap = 2.4f;

    /// <summary>Yaw that shows a model's nose and left side to a camera standing at -z.</summary>
    private const float ShowYaw = 150f;

    /// <summary>Depth of the wreck row and of the row of other kinds, behind the cars.</summary>
    public const float WreckRowZ = 9f;

    public const float OthersRowZ = 18f;

    /// <summary>The car family's colours for kinds that have no row of their own.</summary>
    public static readonly Color BicyclePaint = Palette.Lime;
    public static readonly Color MotorcyclePaint = Palette.HeroRed;
    public static readonly Color HelicopterPaint = Palette.Orange;
    public static readonly Color TankPaint = Palette.Foliage;
    public static readonly Color MechPaint = Palette.Gold;

    /// <summary>
    /// Three rows along +x, models facing a camera in front (at -z): the cars, their wrecks behind them, and behind
    /// those the bicycle, motorcycle, helicopter, tank and mech. Returns the root; rows run from x = 0 to
    /// <paramref name="width"/>.
    /// </summary>
    public static SceneObject ShowRoom(SceneObject parent, out float width)
    {
        var root = new SceneObject("VehicleShowRoom", parent);
        var x = 0f;
        foreach (var row in CarFamily.Rows)
        {
            x += row.Width * 0.5f;
            Place(CarBuilder.Build(row, root), x, 0f);
            Place(CarBuilder.BuildWreck(row, root), x, WreckRowZ + row.Length * 0.5f);
            x += row.Width * 0.5f + Gap;
        }
        width = x;
        var others = OthersRow(root, out var othersWidth);
        others.LocalPosition = new Vector3((width - othersWidth) * 0.5f, 0f, OthersRowZ);
        return root;
    }

    /// <summary>The kinds that are not cars, side by side from x = 0.</summary>
    public static SceneObject OthersRow(SceneObject parent, out float width)
    {
        var root = new SceneObject("OtherVehicles", parent);
        Place(BicycleBuilder.Build(BicyclePaint, root), 0.5f, 0f);
        Place(MotorcycleBuilder.Build(MotorcyclePaint, root), 2.5f, 0f);
        Place(HelicopterBuilder.Build(HelicopterPaint, Palette.Dark, root), 7f, 0f);
        Place(TankBuilder.Build(TankPaint, root), 13.5f, 0f);
        Place(MechBuilder.Build(MechPaint, Palette.Dark, root), 21f, 0f);
        width = 23f;
        return root;
    }

    private static void Place(SceneObject model, float x, float z)
    {
        model.LocalPosition = new Vector3(x, 0f, z);
        model.LocalRotation = Quat.Euler(0f, ShowYaw, 0f);
    }
}
