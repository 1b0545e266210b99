namespace Sarvo.Content;

/// <summary>The look of a building: a district's everyday kind, or one of the landmarks.</summary>
public enum FacadeStyle
{
    /// <summary>Glass and concrete towers, 40 to 90 m, with setbacks and a crown.</summary>
    Downtown,

    /// <summary>Plaster and brick houses of two to five floors, shuttered windows, shops below.</summary>
    OldTown,

    /// <summary>Panel blocks of 12 to 30 m with balconies and rows of windows.</summary>
    Housing,

    /// <summary>Corrugated sheds and warehouses with big doors and sawtooth roofs.</summary>
    Works,

    /// <summary>White wards, a red-cross sign and an entrance canopy.</summary>
    Hospital,

    /// <summary>Stone front with a blue stripe and a sign over the door.</summary>
    Police,

    /// <summary>A low shop with a striped awning and a sign panel.</summary>
    Shop,

    /// <summary>A roofed stair down to the metro, with its sign.</summary>
    Metro,
}
