/*
 * Holds the content's colours as static readonly values, set once when the type is first used and
 * not changed after that. Building and street code reads them directly or blends two with
 * Color.Lerp to get in-between tones, so editing one entry also shifts the shades mixed from it.
 * The screen colours add a second argument, the opacity, where what lies behind should show
 * through. Stage copies the sky and ambient entries into RenderSettings, so a changed sky colour
 * has to pass through there to reach the scene.
 */
namespace Sarvo.Content;

/// <summary>
/// The game's one palette: a muted late-afternoon city, and saturated colours kept for the heroes, vehicles and
/// pick-ups, so that what matters stands out. Every piece of art takes its colours from here.
/// </summary>
public static class Palette
{
    // Sky, light and air.
    public static readonly Color SkyTop = Color.Hex(0x5B8FD6);
    /// <summary>
    /// Stage gives this to both the fog and the sky's horizon, so far ground fades into the colour
    /// behind it. Two different values would leave a visible edge where the fog ends.
    /// </summary>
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
    /// <summary>
    /// Also a blend source: Stage mixes the ground 55% of the way from this to Sidewalk, and Tree
    /// tints its leaves towards it.
    /// </summary>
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
    public static readonly Color TextDark = Color.Hex(0x2A2118);
    /// <summary>
    /// White at 14% opacity lightens whatever panel is below, so one value suits both the dark and
    /// the light panel.
    /// </summary>
    public static readonly Color PanelEdge = Color.Hex(0xFFFFFF, 0.14f);
    public static readonly Color Shadow = Color.Hex(0x0A0D12, 0.45f);
    /// <summary>
    /// The face lightens on hover and darkens on press, while opacity climbs 0.94, 0.96, 0.98; keep
    /// the three in step.
    /// </summary>
    public static readonly Color ButtonFace = Color.Hex(0x3A4656, 0.94f);
    public static readonly Color ButtonHover = Color.Hex(0x4C5B70, 0.96f);
    public static readonly Color ButtonPressed = Color.Hex(0x2A333F, 0.98f);
    public static readonly Color ButtonLip = Color.Hex(0x141920, 0.8f);
    public static readonly Color AccentHover = Color.Hex(0xFFC868);
    public static readonly Color AccentPressed = Color.Hex(0xE09528);
    public static readonly Color AccentLip = Color.Hex(0x9A5A12);
    public static readonly Color Disabled = Color.Hex(0x5A5F66, 0.55f);
    public static readonly Color Track = Color.Hex(0x0F141B, 0.7f);
    /// <summary>
    /// Same RGB as Track, at 0.55 opacity where Track has 0.7.
    /// </summary>
    public static readonly Color StarDim = Color.Hex(0x0F141B, 0.55f);
    public static readonly Color Health = Color.Hex(0xE8483E);
    public static readonly Color Stamina = Color.Hex(0x4FC8F0);
    public static readonly Color Experience = Color.Hex(0x9C6CF0);
    public static readonly Color Good = Color.Hex(0x6CD05A);
    public static readonly Color Danger = Color.Hex(0xE0453A);
    /// <summary>
    /// Panel's RGB at 0.55 in place of 0.82, so more of the game shows through it.
    /// </summary>
    public static readonly Color ControlFace = Color.Hex(0x1E2530, 0.55f);
    public static readonly Color ControlRing = Color.Hex(0xFFFFFF, 0.55f);
}
