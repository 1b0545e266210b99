using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sarvo.Desktop;

/// <summary>
/// On Linux the sound library prints a dozen lines of its own while it probes for a sound card that is not
/// there. This hands it a handler that drops them, so a machine without sound reports one warning line.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    private const string Library = "libasound.so.2";

    private static bool quieted;

    /// <summary>Drops the library's own error lines from now on; does nothing where the library is absent.</summary>
    public static void Quiet()
    {
        if (quieted || !OperatingSystem.IsLinux())
            return;
        quieted = true;
        try
        {
            _ = SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler
    );

    // The library's handler is variadic; the fixed arguments are all it reads before the format's extras,
    // and ignoring them all is safe under the platform's calling convention.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
