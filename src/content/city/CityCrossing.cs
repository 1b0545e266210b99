namespace Sarvo.Content;

/// <summary>A zebra crossing from one walking line to the other across a street; <see cref="Width"/> across its stripes.</summary>
public readonly record struct CityCrossing(Vector3 A, Vector3 B)
{
    public const float Width = 3f;
}
