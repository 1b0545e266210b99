using SarvoGame.MiniMap;

namespace Sarvo.Content;

/// <summary>
/// Shows plain station marks when the scene's stations carry no marks of their own, so the map always shows the
/// metro; stations with their own tappable marks make these unneeded.
/// </summary>
public sealed class StationMarksFallback : Component
{
    public List<SceneObject> Marks = [];

    protected override void OnFirstFrame()
    {
        if (World.Current.FindObjectOfType<MetroMarkForMiniMap>(includeInactive: true) != null)
            return;
        foreach (var mark in Marks)
            mark.SetActive(true);
    }
}
