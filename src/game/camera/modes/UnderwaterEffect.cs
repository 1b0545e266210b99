using SarvoGame.GlobalComponent.Quality;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// The underwater look of the view: near fog and a solid background in the water colour while the camera is
/// below the water surface the player's surface sensor reports; the air's fog and the sky come back above it.
/// </summary>
public sealed class UnderwaterEffect : Component
{
    /// <summary>The camera counts as under water this far below the reported surface, m.</summary>
    public const float SubmergedDepth = 0.1f;

    /// <summary>The underwater fog starts at this share of its end distance.</summary>
    public const float FogStartShare = 0.25f;

    private static UnderwaterEffect? instance;

    static UnderwaterEffect() => Statics.Resetting += () => instance = null;

    /// <summary>Underwater fog and background colour.</summary>
    public Color FogColor = new(0.1f, 0.3f, 0.36f);

    /// <summary>End distance of the underwater fog, m.</summary>
    public float FogStartDistance = 12f;

    /// <summary>Fog colour restored above water.</summary>
    public Color noramalColor = RenderSettings.FogColor;

    /// <summary>Height of the water surface last reported, in metres; −1000 when none.</summary>
    public float depth = WaterSensor.defaultSurfaceHeight;

    private Camera? gameCamera;
    private bool effectEnabled;

    /// <summary>The stored instance, else the first one found in the scene (stored); none when the scene has none.</summary>
    public static UnderwaterEffect? Instance
    {
        get
        {
            if (instance == null)
                instance = World.Current.FindObjectOfType<UnderwaterEffect>();
            return instance;
        }
    }

    /// <summary>The underwater look is on.</summary>
    public bool EffectEnabled => effectEnabled;

    public void SetDepth(float d) => depth = d;

    protected override void OnFirstFrame() => gameCamera = CameraManager.Instance?.ViewCamera;

    protected override void OnFrame()
    {
        // A rig built after this component's first frame is found once it is there.
        gameCamera ??= CameraManager.Instance?.ViewCamera;
        var height = gameCamera != null ? gameCamera.Object.Position.Y : float.NegativeInfinity;
        if (gameCamera != null && depth >= height + SubmergedDepth)
        {
            EnableEffect();
            return;
        }
        DisableEffect();
        // The surface must be reported again before the look can come back.
        depth = WaterSensor.defaultSurfaceHeight;
    }

    private void EnableEffect()
    {
        if (effectEnabled)
            return;
        gameCamera ??= CameraManager.Instance?.ViewCamera;
        RenderSettings.FogEnd = FogStartDistance;
        RenderSettings.FogStart = FogStartDistance * FogStartShare;
        RenderSettings.FogColor = FogColor;
        if (gameCamera != null)
        {
            gameCamera.ClearMode = CameraClear.SolidColor;
            gameCamera.BackgroundColor = FogColor;
        }
        effectEnabled = true;
    }

    private void DisableEffect()
    {
        if (!effectEnabled)
            return;
        RenderSettings.FogColor = noramalColor;
        QualityManager.ChangeFog(false);
        if (gameCamera != null)
            gameCamera.ClearMode = CameraClear.Sky;
        effectEnabled = false;
    }
}
