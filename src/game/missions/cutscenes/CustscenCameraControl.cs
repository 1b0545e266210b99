using SarvoGame.GlobalComponent;

/// <summary>
/// Holds the camera at <see cref="CameraPosition"/> looking at the player, through a camera mode taken from the
/// pool. When the next frame holds a camera step too, the camera is handed over without going back to the game's
/// default mode in between.
/// </summary>
public sealed class CustscenCameraControl : Cutscene
{
    /// <summary>Template of the camera mode taken from the pool.</summary>
    public Template? CameraMode;

    /// <summary>What the camera looks at; the player at the start.</summary>
    public SceneObject? Target;

    /// <summary>Where the camera stands.</summary>
    public SceneObject? CameraPosition;

    private SceneObject? cameraTransform;
    private Modes.CameraMode? cameraMode;
    private bool isChangeMode;

    public override void StartScene()
    {
        IsPlaying = true;
        Target = PlayerInteractionsManager.Instance?.Player?.Object;
        var manager = CameraManager.Instance;
        if (CameraMode != null && manager != null)
        {
            // The mode stands where the shot is taken: a mode that looks from its own place sees from there.
            var at = CameraPosition != null ? CameraPosition.Position : Vector3.Zero;
            var rotation = CameraPosition != null ? CameraPosition.Rotation : Quaternion.Identity;
            cameraMode = PoolManager
                .Instance.GetFromPool(CameraMode, at, rotation)
                ?.GetComponent<Modes.CameraMode>();
            if (cameraMode != null)
            {
                manager.SetMode(cameraMode);
                manager.SetCameraTarget(Target);
            }
        }
        cameraTransform = manager?.ViewCamera?.Object;
        PlaceCamera();
        isChangeMode = !NextFrameHoldsCamera();
    }

    /// <summary>After the camera mode's own placement, the camera stands at the authored place again.</summary>
    protected override void OnAfterFrame()
    {
        if (IsPlaying)
            PlaceCamera();
    }

    public override void EndScene(bool isCheck)
    {
        base.EndScene(isCheck);
        if (cameraMode != null)
            PoolManager.Instance.ReturnToPool(cameraMode);
        cameraMode = null;
        var manager = CameraManager.Instance;
        if (manager != null && (isChangeMode || mainManager == null || !mainManager.Inited))
            manager.SetMode(manager.ActivateModeOnStart);
    }

    private void PlaceCamera()
    {
        if (cameraTransform != null && CameraPosition != null)
            cameraTransform.Position = CameraPosition.Position;
    }

    private bool NextFrameHoldsCamera()
    {
        if (mainManager == null)
            return false;
        var next = mainManager.CurrentIndex() + 1;
        if (next >= mainManager.Scenes.Length)
            return false;
        foreach (var step in mainManager.Scenes[next].Scenes)
            if (step is CustscenCameraControl)
                return true;
        return false;
    }
}
