namespace Sarvo.Content;

/// <summary>How the geometry pass dresses a building: facade, windows, ground floor and roof shape.</summary>
public enum BuildingStyle
{
    /// <summary>Glass and concrete towers with a shop podium.</summary>
    Tower,

    /// <summary>Narrow plastered or brick houses with pitched roofs and shop fronts.</summary>
    OldHouse,

    /// <summary>Mid-rise slabs with balconies.</summary>
    Housing,

    /// <summary>Sheds and warehouses with big doors.</summary>
    Shed,

    /// <summary>A stack of shipping containers.</summary>
    Containers,

    /// <summary>A gantry crane on the quay.</summary>
    Crane,

    /// <summary>Low barracks, hangars and towers behind the fence.</summary>
    Military,

    /// <summary>A public building: hospital, police, terminal, station kiosk.</summary>
    Civic,

    /// <summary>A small kiosk or pavilion.</summary>
    Kiosk,
}
