/*
 * Selects whether distance checks or trigger events start and stop a zone's sounds.
 */
namespace SarvoGame.GlobalComponent;

public sealed partial class AmbientSoundPoint
{
    public enum ZoneType
    {
        Sphere = 0,
        Box = 1,
    }
}
