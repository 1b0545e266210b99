namespace Sarvo.Desktop;

/// <summary>GLSL pieces shared by the scene shaders: colour space and fog.</summary>
internal static class ShaderCommon
{
    /// <summary>Colours arrive as picked on screen; lighting happens in linear light.</summary>
    public const string ColorSpace = """
        vec3 toLinear(vec3 c) { return pow(max(c, vec3(0.0)), vec3(2.2)); }
        vec3 toScreen(vec3 c) { return pow(max(c, vec3(0.0)), vec3(1.0 / 2.2)); }
        """;

    /// <summary>Linear fog by distance from the eye; x start, y end, z on (1) or off (0).</summary>
    public const string Fog = """
        uniform vec3 uFog;
        uniform vec3 uFogColor;
        uniform vec3 uEye;
        float fogAmount(vec3 world) {
            float d = length(world - uEye);
            return uFog.z * clamp((d - uFog.x) / max(uFog.y - uFog.x, 0.001), 0.0, 1.0);
        }
        """;
}
