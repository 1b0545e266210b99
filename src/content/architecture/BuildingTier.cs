namespace Sarvo.Content;

/// <summary>One box of a building's mass: half its width (x) and depth (z), and its foot and top (m), with the storeys it holds.</summary>
internal readonly record struct MassTier(
    float HalfX,
    float HalfZ,
    float Bottom,
    float Top,
    int FirstFloor,
    int EndFloor
);
