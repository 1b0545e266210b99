namespace Sarvo.Content;

/// <summary>Extras a car row can ask for.</summary>
[Flags]
public enum CarDetail
{
    None = 0,
    LightBar = 1,
    TaxiSign = 2,
    RoofRack = 4,
    CargoBed = 8,
    Spoiler = 16,
    SideStripe = 32,

    /// <summary>Solid sides behind the front doors (vans, buses), the back window panelled too.</summary>
    PanelSides = 64,
    BullBar = 128,

    /// <summary>Many side windows, and pillars between them.</summary>
    Bus = 256,

    /// <summary>Stripes over the hood and roof in the accent colour.</summary>
    RacingStripes = 512,
}
