namespace Sarvo.Content;

public enum RobotStyle
{
    /// <summary>Sleek plates, a crested helmet.</summary>
    Sleek,

    /// <summary>Car parts: wheels on shoulders and calves, a windscreen chest.</summary>
    Chunky,

    /// <summary>Huge shoulders and fists, a small low head with one eye slit.</summary>
    Brute,
}
