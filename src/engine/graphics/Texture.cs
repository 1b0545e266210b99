namespace Sarvo.Engine;

/// <summary>
/// An RGBA8 picture made by code. The renderer uploads it on first use and again whenever <see cref="Version"/> grows.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size");
        Name = name;
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    private Texture(string name, int width, int height, bool renderTarget)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size");
        Name = name;
        Width = width;
        Height = height;
        Pixels = [];
        IsRenderTarget = renderTarget;
        Repeat = false;
    }

    /// <summary>
    /// A picture a camera draws into (<see cref="Camera.TargetTexture"/>) and screens show; it lives on the device
    /// only, so it has no <see cref="Pixels"/>.
    /// </summary>
    public static Texture RenderTarget(string name, int width, int height) => new(name, width, height, true);

    /// <summary>True for a camera's drawing target, which has no pixels here.</summary>
    public bool IsRenderTarget { get; }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row-major pixels, top row first, packed as <see cref="Color.ToRgba32"/>.</summary>
    public uint[] Pixels { get; }

    /// <summary>Repeat (true) or clamp at the edges.</summary>
    public bool Repeat { get; set; } = true;

    /// <summary>Smooth (true) or nearest-pixel sampling.</summary>
    public bool Filtered { get; set; } = true;

    /// <summary>Grows on every change, so uploaded copies can be refreshed.</summary>
    public int Version { get; private set; }

    /// <summary>Renderer-side handle, owned by the renderer.</summary>
    public object? DeviceHandle { get; set; }

    public void SetPixel(int x, int y, Color c) => Pixels[y * Width + x] = c.ToRgba32();

    public void Fill(Color c) => Array.Fill(Pixels, c.ToRgba32());

    /// <summary>Call after writing <see cref="Pixels"/> directly.</summary>
    public void MarkChanged() => Version++;
}
