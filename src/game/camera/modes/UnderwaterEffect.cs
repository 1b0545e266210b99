namespace SarvoGame.GlobalComponent;

/// <summary>
/// The underwater look of the view. Only the water height it is told is here yet; the fog and background
/// switch come with the dead and shop camera modes.
/// </summary>
public sealed class UnderwaterEffect : Component
{
    private static UnderwaterEffect? instance;

    static UnderwaterEffect() => Statics.Resetting += () => instance = null;

    /// <summary>Height of the water surface last reported, in metres; −1000 when none.</summary>
    public float depth = WaterSensor.defaultSurfaceHeight;

    /// <summary>The stored instance, else the first one found in the scene (stored); none when the scene has none.</summary>
    public static UnderwaterEffect? Instance
    {
        get
        {
            if (instance == null)
                instance = World.Current.FindObjectOfType<UnderwaterEffect>();
            return instance;
        }
    }

    public void SetDepth(float d) => depth = d;
}
