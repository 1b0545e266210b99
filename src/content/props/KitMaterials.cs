namespace Sarvo.Content;

/// <summary>The shared surfaces of the model kits, one instance per colour, taken from the palette by the callers.</summary>
public static class KitMaterials
{
    /// <summary>Gloss of car paint and painted gun parts.</summary>
    private const float PaintGloss = 0.6f;
    private const float MatteGloss = 0.12f;
    private const float ChromeGloss = 0.85f;
    private const float GlassGloss = 0.95f;

    public static readonly Color RubberColor = Color.Hex(0x1E1F22);
    public static readonly Color CharredColor = Color.Hex(0x3D3733);
    public static readonly Color SootColor = Color.Hex(0x2A2624);

    /// <summary>Glossy paint: car bodies, pick-ups, painted gun frames.</summary>
    public static Material Paint(Color c) =>
        KitCache.Material("paint " + c, () => new Material("Paint") { Color = c, Smoothness = PaintGloss });

    /// <summary>Flat surfaces: plastic, wood, concrete, cloth.</summary>
    public static Material Matte(Color c) =>
        KitCache.Material("matte " + c, () => new Material("Matte") { Color = c, Smoothness = MatteGloss });

    public static Material Trim => Matte(Palette.Dark);

    public static Material Rubber => Matte(RubberColor);

    public static Material Chrome =>
        KitCache.Material(
            "chrome",
            () => new Material("Chrome") { Color = Color.Hex(0xD9DDE3), Smoothness = ChromeGloss }
        );

    /// <summary>Blended, glossy tinted glass; <paramref name="alpha"/> is how much of the tint covers what lies behind.</summary>
    public static Material Glass(Color tint, float alpha) =>
        KitCache.Material(
            "glass " + tint + alpha,
            () =>
                new Material("Glass", MaterialKind.LitTransparent)
                {
                    Color = tint.WithAlpha(alpha),
                    Smoothness = GlassGloss,
                }
        );

    /// <summary>A surface that shines by itself (lamps, screens, blades), <paramref name="strength"/> times its colour.</summary>
    public static Material Lamp(Color c, float strength = 1f) =>
        KitCache.Material(
            "lamp " + c + strength,
            () =>
                new Material("Lamp")
                {
                    Color = c,
                    Emission = c * strength,
                    Smoothness = 0.5f,
                }
        );

    /// <summary>A glow added over what lies behind (plasma, energy coils, light cones).</summary>
    public static Material Glow(Color c) =>
        KitCache.Material("glow " + c, () => new Material("Glow", MaterialKind.Additive) { Color = c });

    /// <summary>Burnt paint of a wreck.</summary>
    public static Material Charred => Matte(CharredColor);

    public static Material Soot => Matte(SootColor);
}
