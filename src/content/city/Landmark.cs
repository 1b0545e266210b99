namespace Sarvo.Content;

/// <summary>The named places that rules and quests refer to.</summary>
public enum Landmark
{
    Hospital,
    PoliceStation,
    ContainerPort,
    FerryPort,
    WeaponShopOldTown,
    WeaponShopDocks,
    MetroDowntown,
    MetroOldTown,
    MetroHousing,
    Helipad,
    MilitaryYard,
    GangTurf,
    CarParkDowntown,
    CarParkDocks,
}
