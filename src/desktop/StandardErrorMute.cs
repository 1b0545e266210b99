using System.Runtime.InteropServices;

namespace Sarvo.Desktop;

/// <summary>
/// Sends the process's standard error to nowhere for a while: native sound libraries print pages of probing
/// messages when there is no sound card, where the game wants one warning.
/// </summary>
public sealed partial class StandardErrorMute : IDisposable
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    private readonly int saved = -1;

    private StandardErrorMute()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return;
        Console.Error.Flush();
        try
        {
            var sink = Open("/dev/null", WriteOnly);
            if (sink < 0)
                return;
            saved = Dup(StandardError);
            Dup2(sink, StandardError);
            Close(sink);
        }
        catch (DllNotFoundException)
        {
            saved = -1;
        }
    }

    public static StandardErrorMute Begin() => new();

    public void Dispose()
    {
        if (saved < 0)
            return;
        Dup2(saved, StandardError);
        Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
