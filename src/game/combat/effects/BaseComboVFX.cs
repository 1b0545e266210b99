/// <summary>A particle effect that also lets out one particle from each one-shot system when it starts (a flash, a ring).</summary>
public partial class BaseComboVFX : BaseParticlesVFX
{
    public List<ParticleSystem> OneshotParticles = [];

    protected override void ActivateFX()
    {
        base.ActivateFX();
        for (var i = 0; i < OneshotParticles.Count; i++)
            if (OneshotParticles[i] != null)
                OneshotParticles[i].Emit(1);
    }
}
