namespace Sarvo.Engine;

/// <summary>How a material is shaded and blended.</summary>
public enum MaterialKind
{
    /// <summary>Sun, sky ambient, shadows and fog; writes depth.</summary>
    LitOpaque,

    /// <summary>Lit, blended by alpha, drawn back to front after opaque things.</summary>
    LitTransparent,

    /// <summary>Colour and texture only (fog still applies); opaque unless its alpha is below 1.</summary>
    Unlit,

    /// <summary>Adds its colour to what lies behind (glows, flashes, sparks).</summary>
    Additive,
}
