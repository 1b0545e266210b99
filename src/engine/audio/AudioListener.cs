namespace Sarvo.Engine;

/// <summary>
/// The ears of the world, usually on the active camera. 3D sources are heard from the most recently enabled
/// listener: its position for distance, its right vector for panning. With none, the ears are at the origin
/// looking along +z.
/// </summary>
public sealed class AudioListener : Component
{
    private AudioSystem? system;

    protected override void OnEnable()
    {
        system = AudioSystem.Current;
        system.AddListener(this);
    }

    protected override void OnDisable()
    {
        system?.RemoveListener(this);
        system = null;
    }
}
