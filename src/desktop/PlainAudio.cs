using Raylib_cs;

namespace Sarvo.Desktop;

/// <summary>Opens the default sound device and plays nothing: enough to find out whether there is one.</summary>
public sealed class PlainAudio : IHostAudio
{
    private PlainAudio() { }

    public static PlainAudio? TryOpen(out string? warning)
    {
        using (StandardErrorMute.Begin())
            Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            warning = null;
            return new PlainAudio();
        }
        warning = "no sound device could be opened; the game runs silent";
        return null;
    }

    public void Pump(World world) { }

    public void Dispose() => Raylib.CloseAudioDevice();
}
