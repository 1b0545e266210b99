namespace Sarvo.Content;

public enum CityRampKind
{
    /// <summary>A ramp up onto a platform or loading dock.</summary>
    Ramp,

    /// <summary>A concrete slipway into the sea.</summary>
    Slipway,

    /// <summary>A sand beach into the sea.</summary>
    Beach,
}
