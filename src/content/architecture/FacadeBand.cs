namespace Sarvo.Content;

/// <summary>
/// One horizontal strip of the facade atlas: a storey of one wall kind, four bays wide, that repeats along its
/// length; or a surface (asphalt, paving) or a sign. Neighbours are alike, so blurred distant texels stay in tone.
/// </summary>
public enum FacadeBand
{
    /// <summary>White: plain surfaces take their colour from the vertices.</summary>
    Plain,
    PlasterCream,
    PlasterOchre,
    PlasterRose,
    Brick,
    ShopPlaster,
    ShopBrick,
    StoneCivic,
    HospitalWhite,
    HousingLight,
    HousingWarm,
    HousingEntrance,
    OfficeGrid,
    GlassBlue,
    GlassTeal,
    Lobby,
    CorrugatedGrey,
    CorrugatedRed,
    ShedDoors,
    Asphalt,
    Paving,
    SignHospital,
    SignPolice,
    SignMetro,
    SignShop,
    SignCafe,
    SignArms,

    /// <summary>
    /// A shipping container in white for its vertex colour to tint: three bays of ribbed side between corner posts
    /// and rails, then one bay of double doors with lock bars for its ends.
    /// </summary>
    ContainerSide,
}
