/*
 * Mirrors an engine texture in an OpenGL texture. For returns the copy kept in DeviceHandle,
 * calling Upload when the versions differ; render targets go to GpuRenderTarget, whose View
 * borrows the target's colour texture. Calls need the OpenGL context to be current.
 */
namespace Sarvo.Desktop;

/// <summary>A texture on the device, refreshed when the engine's picture changes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>
    /// Zero until the first upload and again after Dispose.
    /// </summary>
    public uint Id;
    public int Version = -1;
    public int Width;
    public int Height;
    private int generation = DeviceGeneration.Current;

    public static GpuTexture For(Texture texture)
    {
        // Must come first: a render target keeps a GpuRenderTarget in DeviceHandle, which the test
        // below would replace.
        if (texture.IsRenderTarget)
            return GpuRenderTarget.For(texture).View;
        if (texture.DeviceHandle is not GpuTexture gpu || gpu.generation != DeviceGeneration.Current)
        {
            gpu = new GpuTexture();
            texture.DeviceHandle = gpu;
        }
        if (gpu.Version != texture.Version)
            gpu.Upload(texture);
        return gpu;
    }

    private void Upload(Texture t)
    {
        if (Id == 0)
        {
            uint id;
            Gl.GenTextures(1, &id);
            Id = id;
        }
        // Upload leaves this texture bound on unit 0, so callers must bind their own afterwards.
        Gl.ActiveTexture(GlConst.Texture0);
        Gl.BindTexture(GlConst.Texture2D, Id);
        // Four-byte pixels make each row a multiple of 4, so no row padding is expected.
        Gl.PixelStorei(GlConst.UnpackAlignment, 4);
        fixed (uint* p = t.Pixels)
        {
            // The fields still hold the previous upload's size, 0 by 0 at first, so a new texture
            // of nonzero size gets its storage from TexImage2D.
            if (Width == t.Width && Height == t.Height)
                Gl.TexSubImage2D(
                    GlConst.Texture2D,
                    0,
                    0,
                    0,
                    t.Width,
                    t.Height,
                    GlConst.Rgba,
                    GlConst.UnsignedByte,
                    p
                );
            else
                Gl.TexImage2D(
                    GlConst.Texture2D,
                    0,
                    (int)GlConst.Rgba8,
                    t.Width,
                    t.Height,
                    0,
                    GlConst.Rgba,
                    GlConst.UnsignedByte,
                    p
                );
        }
        var wrap = t.Repeat ? GlConst.Repeat : GlConst.ClampToEdge;
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureWrapS, wrap);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureWrapT, wrap);
        if (t.Filtered)
        {
            // The upload replaced just level 0, so the smaller levels are rebuilt each time.
            Gl.GenerateMipmap(GlConst.Texture2D);
            Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMinFilter, GlConst.LinearMipmapLinear);
            Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMagFilter, GlConst.Linear);
        }
        else
        {
            // OpenGL's default minifying filter needs mipmaps; without them the texture would be
            // incomplete, so this must be set.
            Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMinFilter, GlConst.Nearest);
            Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMagFilter, GlConst.Nearest);
        }
        Width = t.Width;
        Height = t.Height;
        Version = t.Version;
    }

    /// <summary>The same picture as raylib sees it, for the 2D pass.</summary>
    public Raylib_cs.Texture2D AsRaylib() =>
        new()
        {
            Id = Id,
            Width = Width,
            Height = Height,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        };

    public void Dispose()
    {
        if (Id == 0)
            return;
        // A field of a heap object has no fixed address, so a local copy is passed.
        var id = Id;
        Gl.DeleteTextures(1, &id);
        Id = 0;
    }
}
