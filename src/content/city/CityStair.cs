namespace Sarvo.Content;

/// <summary>
/// A metro entrance: a well cut into the ground, with stairs going down in the direction <see cref="DownYaw"/>
/// (0 = toward +z) from <see cref="TopY"/> to a landing at <see cref="BottomY"/>.
/// </summary>
public readonly record struct CityStair(
    Landmark Station,
    CityRect Well,
    float DownYaw,
    float TopY,
    float BottomY
)
{
    public const float Rise = 0.2f;
    public const float Tread = 0.3f;

    public int Steps => (int)MathF.Ceiling((TopY - BottomY) / Rise);
}
