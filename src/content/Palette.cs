namespace Sarvo.Content;

/// <summary>
/// The game's one palette: a muted late-afternoon city, and saturated colours kept for the heroes, vehicles and
/// pick-ups, so that what matters stands out. Every piece of art takes its colours from here.
/// </summary>
public static class Palette
{
    // Sky, light and air.
    public static readonly Color SkyTop = Color.Hex(0x5B8FD6);
    public static readonly Color SkyHorizon = Color.Hex(0xF3D9B8);
    public static readonly Color Sun = Color.Hex(0xFFE2B0);
    public static readonly Color AmbientSky = Color.Hex(0x8FA9D1);
    public static readonly Color AmbientGround = Color.Hex(0x9C8B74);
    public static readonly Color Water = Color.Hex(0x3E8FA6);

    // The muted city.
    public static readonly Color Asphalt = Color.Hex(0x4A4F57);
    public static readonly Color Sidewalk = Color.Hex(0xB9B2A6);
    public static readonly Color Kerb = Color.Hex(0xD6D0C4);
    public static readonly Color LaneMark = Color.Hex(0xF2EEE4);
    public static readonly Color Grass = Color.Hex(0x7FA65A);
    public static readonly Color Foliage = Color.Hex(0x5E8C4A);
    public static readonly Color Sand = Color.Hex(0xE3CFA0);
    public static readonly Color Stone = Color.Hex(0xA39C91);
    public static readonly Color Plaster = Color.Hex(0xE6D5BC);
    public static readonly Color Brick = Color.Hex(0xB56A4E);
    public static readonly Color Concrete = Color.Hex(0xC7C3BB);
    public static readonly Color Glass = Color.Hex(0x7FA8C4);
    public static readonly Color Roof = Color.Hex(0x6F6A66);
    public static readonly Color Metal = Color.Hex(0x8A9099);
    public static readonly Color Wood = Color.Hex(0x9A6E4C);

    // Saturated: heroes, vehicles, pick-ups, signals.
    public static readonly Color HeroRed = Color.Hex(0xD8342C);
    public static readonly Color HeroBlue = Color.Hex(0x2F6FE0);
    public static readonly Color Visor = Color.Hex(0x4FF0FF);
    public static readonly Color Gold = Color.Hex(0xF2B632);
    public static readonly Color Lime = Color.Hex(0x7ED957);
    public static readonly Color Orange = Color.Hex(0xF28C28);
    public static readonly Color Violet = Color.Hex(0x8A5BD6);
    public static readonly Color Dark = Color.Hex(0x23262B);

    // Screens.
    public static readonly Color Panel = Color.Hex(0x1E2530, 0.82f);
    public static readonly Color PanelLight = Color.Hex(0x2E3846, 0.9f);
    public static readonly Color Accent = Color.Hex(0xFFB43C);
    public static readonly Color Text = Color.Hex(0xF5F2EA);
    public static readonly Color TextDim = Color.Hex(0xB8B4AC);
}
