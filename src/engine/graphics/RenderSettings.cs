namespace Sarvo.Engine;

/// <summary>
/// The world's light and air: fog, ambient sky and ground colours, the sun when no directional light is placed,
/// the gradient sky with clouds, and its turn. Colours are as an artist picks them on screen.
/// </summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Defaults();
        Statics.Resetting += Defaults;
    }

    public static bool FogEnabled { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>Metres from the camera where linear fog begins and where it is full.</summary>
    public static float FogStart { get; set; }

    public static float FogEnd { get; set; }

    /// <summary>Ambient light from above and from below; surfaces blend by how they face.</summary>
    public static Color AmbientSky { get; set; }

    public static Color AmbientGround { get; set; }

    /// <summary>The light used as the sun; when null the first enabled directional light, else the settings below.</summary>
    public static Light? Sun { get; set; }

    /// <summary>Direction sunlight travels when no light object is the sun.</summary>
    public static Vector3 SunDirection { get; set; }

    public static Color SunColor { get; set; }

    public static float SunIntensity { get; set; }

    public static Color SkyTop { get; set; }

    public static Color SkyHorizon { get; set; }

    public static Color SkyGround { get; set; }

    /// <summary>0 clear .. 1 overcast.</summary>
    public static float CloudCover { get; set; }

    public static Color CloudColor { get; set; }

    /// <summary>Turn of the sky and its clouds about the vertical, degrees.</summary>
    public static float SkyRotation { get; set; }

    private static void Defaults()
    {
        FogEnabled = true;
        FogColor = Color.Hex(0xC9D6E0);
        FogStart = 60f;
        FogEnd = 300f;
        AmbientSky = Color.Hex(0x92B0DC);
        AmbientGround = Color.Hex(0x6B6157);
        Sun = null;
        SunDirection = Vector3.Normalize(new Vector3(-0.62f, -0.5f, 0.6f));
        SunColor = Color.Hex(0xFFDCA8);
        SunIntensity = 1.2f;
        SkyTop = Color.Hex(0x4F86C6);
        SkyHorizon = Color.Hex(0xC9D6E0);
        SkyGround = Color.Hex(0x8E8A84);
        CloudCover = 0.45f;
        CloudColor = Color.Hex(0xFFF7EE);
        SkyRotation = 0f;
    }
}
