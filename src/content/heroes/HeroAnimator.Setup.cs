namespace Sarvo.Content;

public static partial class HeroAnimator
{
    private static readonly Dictionary<ClipKit, AnimatorController> built = [];

    static HeroAnimator() => Statics.Resetting += built.Clear;

    /// <summary>The hero's controller over <paramref name="kit"/>, its clips bound to the body's locomotion; made once per kit.</summary>
    public static AnimatorController Build(ClipKit kit)
    {
        if (!built.TryGetValue(kit, out var controller))
            built[kit] = controller = Build(kit, Bound);
        return controller;
    }

    /// <summary>The clip calls of the hero's locomotion.</summary>
    public static readonly HeroCalls Bound = new(
        o => o.GetComponent<AnimationController>()?.StartTweak(),
        o => o.GetComponent<AnimationController>()?.Smash(),
        o => o.GetComponent<AnimationController>()?.ClimbStart(),
        o => o.GetComponent<AnimationController>()?.ClimbEnd()
    )
    {
        MeleeHit = static () => new SarvoGame.Weapon.MeleeHitAssistant(),
        Shooting = static () => new ShootingAssistant(),
    };

    /// <summary>The collider material while the hero moves or is in the air: it slides along walls and kerbs.</summary>
    public static readonly PhysicsMaterial ZeroFriction = new("HeroZeroFriction", 0f);

    /// <summary>The collider material while the hero stands still on the ground: it does not creep down slopes.</summary>
    public static readonly PhysicsMaterial HighFriction = new("HeroHighFriction", 1f);

    /// <summary>
    /// The hero's locomotion tuning: the two friction materials, the ground layers (everything but the hero's own)
    /// and look-at weights the look pass can reach (each 0..1): a relaxed glance, and a fuller turn of the chest
    /// while aiming.
    /// </summary>
    public static AnimationController.AdvancedSettings Settings(int heroLayer) =>
        new()
        {
            zeroFrictionMaterial = ZeroFriction,
            highFrictionMaterial = HighFriction,
            GroundLayerMask = ~(1 << heroLayer),
            IdlelookAtWeights = new()
            {
                weight = 0.8f,
                bodyWeight = 0.15f,
                headWeight = 1f,
                clampWeight = 0.55f,
            },
            AimlookAtWeights = new()
            {
                weight = 1f,
                bodyWeight = 0.6f,
                headWeight = 1f,
                clampWeight = 0.3f,
            },
            FlyAimlookAtWeights = new()
            {
                weight = 1f,
                bodyWeight = 0.4f,
                headWeight = 1f,
                clampWeight = 0.4f,
            },
        };
}
