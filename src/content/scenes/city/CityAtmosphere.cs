namespace Sarvo.Content;

/// <summary>Late afternoon over the island: a warm sun low in the west, a cool sky ambient, fog that melts into the horizon.</summary>
public static class CityAtmosphere
{
    /// <summary>The sun's pitch below the horizon line of its travel and its heading (toward east-north-east), degrees.</summary>
    public static readonly Vector3 SunEuler = new(24f, 72f, 0f);

    public const float SunIntensity = 1.25f;

    /// <summary>Fog from here (m)...</summary>
    public const float FogStart = 180f;

    /// <summary>Where the fog begins for an eye at street level, m.</summary>
    public const float StreetFogStart = 120f;

    /// <summary>...to full at the edge of sight, where the sea meets the sky.</summary>
    public const float FogEnd = 1300f;

    public static Light Build(SceneObject parent)
    {
        RenderSettings.FogEnabled = true;
        RenderSettings.FogColor = Palette.SkyHorizon;
        RenderSettings.FogStart = FogStart;
        RenderSettings.FogEnd = FogEnd;
        RenderSettings.AmbientSky = Palette.AmbientSky;
        RenderSettings.AmbientGround = Palette.AmbientGround;
        RenderSettings.SkyTop = Palette.SkyTop;
        RenderSettings.SkyHorizon = Palette.SkyHorizon;
        RenderSettings.SkyGround = Color.Lerp(Palette.Water, Palette.SkyHorizon, 0.35f);
        RenderSettings.CloudCover = 0.4f;
        RenderSettings.CloudColor = Color.Hex(0xFFF1E0);
        var sun = new SceneObject("Sun", parent) { LocalRotation = Quat.Euler(SunEuler) };
        var light = sun.AddComponent<Light>();
        light.Kind = LightKind.Directional;
        light.Color = Palette.Sun;
        light.Intensity = SunIntensity;
        RenderSettings.Sun = light;
        return light;
    }
}
