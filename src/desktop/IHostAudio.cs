namespace Sarvo.Desktop;

/// <summary>What the host loop needs from the sound device.</summary>
public interface IHostAudio : IDisposable
{
    /// <summary>Feeds the device from the world's sound state, once a picture.</summary>
    void Pump(World world);
}
