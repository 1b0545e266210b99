namespace Sarvo.Content;

/// <summary>What fills a block's lot.</summary>
public enum CityBlockUse
{
    Towers,
    Plaza,
    CarPark,
    OldTown,
    Square,
    Housing,
    Civic,
    Works,
    GangTurf,
    Docks,
    Park,
    Military,
}
