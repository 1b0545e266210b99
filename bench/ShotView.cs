namespace Sarvo.Bench;

/// <summary>A named picture for <c>shots</c>: the scenes to define, the one to show, and how long to run first.</summary>
public sealed record ShotView(
    string Name,
    Action<World> DefineScenes,
    string Scene,
    int Pictures = ShotView.DefaultPictures
)
{
    /// <summary>Pictures run before the capture, so that fades and first frames have settled.</summary>
    public const int DefaultPictures = 30;
}
