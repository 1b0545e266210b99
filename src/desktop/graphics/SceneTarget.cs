namespace Sarvo.Desktop;

/// <summary>
/// Where a picture is drawn: a multisampled colour and depth buffer when the quality asks for smoothing, resolved
/// into a plain colour texture that is shown or read back.
/// </summary>
internal sealed unsafe class SceneTarget : IDisposable
{
    public int Width;
    public int Height;
    public int Samples;

    /// <summary>Framebuffer to draw into (the multisampled one, or the resolve one without smoothing).</summary>
    public uint DrawFbo;

    public uint ResolveFbo;
    public uint ResolveTexture;
    private uint msColor;
    private uint depth;
    private uint msFbo;

    public bool Matches(int w, int h, int samples) =>
        w == Width && h == Height && samples == Samples && ResolveFbo != 0;

    public void Create(int w, int h, int samples)
    {
        Dispose();
        Width = w;
        Height = h;
        Samples = samples;
        uint id;
        Gl.GenTextures(1, &id);
        ResolveTexture = id;
        Gl.BindTexture(GlConst.Texture2D, ResolveTexture);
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
        ResolveFbo = id;
        Gl.BindFramebuffer(GlConst.Framebuffer, ResolveFbo);
        Gl.FramebufferTexture2D(
            GlConst.Framebuffer,
            GlConst.ColorAttachment0,
            GlConst.Texture2D,
            ResolveTexture,
            0
        );
        Gl.GenRenderbuffers(1, &id);
        depth = id;
        Gl.BindRenderbuffer(GlConst.Renderbuffer, depth);
        if (samples > 1)
        {
            Gl.RenderbufferStorageMultisample(GlConst.Renderbuffer, samples, GlConst.DepthComponent24, w, h);
            Gl.GenRenderbuffers(1, &id);
            msColor = id;
            Gl.BindRenderbuffer(GlConst.Renderbuffer, msColor);
            Gl.RenderbufferStorageMultisample(GlConst.Renderbuffer, samples, GlConst.Rgba8, w, h);
            Gl.GenFramebuffers(1, &id);
            msFbo = id;
            Gl.BindFramebuffer(GlConst.Framebuffer, msFbo);
            Gl.FramebufferRenderbuffer(
                GlConst.Framebuffer,
                GlConst.ColorAttachment0,
                GlConst.Renderbuffer,
                msColor
            );
            Gl.FramebufferRenderbuffer(
                GlConst.Framebuffer,
                GlConst.DepthAttachment,
                GlConst.Renderbuffer,
                depth
            );
            DrawFbo = msFbo;
        }
        else
        {
            Gl.RenderbufferStorage(GlConst.Renderbuffer, GlConst.DepthComponent24, w, h);
            Gl.FramebufferRenderbuffer(
                GlConst.Framebuffer,
                GlConst.DepthAttachment,
                GlConst.Renderbuffer,
                depth
            );
            DrawFbo = ResolveFbo;
        }
        var status = Gl.CheckFramebufferStatus(GlConst.Framebuffer);
        Gl.BindRenderbuffer(GlConst.Renderbuffer, 0);
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
        if (status != GlConst.FramebufferComplete)
            throw new InvalidOperationException(
                $"Picture buffer {w}x{h} with {samples} samples is incomplete (0x{status:X})"
            );
    }

    /// <summary>Turns the multisampled picture into the plain texture.</summary>
    public void Resolve()
    {
        if (DrawFbo == ResolveFbo)
            return;
        Gl.BindFramebuffer(GlConst.ReadFramebuffer, msFbo);
        Gl.BindFramebuffer(GlConst.DrawFramebuffer, ResolveFbo);
        Gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            GlConst.ColorBufferBit,
            (uint)GlConst.Nearest
        );
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
    }

    public void Dispose()
    {
        uint id;
        if (msFbo != 0)
        {
            id = msFbo;
            Gl.DeleteFramebuffers(1, &id);
            id = msColor;
            Gl.DeleteRenderbuffers(1, &id);
        }
        if (ResolveFbo != 0)
        {
            id = ResolveFbo;
            Gl.DeleteFramebuffers(1, &id);
            id = ResolveTexture;
            Gl.DeleteTextures(1, &id);
            id = depth;
            Gl.DeleteRenderbuffers(1, &id);
        }
        msFbo = msColor = ResolveFbo = ResolveTexture = depth = DrawFbo = 0;
        Width = Height = 0;
    }
}
