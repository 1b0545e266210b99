using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// A named picture for <c>shots</c>: the scenes to define, the one to show, game seconds to run before any picture
/// (so a trial can be caught mid-way), pictures to draw before the capture, and the quality level (6 Low .. 9 Ultra).
/// </summary>
public sealed record ShotView(
    string Name,
    Action<World> DefineScenes,
    string Scene,
    int Pictures = ShotView.DefaultPictures,
    float Seconds = 0f,
    int Quality = GameApp.DefaultQuality
)
{
    /// <summary>Pictures run before the capture, so that fades and first frames have settled.</summary>
    public const int DefaultPictures = 30;
}
