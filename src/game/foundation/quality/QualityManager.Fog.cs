namespace SarvoGame.GlobalComponent.Quality;

public sealed partial class QualityManager
{
    /// <summary>
    /// The stored level's fog: none at the lowest level or when <paramref name="disable"/> is set, otherwise linear
    /// from a quarter of the stored far clip plane (whole metres) to the plane itself.
    /// </summary>
    public static void ChangeFog(bool disable)
    {
        if (disable || QualityLevel == LowQualityLevelIndex)
        {
            RenderSettings.FogEnabled = false;
            return;
        }
        var far = FarClipPlane;
        RenderSettings.FogEnabled = true;
        RenderSettings.FogStart = far / 4;
        RenderSettings.FogEnd = far;
    }
}
