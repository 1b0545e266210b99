namespace Sarvo.Content;

/// <summary>The kinds of ground the street kit makes.</summary>
public enum StreetPieceKind
{
    /// <summary>Carriageway with lane lines, a centre line or a raised median, and a manhole.</summary>
    Road,

    /// <summary>A road piece with a zebra crossing across its middle and stop lines before it.</summary>
    Crossing,

    /// <summary>The plain asphalt square where roads meet.</summary>
    Junction,

    /// <summary>Paving raised by the kerb height, with the kerb stone along its road edge (-x).</summary>
    Sidewalk,

    /// <summary>A square of sidewalk whose road corner (-x, -z) is rounded off by a curved kerb.</summary>
    Corner,

    /// <summary>The quay: a paved top at street level and a stone wall down to below the sea on its -x side.</summary>
    QuayEdge,

    /// <summary>Sand falling from street level at +x to below the sea at -x.</summary>
    BeachSlope,

    /// <summary>Public steps rising along +z.</summary>
    Stairs,

    /// <summary>A slope rising along +z.</summary>
    Ramp,

    /// <summary>A wall to vault, with a coping.</summary>
    LowWall,
}
