namespace Sarvo.Content;

/// <summary>Plays the kick's burst where a blow lands, chest-high on the target.</summary>
public sealed class KickBurst : Component
{
    /// <summary>Height above the target's origin at which the burst shows, m.</summary>
    public const float BurstHeight = 1f;

    public SuperKick? Kick;
    public ParticleSystem? Particles;

    protected override void OnEnable()
    {
        if (Kick != null)
            Kick.Landed += Play;
    }

    protected override void OnDisable()
    {
        if (Kick != null)
            Kick.Landed -= Play;
    }

    private void Play(Vector3 at, TypeOfSound sound)
    {
        if (Particles == null)
            return;
        Particles.Object.Position = at + Vec.Up * BurstHeight;
        Particles.Play();
    }
}
