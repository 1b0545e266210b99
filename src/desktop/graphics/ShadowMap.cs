namespace Sarvo.Desktop;

/// <summary>The sun's depth picture: a depth texture in its own framebuffer, square, read with depth comparison.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public int Size;
    public uint Fbo;
    public uint Texture;

    public void Ensure(int size)
    {
        if (size == Size && Fbo != 0)
            return;
        Dispose();
        Size = size;
        uint id;
        Gl.GenTextures(1, &id);
        Texture = id;
        Gl.BindTexture(GlConst.Texture2D, Texture);
        Gl.TexImage2D(
            GlConst.Texture2D,
            0,
            (int)GlConst.DepthComponent24,
            size,
            size,
            0,
            GlConst.DepthComponent,
            GlConst.Float,
            null
        );
        // Each lookup compares against the four nearest texels and blends the answers: one tap is a 2x2 soft step.
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMinFilter, GlConst.Linear);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMagFilter, GlConst.Linear);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureCompareMode, GlConst.CompareRefToTexture);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureCompareFunc, (int)GlConst.Lequal);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureWrapS, GlConst.ClampToEdge);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureWrapT, GlConst.ClampToEdge);
        Gl.BindTexture(GlConst.Texture2D, 0);
        Gl.GenFramebuffers(1, &id);
        Fbo = id;
        Gl.BindFramebuffer(GlConst.Framebuffer, Fbo);
        Gl.FramebufferTexture2D(GlConst.Framebuffer, GlConst.DepthAttachment, GlConst.Texture2D, Texture, 0);
        // A depth-only framebuffer must say it has no colour to be complete on OpenGL 3.3.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
    }

    public void Dispose()
    {
        uint id;
        if (Fbo != 0)
        {
            id = Fbo;
            Gl.DeleteFramebuffers(1, &id);
            id = Texture;
            Gl.DeleteTextures(1, &id);
        }
        Fbo = Texture = 0;
        Size = 0;
    }
}
