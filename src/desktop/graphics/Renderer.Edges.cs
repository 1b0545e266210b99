namespace Sarvo.Desktop;

/// <summary>
/// The last step of a picture: the drawn scene is copied to where it is shown, through the edge-smoothing pass
/// when the quality level asks for smoothed edges.
/// </summary>
public sealed unsafe partial class Renderer
{
    private GlProgram edges = null!;
    private int edgePicture,
        edgeTexel,
        edgeSteps;

    private void LoadEdgeProgram()
    {
        edges = new GlProgram("Edges", EdgeShader.Vertex, EdgeShader.Fragment);
        edgePicture = edges.Uniform("uPicture");
        edgeTexel = edges.Uniform("uTexel");
        edgeSteps = edges.Uniform("uSteps");
    }

    /// <summary>Puts the picture in <paramref name="source"/> into framebuffer <paramref name="destination"/> (0 is the window).</summary>
    private void Present(SceneTarget source, uint destination)
    {
        var w = source.Width;
        var h = source.Height;
        var steps = QualitySettings.Current.EdgeSmoothing;
        if (steps <= 0)
        {
            Gl.BindFramebuffer(GlConst.ReadFramebuffer, source.Fbo);
            Gl.BindFramebuffer(GlConst.DrawFramebuffer, destination);
            Gl.BlitFramebuffer(0, 0, w, h, 0, 0, w, h, GlConst.ColorBufferBit, (uint)GlConst.Nearest);
            return;
        }
        Gl.BindFramebuffer(GlConst.Framebuffer, destination);
        Gl.Viewport(0, 0, w, h);
        Gl.Disable(GlConst.ScissorTest);
        Gl.Disable(GlConst.DepthTest);
        Gl.Disable(GlConst.Blend);
        Gl.Disable(GlConst.CullFace);
        Gl.ColorMask(1, 1, 1, 1);
        edges.Use();
        Gl.ActiveTexture(GlConst.Texture0);
        Gl.BindTexture(GlConst.Texture2D, source.Texture);
        Gl.Uniform1i(edgePicture, 0);
        Gl.Uniform2f(edgeTexel, 1f / w, 1f / h);
        Gl.Uniform1i(edgeSteps, steps);
        Gl.BindVertexArray(emptyVao);
        Gl.DrawArrays(GlConst.Triangles, 0, 3);
        Gl.BindVertexArray(0);
        Gl.BindTexture(GlConst.Texture2D, 0);
    }
}
