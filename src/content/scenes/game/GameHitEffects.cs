namespace Sarvo.Content;

/// <summary>
/// The scene's three hit emitters that every damage report and blast uses: blood splashes for flesh (pooled, picked
/// at random), hot sparks with a glint for metal, and the blast emitter that plays the explosion sound and shows the
/// blast's effect. An emitter without templates lets out one particle from each of its systems per hit, so each
/// carries several small systems with their own spread and speed.
/// </summary>
public static class GameHitEffects
{
    public const string RootName = "HitEffects";

    /// <summary>Spark systems, each one particle per hit, so a hit reads as a spray.</summary>
    private const int SparkSprays = 8;

    /// <summary>Systems of each layer of the blast emitter's own fall-back blast.</summary>
    private const int BlastSprays = 6;

    public static SceneObject Add(Scene scene)
    {
        var root = scene.Add(RootName);
        new SceneObject("Blood", root).Add(new BloodHitEffect { BloodSFXPrefabs = HitEffectTemplates.Blood });

        var sparks = new SceneObject("Sparks", root);
        for (var i = 0; i < SparkSprays; i++)
            EffectParticles.Spark(EffectParticles.OnDemand(sparks, "Spray" + i, 24), 4f + i * 0.6f);
        EffectParticles.Glint(EffectParticles.OnDemand(sparks, "Glint", 8), 0.35f);
        sparks.AddComponent<SparksHitEffect>();

        var blasts = new SceneObject("Explosions", root);
        for (var i = 0; i < BlastSprays; i++)
        {
            var fire = EffectParticles.OnDemand(blasts, "Fire" + i, 8);
            EffectParticles.Glint(fire, 1.6f);
            fire.LifetimeMin = 0.3f;
            fire.LifetimeMax = 0.6f;
            fire.SpeedMax = 3f;
            EffectParticles.Spark(EffectParticles.OnDemand(blasts, "Ember" + i, 8), 10f);
        }
        blasts.AddComponent<ExplosionSFX>();
        return root;
    }
}
