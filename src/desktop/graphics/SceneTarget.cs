/*
 * Owns an offscreen drawing surface: a framebuffer with an RGBA8 colour texture and a 24-bit depth
 * renderbuffer, both of one size. Matches tells a caller whether the present surface fits, Create
 * replaces it, and Dispose deletes it and returns the object to its empty state, from which Create
 * can run again. Create and Dispose need a current OpenGL context.
 */
namespace Sarvo.Desktop;

/// <summary>
/// Where a picture is drawn: a colour texture and a depth buffer in one framebuffer. The texture is filtered, so
/// the edge pass can look between its pixels, and read back for captures.
/// </summary>
internal sealed unsafe class SceneTarget : IDisposable
{
    public int Width;
    public int Height;
    public uint Fbo;
    public uint Texture;
    private uint depth;

    /// <summary>
    /// A zero Fbo means empty, so asking for 0x0 does not match an empty target.
    /// </summary>
    public bool Matches(int w, int h) => w == Width && h == Height && Fbo != 0;

    public void Create(int w, int h)
    {
        // Frees the old objects first, since their ids are overwritten below and would otherwise
        // leak; on an empty target this deletes nothing.
        Dispose();
        Width = w;
        Height = h;
        uint id;
        Gl.GenTextures(1, &id);
        Texture = id;
        Gl.BindTexture(GlConst.Texture2D, Texture);
        Gl.TexImage2D(
            GlConst.Texture2D,
            0,
            (int)GlConst.Rgba8,
            w,
            h,
            0,
            GlConst.Rgba,
            GlConst.UnsignedByte,
            null
        );
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMinFilter, GlConst.Linear);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMagFilter, GlConst.Linear);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureWrapS, GlConst.ClampToEdge);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureWrapT, GlConst.ClampToEdge);
        Gl.BindTexture(GlConst.Texture2D, 0);
        Gl.GenFramebuffers(1, &id);
        Fbo = id;
        Gl.BindFramebuffer(GlConst.Framebuffer, Fbo);
        Gl.FramebufferTexture2D(GlConst.Framebuffer, GlConst.ColorAttachment0, GlConst.Texture2D, Texture, 0);
        Gl.GenRenderbuffers(1, &id);
        depth = id;
        Gl.BindRenderbuffer(GlConst.Renderbuffer, depth);
        Gl.RenderbufferStorage(GlConst.Renderbuffer, GlConst.DepthComponent24, w, h);
        Gl.FramebufferRenderbuffer(GlConst.Framebuffer, GlConst.DepthAttachment, GlConst.Renderbuffer, depth);
        // Read while this framebuffer is still bound, but acted on only after both bindings are
        // reset, so a failure does not leave it as the draw target.
        var status = Gl.CheckFramebufferStatus(GlConst.Framebuffer);
        Gl.BindRenderbuffer(GlConst.Renderbuffer, 0);
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
        if (status != GlConst.FramebufferComplete)
            throw new InvalidOperationException($"Picture buffer {w}x{h} is incomplete (0x{status:X})");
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
            id = depth;
            Gl.DeleteRenderbuffers(1, &id);
        }
        Fbo = Texture = depth = 0;
        Width = Height = 0;
    }
}
