namespace Sarvo.Desktop;

/// <summary>
/// Counts renderers made in this process. Meshes and textures are shared engine objects that outlive a window; a
/// device copy made for an earlier renderer (an earlier OpenGL context) is not trusted and is made again.
/// </summary>
internal static class DeviceGeneration
{
    public static int Current { get; private set; }

    public static void Next() => Current++;
}
