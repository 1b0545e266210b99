namespace Sarvo.Content;

/// <summary>
/// The hero's super kick: a box trigger in front of the body on a child that never goes off, on a layer of its
/// own that hears only people, bodies, vehicles and loose props, and a burst of dust and sparks where a blow lands.
/// </summary>
public static class HeroKick
{
    public const string KickName = "SuperKick";

    /// <summary>The zone's layer: it meets only the layers of things a kick can throw.</summary>
    public const int KickZone = GameLayers.KickZone;
    public const string KickZoneName = "KickZone";

    /// <summary>Width, height and depth of the zone (m), and how far ahead of the hero's feet its centre sits.</summary>
    public static readonly Vector3 ZoneSize = new(1.6f, 1.8f, 2.2f);
    public static readonly Vector3 ZoneCentre = new(0f, 1f, 1.3f);

    /// <summary>The layers the zone hears: the ground-level default (props), characters, ragdolls, vehicles.</summary>
    private static readonly int[] Heard =
    [
        Layers.Default,
        GameLayers.Character,
        GameLayers.SmallDynamic,
        GameLayers.BigDynamic,
    ];

    private static readonly Color Dust = Color.Hex(0xD8CBB2, 0.85f);
    private static readonly Color Flash = Color.Hex(0xFFE7A0);

    /// <summary>Names the zone's layer and deafens it to everything but <see cref="Heard"/>; safe to call again.</summary>
    public static void Install()
    {
        Layers.SetName(KickZone, KickZoneName);
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.IgnoreLayerCollision(KickZone, layer, Array.IndexOf(Heard, layer) < 0);
    }

    /// <summary>Adds the kick under <paramref name="root"/>, the hero.</summary>
    public static SuperKick Add(SceneObject root)
    {
        Install();
        var o = new SceneObject(KickName, root) { Tag = Tags.Player, Layer = KickZone };
        o.Add(
            new BoxCollider
            {
                Size = ZoneSize,
                Center = ZoneCentre,
                IsTrigger = true,
            }
        );
        var kick = o.Add(new SuperKick());
        var burst = new SceneObject("KickBurst", o);
        var dust = burst.Add(Burst(Dust, 30, 2f, 6f, 0.12f, 0.3f, 0.5f));
        new SceneObject("Flash", burst).Add(Burst(Flash, 16, 6f, 12f, 0.08f, 0.18f, 0.25f));
        o.Add(new KickBurst { Kick = kick, Particles = dust });
        return kick;
    }

    private static ParticleSystem Burst(
        Color color,
        int count,
        float speedMin,
        float speedMax,
        float sizeMin,
        float sizeMax,
        float life
    ) =>
        new()
        {
            PlayOnStart = false,
            Looping = false,
            Duration = 0.08f,
            RatePerSecond = count / 0.08f,
            MaxParticles = count,
            LifetimeMin = life * 0.6f,
            LifetimeMax = life,
            SpeedMin = speedMin,
            SpeedMax = speedMax,
            SizeMin = sizeMin,
            SizeMax = sizeMax,
            Drag = 2.5f,
            GravityScale = 0.3f,
            Shape = EmitShape.Sphere,
            Radius = 0.25f,
            StartColor = color,
            EndColor = color.WithAlpha(0f),
        };
}
