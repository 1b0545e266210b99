using Raylib_cs;

namespace Sarvo.Desktop;

/// <summary>
/// The sound card: a float stereo stream of two buffers that <see cref="Pump"/> refills from the engine's mix
/// on the main thread, once per picture. Each buffer holds <see cref="BufferFrames"/>, so between one and two
/// buffers (about 46 to 93 ms) are queued: enough to ride out a slow picture, little enough to feel at once.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>Frames per stream buffer: 2048 at 44.1 kHz is 46 ms.</summary>
    public const int BufferFrames = 2048;

    private const int StreamBuffers = 2;
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private readonly float[] samples = new float[BufferFrames * Channels];
    private AudioStream stream;
    private bool open;

    private AudioDevice(AudioStream stream)
    {
        this.stream = stream;
        open = true;
    }

    /// <summary>Most audio queued ahead of the speakers, in seconds.</summary>
    public static double Latency => (double)StreamBuffers * BufferFrames / AudioSystem.OutputSampleRate;

    /// <summary>Buffers refilled since the device opened.</summary>
    public long BuffersFed { get; private set; }

    /// <summary>
    /// Opens the default sound device and a stream at the engine's rate. With no device it returns null and one
    /// warning line; the game then runs silent, its playback state following frame time.
    /// </summary>
    public static AudioDevice? TryOpen(out string? warning)
    {
        warning = null;
        try
        {
            AlsaMessages.Quiet();
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                warning = "No sound device could be opened; the game runs without sound.";
                return null;
            }
            Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
            var stream = Raylib.LoadAudioStream(AudioSystem.OutputSampleRate, BitsPerSample, Channels);
            if (!Raylib.IsAudioStreamValid(stream))
            {
                Raylib.CloseAudioDevice();
                warning = "The sound device refused a sound stream; the game runs without sound.";
                return null;
            }
            Raylib.PlayAudioStream(stream);
            return new AudioDevice(stream);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            warning =
                "The sound library could not be loaded (" + e.Message + "); the game runs without sound.";
            return null;
        }
    }

    /// <summary>Fills every stream buffer the device has finished with; call once per picture.</summary>
    public void Pump(AudioSystem system)
    {
        if (!open)
            return;
        // At most both buffers: both free means the device ran dry, and refilling both starts it cleanly.
        for (var i = 0; i < StreamBuffers && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            system.Mix(samples);
            fixed (float* data = samples)
                Raylib.UpdateAudioStream(stream, data, BufferFrames);
            BuffersFed++;
        }
    }

    public void Dispose()
    {
        if (!open)
            return;
        open = false;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
