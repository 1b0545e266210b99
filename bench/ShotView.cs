using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// A named picture for <c>shots</c>: the scenes to define, the one to show, how long to run first, and the quality
/// level (6 Low .. 9 Ultra) to draw it at.
/// </summary>
public sealed record ShotView(
    string Name,
    Action<World> DefineScenes,
    string Scene,
    int Pictures = ShotView.DefaultPictures,
    int Quality = GameApp.DefaultQuality
)
{
    /// <summary>Pictures run before the capture, so that fades and first frames have settled.</summary>
    public const int DefaultPictures = 30;
}
