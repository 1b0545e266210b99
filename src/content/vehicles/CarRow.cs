namespace Sarvo.Content;

/// <summary>
/// One car of the family, in metres, z forward from the middle of the wheelbase, y up from the ground.
/// </summary>
/// <param name="Size">Width, roof height and length.</param>
/// <param name="Wheelbase">Front to rear axle.</param>
/// <param name="Track">Left to right wheel centre.</param>
/// <param name="RideHeight">Underside of the body above the ground.</param>
/// <param name="Belt">Top of the lower body (where the windows start).</param>
/// <param name="HoodDrop">How much lower the nose is than the belt; <paramref name="TailDrop"/> the same at the back.</param>
/// <param name="CabinRear">Where the glass starts at the back (z) and <paramref name="CabinFront"/> ends at the front.</param>
/// <param name="RearRake">How far the roof stops short of the cabin's back; <paramref name="FrontRake"/> of its front (windscreen slope).</param>
/// <param name="Tumblehome">Inward lean of the cabin's sides, each side.</param>
/// <param name="DoorLength">Length of the front doors.</param>
public sealed record CarRow(
    string Name,
    Vector3 Size,
    float Wheelbase,
    float Track,
    float RideHeight,
    float WheelRadius,
    float WheelWidth,
    float Belt,
    float HoodDrop,
    float TailDrop,
    float CabinRear,
    float CabinFront,
    float RearRake,
    float FrontRake,
    float Tumblehome,
    float DoorLength,
    Color Paint,
    Color Accent,
    CarDetail Details = CarDetail.None
)
{
    public float Width => Size.X;

    public float Height => Size.Y;

    public float Length => Size.Z;

    public bool Has(CarDetail d) => (Details & d) != 0;
}
