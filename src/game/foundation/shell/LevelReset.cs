/// <summary>Reloads the active scene when clicked, without a loading screen.</summary>
public sealed class LevelReset : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData data) =>
        World.Current.LoadSceneAsync(World.Current.ActiveScene.Name);
}
