namespace Sarvo.Content;

/// <summary>
/// What makes a police car call out: the light bar's two lamps blinking apart with a coloured glow each, a red and
/// a blue mark above the roof for the minimap, and the siren, all run by the car's <see cref="PoliceSiren"/>.
/// </summary>
public static class PoliceSirenKit
{
    public const string RedMarkName = "MapMark_Red";
    public const string BlueMarkName = "MapMark_Blue";
    public const string SirenSourceName = "SirenSound";

    /// <summary>Glow of each lamp: reach (m) and strength.</summary>
    private const float GlowRange = 9f;
    private const float GlowIntensity = 2.2f;

    /// <summary>Size of a minimap mark and its height above the roof, m.</summary>
    private const float MarkSize = 6f;
    private const float MarkLift = 3f;

    /// <summary>How near and far the siren carries, m.</summary>
    private const float SirenNear = 12f;
    private const float SirenFar = 160f;
    private const float SirenVolume = 0.7f;

    public static PoliceSiren Add(SceneObject root, CarRow row)
    {
        var bar = root.Find("SimpleModel/" + VehicleParts.Siren);
        var red = bar?.Find(VehicleParts.SirenRed);
        var blue = bar?.Find(VehicleParts.SirenBlue);
        Glow(red, Palette.HeroRed);
        Glow(blue, Palette.HeroBlue);
        var source = new SceneObject(SirenSourceName, root)
        {
            LocalPosition = new Vector3(0f, row.Height, 0f),
        }.Add(
            new AudioSource
            {
                PlayOnAwake = false,
                Loop = true,
                SpatialBlend = 1f,
                MinDistance = SirenNear,
                MaxDistance = SirenFar,
                Volume = SirenVolume,
                Output = Mixer.Sounds,
                Clip = SirenSound.Clip,
            }
        );
        return root.Add(
            new PoliceSiren
            {
                RedLight = red,
                BlueLight = blue,
                RedMark = Mark(root, row, RedMarkName, Palette.HeroRed),
                BlueMark = Mark(root, row, BlueMarkName, Palette.HeroBlue),
                SirenAudioSource = source,
                SirenSound = SirenSound.Clip,
            }
        );
    }

    private static void Glow(SceneObject? lamp, Color color)
    {
        if (lamp == null)
            return;
        new SceneObject("Glow", lamp) { LocalPosition = new Vector3(0f, 0.15f, 0f) }.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = color,
                Range = GlowRange,
                Intensity = GlowIntensity,
                CastShadows = false,
            }
        );
    }

    /// <summary>A flat square facing up above the roof, on the layer only the minimap camera draws; hidden at first.</summary>
    private static SceneObject Mark(SceneObject root, CarRow row, string name, Color color)
    {
        var mark = new SceneObject(name, root)
        {
            Layer = GameLayers.MiniMap,
            LocalPosition = new Vector3(0f, row.Height + MarkLift, 0f),
            LocalRotation = Quat.Euler(90f, 0f, 0f),
        };
        mark.Add(
            new MeshRenderer
            {
                Mesh = KitCache.Mesh("police map mark", () => Mesh.Quad(new Vector2(MarkSize, MarkSize))),
                Material = KitMaterials.Lamp(color, 1.5f),
                CastShadows = false,
            }
        );
        mark.SetActive(false);
        return mark;
    }
}
