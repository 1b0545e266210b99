namespace Sarvo.Engine;

/// <summary>What a camera paints before drawing its things.</summary>
public enum CameraClear
{
    /// <summary>The gradient sky with clouds.</summary>
    Sky,

    /// <summary>The camera's background colour.</summary>
    SolidColor,

    /// <summary>Keeps the picture, clears depth only (overlays).</summary>
    DepthOnly,

    /// <summary>Keeps colour and depth.</summary>
    Nothing,
}
