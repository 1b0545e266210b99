namespace Sarvo.Engine;

/// <summary>Facts about the machine and build, set by the host at start.</summary>
public static class SystemInfo
{
    static SystemInfo() =>
        Statics.Resetting += () =>
        {
            IsDevelopmentBuild = false;
            CanSave = true;
        };

    /// <summary>Memory of the machine in megabytes.</summary>
    public static int SystemMemoryMb { get; set; } =
        (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>True when started with the development switch.</summary>
    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>Where the application keeps its files. Set once by the host; a reset keeps it.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>False when the data folder cannot be written: the game runs without saving.</summary>
    public static bool CanSave { get; set; } = true;
}
