namespace Sarvo.Content;

/// <summary>The three ways of getting on and off a vehicle that the hero's clips know.</summary>
public enum VehicleKind
{
    /// <summary>Through a car's door, sitting down into a seat (also tanks, boats, mechs).</summary>
    Car,

    /// <summary>A leg swung over the saddle of a motorbike or bicycle.</summary>
    Moto,

    /// <summary>Climbing up into a helicopter's cabin (also planes).</summary>
    Copter,
}
