namespace Sarvo.Desktop;

/// <summary>The sun's shadow map: depth only, instanced like the lit pass.</summary>
internal static class DepthShader
{
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        layout(location = 4) in mat4 aWorld;
        uniform mat4 uViewProj;
        void main() { gl_Position = uViewProj * (aWorld * vec4(aPosition, 1.0)); }
        """;

    public const string Fragment = """
        #version 330
        out vec4 fragColor;
        void main() { fragColor = vec4(1.0); }
        """;
}
