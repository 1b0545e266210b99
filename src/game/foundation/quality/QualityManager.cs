namespace SarvoGame.GlobalComponent.Quality;

/// <summary>
/// The four quality levels (engine indices 6 to 9) and their far clip planes, stored in the saved profile. The game
/// scene applies the stored level when it starts.
/// </summary>
public sealed partial class QualityManager : Component
{
    public const int LowQualityLevelIndex = 6;
    public const int MidQualityLevelIndex = 7;
    public const int HighQualityLevelIndex = 8;
    public const int UltraQualityLevelIndex = 9;

    public const int LowQualityClipPlane = 50;
    public const int MidQualityClipPlane = 250;
    public const int HighQualityClipPlane = 450;
    public const int UltraQualityClipPlane = 650;

    public static int QualityLevel
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.QualityLevel), LowQualityLevelIndex);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.QualityLevel));
    }

    public static int FarClipPlane
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.FarClipPlane), LowQualityClipPlane);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.FarClipPlane));
    }

    /// <summary>Stores level 6 to 9 with its far clip plane; any other level does nothing.</summary>
    public static void ChangeQuality(int level, bool setNow)
    {
        var farClip = level switch
        {
            LowQualityLevelIndex => LowQualityClipPlane,
            MidQualityLevelIndex => MidQualityClipPlane,
            HighQualityLevelIndex => HighQualityClipPlane,
            UltraQualityLevelIndex => UltraQualityClipPlane,
            _ => -1,
        };
        if (farClip < 0)
            return;
        QualityLevel = level;
        FarClipPlane = farClip;
        if (setNow)
            QualitySettings.SetLevel(level);
    }
}
