namespace Sarvo.Content;

/// <summary>A straight footpath through a park, from <see cref="A"/> to <see cref="B"/>, <see cref="Width"/> m wide.</summary>
public readonly record struct CityPath(Vector3 A, Vector3 B, float Width)
{
    public CityRect Area
    {
        get
        {
            var h = Width * 0.5f;
            return new CityRect(
                MathF.Min(A.X, B.X) - h,
                MathF.Min(A.Z, B.Z) - h,
                MathF.Max(A.X, B.X) + h,
                MathF.Max(A.Z, B.Z) + h
            );
        }
    }
}
