namespace Sarvo.Engine;

/// <summary>
/// A light on an object. One directional light is the sun (it shines along its object's forward); point lights
/// (lamps, muzzle flashes) reach <see cref="Range"/> metres. Intensity 0 puts a light out.
/// </summary>
public sealed class Light : Component
{
    internal int SystemIndex = -1;

    public LightKind Kind { get; set; } = LightKind.Point;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Metres, for point lights.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Whether the sun casts map shadows (on the quality levels that have them).</summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>Direction the light travels, world space.</summary>
    public Vector3 Direction => Object.Forward;

    protected override void OnEnable() => GraphicsSystem.Current.Add(this);

    protected override void OnDisable() => GraphicsSystem.Current.Remove(this);
}
