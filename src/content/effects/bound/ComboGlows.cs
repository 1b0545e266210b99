namespace Sarvo.Content;

/// <summary>
/// A glow that crowns a long combo on the hero: a looping swirl of soft sparks round his body, shown while its effect
/// runs. The glow is an object under the hero (it follows him, unlike the holder of the combo controllers) driven by
/// a visual effect that shows it.
/// </summary>
public static class ComboGlows
{
    /// <summary>The finisher's gold.</summary>
    public static readonly Color Finisher = Color.Hex(0xFFD54A);

    /// <summary>Height of the glow's centre over the feet, metres: the chest of the robot.</summary>
    private const float ChestHeight = 1.2f;

    /// <summary>Radius of the swirl round the body, metres.</summary>
    private const float BodyRadius = 0.55f;

    private const float Rate = 36f;
    private const float Life = 0.7f;
    private const float Rise = 0.9f;
    private const float SparkSize = 0.16f;
    private const int MostSparks = 48;

    /// <summary>A glow of <paramref name="color"/> under <paramref name="hero"/>, hidden, and its visual effect.</summary>
    public static BaseGameObjectsVFX Build(
        SceneObject hero,
        SceneObject effectHolder,
        string name,
        Color color
    )
    {
        var glow = new SceneObject(name + "Glow", hero) { LocalPosition = new Vector3(0f, ChestHeight, 0f) };
        glow.Add(
            new ParticleSystem
            {
                PlayOnStart = true,
                Looping = true,
                RatePerSecond = Rate,
                MaxParticles = MostSparks,
                LifetimeMin = Life * 0.6f,
                LifetimeMax = Life,
                SpeedMin = Rise * 0.5f,
                SpeedMax = Rise,
                SizeMin = SparkSize * 0.6f,
                SizeMax = SparkSize,
                SizeOverLife = Curve.Linear(0f, 1f, 1f, 0.2f),
                GravityScale = -0.2f,
                StartColor = color,
                EndColor = color.WithAlpha(0f),
                Shape = EmitShape.Sphere,
                Radius = BodyRadius,
                Material = KitMaterials.Glow(color),
                Texture = ThemeArt.SoftDisc,
            }
        );
        glow.SetActive(false);
        var vfx = effectHolder.AddComponent<BaseGameObjectsVFX>();
        vfx.GameObjects.Add(glow);
        return vfx;
    }
}
