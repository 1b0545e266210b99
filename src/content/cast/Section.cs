namespace Sarvo.Content;

/// <summary>Cross-sections for <see cref="SkinBuilder.Loft"/>: closed outlines in x-z on the unit square.</summary>
public static class Section
{
    /// <summary>A square with its corners cut by <paramref name="cut"/> (0 a square, about 0.3 nearly round): eight sides.</summary>
    public static Vector2[] Chamfer(float cut)
    {
        var k = 1f - cut;
        return
        [
            new(1f, -k),
            new(1f, k),
            new(k, 1f),
            new(-k, 1f),
            new(-1f, k),
            new(-1f, -k),
            new(-k, -1f),
            new(k, -1f),
        ];
    }

    /// <summary>A polygon of <paramref name="sides"/> round the unit circle.</summary>
    public static Vector2[] Round(int sides)
    {
        var s = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = (i + 0.5f) / sides * MathF.Tau;
            s[i] = new Vector2(MathF.Sin(a), MathF.Cos(a));
        }
        return s;
    }

    public static readonly Vector2[] Plate = Chamfer(0.22f);
    public static readonly Vector2[] Soft = Chamfer(0.36f);
    public static readonly Vector2[] Limb = Round(8);
    public static readonly Vector2[] Smooth = Round(12);
}
