namespace Sarvo.Content;

/// <summary>Indexes of a block's sides.</summary>
public static class CitySide
{
    public const int West = 0;
    public const int East = 1;
    public const int South = 2;
    public const int North = 3;
}
