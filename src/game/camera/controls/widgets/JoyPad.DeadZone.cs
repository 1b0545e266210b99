namespace UITemplate;

/// <summary>The dead zone of the aim stick.</summary>
public partial class JoyPad
{
    /// <summary>
    /// The stick value of a thumb offset <paramref name="d"/>: 0 within <paramref name="limit"/> × range of the centre
    /// on each axis, rising to ±1 at the range's edge. A limit outside [0, 1) or a range under 1 gives 0.
    /// </summary>
    public static Vector2 DeadZone(Vector2 d, float limit, float range)
    {
        if (limit >= 1f || limit < 0f || range < 1f)
            return Vector2.Zero;
        return new Vector2(
            ClampTwoSided(d.X, range, limit) / range,
            ClampTwoSided(d.Y, range, limit) / range
        );
    }

    /// <summary>One axis of the dead zone, not yet divided by the range.</summary>
    public static float ClampTwoSided(float subject, float maxVal, float minLimit)
    {
        if (minLimit >= 1f || minLimit < 0f || maxVal <= 0f)
            return 0f;
        var sign = subject >= 0f ? 1f : -1f;
        return sign
            * Math.Clamp(MathF.Abs(subject) - maxVal * minLimit, 0f, (1f - minLimit) * maxVal)
            / (1f - minLimit);
    }
}
