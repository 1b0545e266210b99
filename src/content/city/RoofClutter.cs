namespace Sarvo.Content;

/// <summary>What stands on a roof.</summary>
public enum RoofClutter
{
    None,
    AirConditioners,
    WaterTank,
    Antennas,
    Chimneys,
    Skylights,
    Garden,
    Helipad,
}
