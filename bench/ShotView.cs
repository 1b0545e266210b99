namespace Sarvo.Bench;

/// <summary>
/// A named picture for <c>shots</c>: the scenes to define, the one to show, game seconds to run before any picture
/// (so a trial can be caught mid-way), and pictures to draw before the capture.
/// </summary>
public sealed record ShotView(
    string Name,
    Action<World> DefineScenes,
    string Scene,
    int Pictures = ShotView.DefaultPictures,
    float Seconds = 0f
)
{
    /// <summary>Pictures run before the capture, so that fades and first frames have settled.</summary>
    public const int DefaultPictures = 30;
}
