namespace Sarvo.Content;

/// <summary>
/// One drivable car: its name in the vehicle list, its shape from the model kit and how it drives.
/// </summary>
/// <param name="Row">The body shape, named after the model.</param>
/// <param name="MaxSpeed">Top speed, km/h, before the hero's driving stat.</param>
/// <param name="Acceleration">Multiplier of the push force.</param>
/// <param name="Mass">Kilograms.</param>
/// <param name="Grip">Sideways tyre grip of the front axle; the rear takes <paramref name="RearGrip"/>.</param>
/// <param name="SlideGrip">Share of the side grip left in a full slide: low slides long, high snaps back.</param>
/// <param name="Stiffness">Spring stiffness against the model's weight: sports cars sit hard, vans soft.</param>
/// <param name="Paints">Paint choices of the body; the first is the row's own.</param>
/// <param name="Tuning">Whether the body takes one of its paints at random; liveried cars keep theirs.</param>
/// <param name="Voice">Engine tone: base frequency of the idle clip, Hz.</param>
public sealed record CarModel(
    VehicleList Name,
    CarRow Row,
    float MaxSpeed,
    float Acceleration,
    float Mass,
    float Grip,
    float RearGrip,
    float SlideGrip,
    float Stiffness,
    Color[] Paints,
    bool Tuning,
    float Voice
);
