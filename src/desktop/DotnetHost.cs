namespace Sarvo.Desktop;

/// <summary>Finds the dotnet executable that runs this process, to start the desktop program as a child.</summary>
public static class DotnetHost
{
    public static string Executable()
    {
        var self = Environment.ProcessPath;
        if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet")
            return self;
        var fromSdk = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromSdk) && File.Exists(fromSdk))
            return fromSdk;
        // The runtime lives in <root>/shared/Microsoft.NETCore.App/<version>/.
        var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location);
        var exe = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
        if (runtime is not null)
        {
            var candidate = Path.GetFullPath(Path.Combine(runtime, "..", "..", "..", exe));
            if (File.Exists(candidate))
                return candidate;
        }
        return exe;
    }

    /// <summary>The desktop program's assembly beside this one.</summary>
    public static string DesktopAssembly() => Path.Combine(AppContext.BaseDirectory, "Sarvo.dll");
}
