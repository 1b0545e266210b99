namespace SarvoGame.GlobalComponent;

/// <summary>Beside the stash: the authoring tool's button, which refreshes the stash's list of objects.</summary>
public sealed class StashHelper : Component
{
    public void UpdateObjects() => Object.GetComponent<StashManager>()?.UpdateObjects();
}
