namespace Sarvo.Engine;

/// <summary>
/// Shared surface settings. Every renderer that holds the same material changes with it at once: colour, alpha,
/// texture placement and named values are read live at each picture.
/// </summary>
public sealed class Material
{
    private static int nextId;
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Color> colors = [];

    public Material(string name, MaterialKind kind = MaterialKind.LitOpaque)
    {
        Name = name;
        Kind = kind;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>A copy with its own settings (a per-object instance).</summary>
    public Material(Material source)
        : this(source.Name + " (copy)", source.Kind)
    {
        Color = source.Color;
        Emission = source.Emission;
        Texture = source.Texture;
        TextureOffset = source.TextureOffset;
        TextureScale = source.TextureScale;
        TwoSided = source.TwoSided;
        Smoothness = source.Smoothness;
        foreach (var kv in source.floats)
            floats[kv.Key] = kv.Value;
        foreach (var kv in source.colors)
            colors[kv.Key] = kv.Value;
    }

    public string Name { get; set; }

    /// <summary>Process-wide number, used to batch draws.</summary>
    public int Id { get; }

    public MaterialKind Kind { get; set; }

    /// <summary>Base colour; its alpha fades the surface.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light the surface gives off by itself (visors, lamps), added after lighting.</summary>
    public Color Emission { get; set; } = Color.Black;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Texture? Texture { get; set; }

    /// <summary>Added to texture coordinates after scaling, in texture widths.</summary>
    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Drawn from both sides (leaves, signs, flags).</summary>
    public bool TwoSided { get; set; }

    /// <summary>0 matte .. 1 glossy: strength of the sun's highlight.</summary>
    public float Smoothness { get; set; } = 0.2f;

    /// <summary>True when it must be drawn in the blended pass: a transparent kind, or any kind faded below 1.</summary>
    public bool IsBlended => Kind is MaterialKind.LitTransparent or MaterialKind.Additive || Color.A < 0.999f;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) =>
        floats.TryGetValue(name, out var v) ? v : fallback;

    public bool HasFloat(string name) => floats.ContainsKey(name);

    public void SetColor(string name, Color value) => colors[name] = value;

    public Color GetColor(string name) => colors.TryGetValue(name, out var v) ? v : Color.Black;

    public bool HasColor(string name) => colors.ContainsKey(name);

    public override string ToString() => Name;
}
