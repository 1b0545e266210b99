namespace Sarvo.Content;

/// <summary>Street furniture the sector stash hides and shows.</summary>
public enum StreetPropKind
{
    Lamp,
    Tree,
    Bench,
    Sign,
    Hydrant,
    Bin,
    BusStop,
    Planter,
    Barrier,
}
