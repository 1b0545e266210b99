namespace Sarvo.Content;

/// <summary>The hero's own effects: the ring of spray round a swimmer, moved to the surface by the rules.</summary>
public static class HeroEffects
{
    public const string WaterName = "WaterEffect";

    private static readonly Color Spray = Color.Hex(0xE8F6FF, 0.85f);
    private static readonly Color SprayEnd = Color.Hex(0xBFE6F5, 0f);

    /// <summary>The swimmer's spray, stopped until the hero is in the water.</summary>
    public static ParticleSystem Water(SceneObject hero)
    {
        var obj = new SceneObject(WaterName, hero);
        return obj.Add(
            new ParticleSystem
            {
                PlayOnStart = false,
                Looping = true,
                RatePerSecond = 24f,
                MaxParticles = 96,
                LifetimeMin = 0.5f,
                LifetimeMax = 0.9f,
                SpeedMin = 0.4f,
                SpeedMax = 1.2f,
                SizeMin = 0.12f,
                SizeMax = 0.26f,
                StartColor = Spray,
                EndColor = SprayEnd,
                GravityScale = 0.5f,
                Shape = EmitShape.Sphere,
                Radius = 0.6f,
                Material = KitCache.Material(
                    "hero spray",
                    () => new Material("Spray", MaterialKind.Unlit) { Color = Color.White }
                ),
            }
        );
    }
}
