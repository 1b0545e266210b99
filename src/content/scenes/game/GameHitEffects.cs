namespace Sarvo.Content;

/// <summary>
/// The scene's two hit emitters that every damage report uses: dark red drops for flesh and hot sparks for metal.
/// An emitter lets out one particle from each of its systems per hit, so each carries a few small systems with
/// their own spread and speed.
/// </summary>
public static class GameHitEffects
{
    public const string RootName = "HitEffects";

    /// <summary>Systems per emitter, so one hit reads as a spray.</summary>
    private const int Sprays = 5;

    private static readonly Color Blood = Color.Hex(0x8E1B1B);
    private static readonly Color BloodEnd = Color.Hex(0x5A0E0E, 0f);
    private static readonly Color Spark = Color.Hex(0xFFD27A);
    private static readonly Color SparkEnd = Color.Hex(0xFF7A1E, 0f);

    public static SceneObject Add(Scene scene)
    {
        var root = scene.Add(RootName);
        var blood = new SceneObject("Blood", root);
        Sprayers(blood, Blood, BloodEnd, speed: 2.5f, size: 0.09f, life: 0.6f, gravity: 1f, additive: false);
        blood.AddComponent<BloodHitEffect>();
        var sparks = new SceneObject("Sparks", root);
        Sprayers(sparks, Spark, SparkEnd, speed: 5f, size: 0.05f, life: 0.35f, gravity: 0.6f, additive: true);
        sparks.AddComponent<SparksHitEffect>();
        return root;
    }

    private static void Sprayers(
        SceneObject parent,
        Color start,
        Color end,
        float speed,
        float size,
        float life,
        float gravity,
        bool additive
    )
    {
        var material = KitCache.Material(
            "hit " + start,
            () =>
                new Material("Hit", additive ? MaterialKind.Additive : MaterialKind.Unlit)
                {
                    Color = Color.White,
                }
        );
        for (var i = 0; i < Sprays; i++)
        {
            var spray = new SceneObject("Spray" + i, parent);
            spray.Add(
                new ParticleSystem
                {
                    PlayOnStart = false,
                    Looping = false,
                    RatePerSecond = 0f,
                    MaxParticles = 32,
                    LifetimeMin = life * 0.6f,
                    LifetimeMax = life,
                    SpeedMin = speed * 0.4f,
                    SpeedMax = speed,
                    SizeMin = size * 0.6f,
                    SizeMax = size,
                    StartColor = start,
                    EndColor = end,
                    GravityScale = gravity,
                    Shape = EmitShape.Sphere,
                    Radius = 0.05f,
                    Material = material,
                }
            );
        }
    }
}
