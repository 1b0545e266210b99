/*
 * Turns water and movement into damage, height changes and sound for a body. Drowning goes through
 * the ordinary OnHit path, while Swim and Footsteps read the shared BodySurfaceSensor and skip the
 * work that needs it when it is missing. Footsteps keeps its clip indices and countdown in fields
 * between calls. All three scale by the frame's time, so each expects one call per frame.
 */
namespace SarvoGame.Character;

/// <summary>Drowning, swimming and footsteps.</summary>
public partial class Human
{
    /// <summary>Water stands above the body: it loses <see cref="DamagePerDrow"/> a second, times the factor.</summary>
    public override void Drowning(float waterHight, float drowningDamageMult)
    {
        if (Dead)
            return;
        // With a null owner, Human's OnHit raises no alarm.
        OnHit(
            DamageType.Water,
            null,
            DamagePerDrow * drowningDamageMult * Clock.DeltaTime,
            Vector3.Zero,
            Vector3.Zero,
            0f
        );
    }

    /// <summary>Holds the swimming body at <see cref="SwimOffset"/> from the water surface, fists in hand.</summary>
    public virtual void Swim()
    {
        var sensor = BodySurfaceSensor;
        if (sensor != null)
        {
            var p = Object.Position;
            var target = sensor.CurrWaterSurfaceHeight + SwimOffset;
            // Capped at 1 so that a long frame lands on the target instead of overshooting it.
            var k = Mathx.Clamp(SwimLerpMult * Clock.DeltaTime, 0f, 1f);
            Object.Position = new Vector3(p.X, p.Y + (target - p.Y) * k, p.Z);
        }
        TakeFists();
    }

    /// <summary>Steps on the ground and splashes in water, paced by how fast the body moves.</summary>
    public virtual void Footsteps()
    {
        var sensor = BodySurfaceSensor;
        if (sensor == null || (!sensor.AboveGround && !sensor.InWater) || AudioSource == null)
            return;
        var locomotion = animController!;
        var s =
            2f * MathF.Max(MathF.Abs(locomotion.GetForwardAmount()), MathF.Abs(locomotion.GetStrafeAmount()));
        if (s <= 0.6f)
            s /= lowInputMultiplier;
        if (s <= 0.1f)
            return;
        if (!AudioSource.IsPlaying)
        {
            var clip = Pick(footsteps, footstepIndex);
            if (clip == null)
                return;
            AudioSource.Clip = clip;
            AudioSource.Play();
            timeToClipEnd = clip.Length;
            return;
        }
        // Faster movement drains the countdown sooner: at s = 2 a 0.5 second clip is used up in
        // 0.25 seconds.
        timeToClipEnd -= s * Clock.DeltaTime;
        if (timeToClipEnd > 0f)
            return;
        // Both indices advance together and wrap; an empty list stays at 0, because a modulo by
        // zero would throw.
        footstepIndex = footsteps.Count > 0 ? (footstepIndex + 1) % footsteps.Count : 0;
        SplashIndex = SwimSplashes.Count > 0 ? (SplashIndex + 1) % SwimSplashes.Count : 0;
        timeToClipEnd = AudioSource.Clip != null ? AudioSource.Clip.Length : 0f;
        AudioSource.PlayOneShot(
            sensor.InWater ? Pick(SwimSplashes, SplashIndex) : Pick(footsteps, footstepIndex)
        );
    }

    private static AudioClip? Pick(List<AudioClip> clips, int index) =>
        index >= 0 && index < clips.Count ? clips[index] : null;
}
