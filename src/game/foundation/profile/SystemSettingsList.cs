namespace SarvoGame.GlobalComponent;

/// <summary>The system-settings keys of the saved profile, by value name.</summary>
public enum SystemSettingsList
{
    QualityLevel = 0,
    FarClipPlane = 1,
    SoundVolume = 2,
    MusicVolume = 3,
    PerformanceDetected = 4,
}
