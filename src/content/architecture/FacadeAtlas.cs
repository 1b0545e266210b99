namespace Sarvo.Content;

/// <summary>
/// The one picture every building and street piece shares: a stack of bands (see <see cref="FacadeBand"/>), each
/// one storey of four bays that repeats along u. A facade storey is one quad whose u runs over its bays, so a wall
/// costs two triangles a storey and the whole kit draws with a single material.
/// </summary>
public static partial class FacadeAtlas
{
    /// <summary>Pixels across one bay and up one storey.</summary>
    public const int BayPixels = 128;

    /// <summary>Bays side by side in a band; u = 1 spans them all.</summary>
    public const int BaysPerBand = 4;

    public const int Width = BayPixels * BaysPerBand;

    /// <summary>Texels kept clear of a band's top and bottom edge, so filtering does not reach the next band.</summary>
    private const float EdgeTexels = 1.5f;

    private static Texture? texture;

    static FacadeAtlas() => Statics.Resetting += () => texture = null;

    public static int BandCount => Enum.GetValues<FacadeBand>().Length;

    public static int Height => BandCount * BayPixels;

    /// <summary>The atlas, painted on first use.</summary>
    public static Texture Texture => texture ??= Paint();

    /// <summary>The v of a point <paramref name="t"/> of the way down <paramref name="band"/> (0 its top, 1 its foot).</summary>
    public static float V(FacadeBand band, float t)
    {
        var top = (int)band * BayPixels + EdgeTexels;
        var span = BayPixels - 2f * EdgeTexels;
        return (top + Mathx.Clamp01(t) * span) / Height;
    }

    /// <summary>The texture coordinate of the white texel plain surfaces use.</summary>
    public static Vector2 PlainUv => new(0.5f, V(FacadeBand.Plain, 0.5f));

    private static Texture Paint()
    {
        var t = new Texture("Facade atlas", Width, Height);
        foreach (var band in Enum.GetValues<FacadeBand>())
        {
            var y0 = (int)band * BayPixels;
            for (var y = 0; y < BayPixels; y++)
            for (var x = 0; x < Width; x++)
            {
                var c = PaintTexel(band, x / BayPixels, x % BayPixels, y);
                t.Pixels[(y0 + y) * Width + x] = c.ToRgba32();
            }
        }
        t.MarkChanged();
        return t;
    }

    private static Color PaintTexel(FacadeBand band, int bay, int x, int y) =>
        band switch
        {
            FacadeBand.Plain => Color.White,
            FacadeBand.PlasterCream => OldTownStorey(Palette.Plaster, Shutter(0), bay, x, y, false),
            FacadeBand.PlasterOchre => OldTownStorey(Ochre, Shutter(1), bay, x, y, false),
            FacadeBand.PlasterRose => OldTownStorey(Rose, Shutter(2), bay, x, y, false),
            FacadeBand.Brick => OldTownStorey(Palette.Brick, Shutter(0), bay, x, y, true),
            FacadeBand.ShopPlaster => Shopfront(false, bay, x, y),
            FacadeBand.ShopBrick => Shopfront(true, bay, x, y),
            FacadeBand.StoneCivic => CivicStorey(bay, x, y),
            FacadeBand.HospitalWhite => HospitalStorey(bay, x, y),
            FacadeBand.HousingLight => HousingStorey(HousingLightWall, bay, x, y),
            FacadeBand.HousingWarm => HousingStorey(HousingWarmWall, bay, x, y),
            FacadeBand.HousingEntrance => HousingEntrance(bay, x, y),
            FacadeBand.OfficeGrid => OfficeStorey(bay, x, y),
            FacadeBand.GlassBlue => CurtainStorey(Palette.Glass, bay, x, y),
            FacadeBand.GlassTeal => CurtainStorey(Teal, bay, x, y),
            FacadeBand.Lobby => Lobby(bay, x, y),
            FacadeBand.CorrugatedGrey => Corrugated(Palette.Metal, bay, x, y),
            FacadeBand.CorrugatedRed => Corrugated(RedMetal, bay, x, y),
            FacadeBand.ShedDoors => ShedDoors(bay, x, y),
            FacadeBand.Asphalt => Asphalt(bay * BayPixels + x, y),
            FacadeBand.Paving => Paving(bay * BayPixels + x, y),
            FacadeBand.SignHospital => Sign("HOSPITAL", Color.White, Palette.HeroRed, bay * BayPixels + x, y),
            FacadeBand.SignPolice => Sign("POLICE", PoliceBlue, Color.White, bay * BayPixels + x, y),
            FacadeBand.SignMetro => Sign("METRO", MetroBlue, Color.White, bay * BayPixels + x, y),
            FacadeBand.SignShop => Sign("MARKET", Palette.Gold, Palette.Dark, bay * BayPixels + x, y),
            FacadeBand.SignCafe => Sign("CAFE", Palette.Foliage, Palette.Kerb, bay * BayPixels + x, y),
            FacadeBand.SignArms => Sign("ARMS", Palette.Dark, Palette.Orange, bay * BayPixels + x, y),
            FacadeBand.ContainerSide => ContainerSide(bay, x, y),
            _ => Color.White,
        };
}
