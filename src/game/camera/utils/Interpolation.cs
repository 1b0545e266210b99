namespace SarvoGame.Character.Utils;

/// <summary>Blend curves; t is never clamped.</summary>
public static class Interpolation
{
    public static float Lerp(float a, float b, float t) => (1f - t) * a + t * b;

    /// <summary>Smoothstep weight 3t² − 2t³.</summary>
    public static float LerpS(float a, float b, float t) => Mix(a, b, S(t));

    public static Vector2 LerpS(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, S(t));

    public static Vector3 LerpS(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, S(t));

    /// <summary>Ease-out weight t + t² − t³: full speed at 0, none at 1.</summary>
    public static float LerpS2(float a, float b, float t) => Mix(a, b, S2(t));

    public static Vector2 LerpS2(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, S2(t));

    public static Vector3 LerpS2(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, S2(t));

    /// <summary>Weight 1 − t − t² + t³, the mirror of <see cref="LerpS2(float,float,float)"/>.</summary>
    public static float LerpS3(float a, float b, float t) => Mix(a, b, S3(t));

    public static Vector2 LerpS3(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, S3(t));

    public static Vector3 LerpS3(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, S3(t));

    private static float Mix(float a, float b, float w) => (1f - w) * a + w * b;

    private static float S(float t) => 3f * t * t - 2f * t * t * t;

    private static float S2(float t) => t + t * t - t * t * t;

    private static float S3(float t) => 1f - t - t * t + t * t * t;
}
