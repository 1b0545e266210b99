namespace SarvoGame.Character.CameraEffects;

/// <summary>Smooth noise that changes slowly with game time; the shared fractal is made on first use.</summary>
public static class SmoothRandom
{
    private const float TimeScale = 0.01f;
    private static FractalNoise? noise;

    static SmoothRandom() => Statics.Resetting += () => noise = null;

    public static Vector3 GetVector3(float speed)
    {
        noise ??= new FractalNoise(1.27f, 2.04f, 8.36f);
        var t = Clock.Time * TimeScale * speed;
        return new Vector3(
            noise.HybridMultifractal(t, 15.73f, 0f),
            noise.HybridMultifractal(t, 63.94f, 0f),
            noise.HybridMultifractal(t, 0.2f, 0f)
        );
    }
}
