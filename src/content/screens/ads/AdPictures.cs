namespace Sarvo.Content;

/// <summary>Sits beside the ads object and gives the local ad service the game's own posters.</summary>
public sealed class AdPictures : Component
{
    protected override void OnCreate() => AdPosters.Install(AdService.Current);
}
