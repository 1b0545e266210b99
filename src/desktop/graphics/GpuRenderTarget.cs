namespace Sarvo.Desktop;

/// <summary>
/// The device side of a camera's target texture: a picture buffer the camera draws into, and a texture view of
/// its colour for the 2D pass and materials. Remade when the device or the texture's size changes.
/// </summary>
internal sealed class GpuRenderTarget
{
    public readonly SceneTarget Target = new();
    public readonly GpuTexture View = new();
    private readonly int generation = DeviceGeneration.Current;

    public static GpuRenderTarget For(Texture texture)
    {
        // Buffers of an earlier device went with it: they are made again, never freed in this one.
        if (texture.DeviceHandle is not GpuRenderTarget rt || rt.generation != DeviceGeneration.Current)
        {
            rt = new GpuRenderTarget();
            texture.DeviceHandle = rt;
        }
        if (!rt.Target.Matches(texture.Width, texture.Height))
            rt.Target.Create(texture.Width, texture.Height);
        rt.View.Id = rt.Target.Texture;
        rt.View.Width = texture.Width;
        rt.View.Height = texture.Height;
        rt.View.Version = texture.Version;
        return rt;
    }
}
