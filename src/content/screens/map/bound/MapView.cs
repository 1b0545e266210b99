using SarvoGame.MiniMap;

namespace Sarvo.Content;

/// <summary>
/// Shows the map where the player asks for it: the corner map while the map is small, the big map while it is
/// full-screen (whoever opened it: the map button or the metro). The map camera draws into the picture of the
/// view shown; the big map frees the cursor and the HUD under it takes no input.
/// </summary>
public sealed class MapView : Component
{
    public MiniMap? Map;
    public SceneObject? Corner;
    public SceneObject? BigMap;

    /// <summary>The big map's own closing buttons: shown only when the map button opened it.</summary>
    public SceneObject? CloseButtons;
    public UiGroup? Hud;
    public Texture? SmallPicture;
    public Texture? BigPicture;

    private bool openedHere;
    private bool pausedHere;
    private bool shownFull;

    /// <summary>True while the big map is open because the map button opened it.</summary>
    public bool OpenedByButton => openedHere;

    /// <summary>The map button: opens the big map and pauses play, or closes what it opened.</summary>
    public void Toggle()
    {
        if (Map == null)
            return;
        if (Map.IsFullScreen)
        {
            Close();
            return;
        }
        pausedHere = !GameplayUtils.OnPause;
        if (pausedHere)
            GameplayUtils.PauseGame();
        openedHere = true;
        Map.ChangeMapSize(true);
        Show();
    }

    /// <summary>Back to the corner map; play resumes if the map button paused it.</summary>
    public void Close()
    {
        if (Map == null || !openedHere)
            return;
        openedHere = false;
        Map.ChangeMapSize(false);
        if (pausedHere)
            GameplayUtils.ResumeGame();
        pausedHere = false;
        Show();
    }

    protected override void OnFirstFrame()
    {
        if (Map != null && Map.GameCamera == null)
            Map.GameCamera = World.Current.FindObjectOfType<CameraManager>()?.ViewCamera?.Object;
        Show();
    }

    protected override void OnFrame()
    {
        if (Map != null && Map.IsFullScreen != shownFull)
        {
            // Closed from elsewhere (the metro): the button no longer owns it.
            if (!Map.IsFullScreen)
                openedHere = false;
            Show();
        }
    }

    /// <summary>After every frame callback, so the play cursor's own wish is overruled while the big map is up.</summary>
    protected override void OnAfterFrame()
    {
        if (shownFull)
            CursorLock.Wanted = false;
    }

    private void Show()
    {
        if (Map == null)
            return;
        shownFull = Map.IsFullScreen;
        Corner?.SetActive(!shownFull);
        BigMap?.SetActive(shownFull);
        CloseButtons?.SetActive(shownFull && openedHere);
        if (Hud != null)
            Hud.Interactable = !shownFull;
        if (Map.MiniMapCamera != null)
            Map.MiniMapCamera.TargetTexture = shownFull ? BigPicture : SmallPicture;
    }
}
