namespace Sarvo.Content;

/// <summary>How a person looks: one row of the people table.</summary>
public sealed record HumanLook(
    Color Skin,
    Color Hair,
    HairStyle HairStyle,
    Color Top,
    TopStyle TopStyle,
    Color Bottom,
    Color Shoes,
    Headwear Headwear = Headwear.None,
    Color? HeadwearColor = null,
    Color? Trim = null,
    bool Shorts = false,
    bool Beard = false,
    bool Bandana = false,
    bool Shades = false,
    CastPattern Pattern = CastPattern.None,
    float Girth = 1f
);
