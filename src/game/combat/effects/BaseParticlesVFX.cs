/// <summary>A timed effect whose particle systems play while it is on.</summary>
public partial class BaseParticlesVFX : BaseFX
{
    public List<ParticleSystem> ParticleEffects = [];

    /// <summary>
    /// The timer is set first, so IsActive is already true when ActivateFX or an override of it
    /// runs.
    /// </summary>
    public override void StartEffect()
    {
        StartTimer();
        ActivateFX();
    }

    /// <summary>
    /// The base physics step calls this on expiry too; IsActive is already false when DeactivateFX
    /// stops the particles.
    /// </summary>
    public override void StopEffect()
    {
        base.StopEffect();
        DeactivateFX();
    }

    protected override void ActivateFX()
    {
        for (var i = 0; i < ParticleEffects.Count; i++)
            if (ParticleEffects[i] != null)
                ParticleEffects[i].Play();
    }

    protected override void DeactivateFX()
    {
        for (var i = 0; i < ParticleEffects.Count; i++)
            if (ParticleEffects[i] != null)
                ParticleEffects[i].Stop();
    }
}
