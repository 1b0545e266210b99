namespace Sarvo.Content;

/// <summary>The districts of the island; each has its own heights, colours and street life.</summary>
public enum CityDistrict
{
    Downtown,
    OldTown,
    Housing,
    Works,
    Docks,
    Park,
    Military,
    Shore,
}
