namespace Sarvo.Content;

public enum CityWallKind
{
    /// <summary>A low wall to vault, 0.5 to 1.2 m.</summary>
    Low,

    /// <summary>A tall yard fence.</summary>
    Fence,

    /// <summary>A railing round a stair well.</summary>
    Railing,

    /// <summary>A loading dock or stage: solid, with a top to stand on.</summary>
    Platform,
}
