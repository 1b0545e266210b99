/*
 * Turns each physics step's driving state into engine and brake feedback. The step works out speed
 * and braking first, then runs the brake effects, the gear shift and the pitch update in that
 * order, so the pitch sees the gear just chosen. The pitch code carries a smoothed speed and a
 * falling/rising flag from step to step.
 */
namespace SarvoGame.Vehicle;

public partial class CarController
{
    /// <summary>Throttle below which the engine falls toward idle.</summary>
    private const float IdleThrottle = 0.1f;

    /// <summary>Share of the distance to the target pitch covered per second while rising or falling.</summary>
    private const float PitchRate = 5f;

    /// <summary>Within this of the target the rising pitch counts as there.</summary>
    private const float PitchReached = 0.01f;

    /// <summary>The engine pitch follows speed within each gear's band, rises on throttle and falls without.</summary>
    protected virtual void ProceedEnginePitchSound(float throttle)
    {
        if (MainRigidbody == null || EngineAudioSource == null)
            return;
        var dt = Clock.DeltaTime;
        var p = carSpecific != null ? carSpecific.PitchOffset : 0f;
        var g = currGear;
        // Init leaves the band at zero when the top speed is zero; 1 keeps the divisions below
        // finite.
        var n = speedToNextGear > 0f ? speedToNextGear : 1f;
        averageSpeed += (speed - averageSpeed) * Mathx.Clamp(dt, 0f, 1f);
        float low,
            high,
            target;
        if (g <= 1)
        {
            low = p + 0.4f;
            high = p + 1.5f;
            // With no offset, half a band gives 0.4 + 0.5 × 0.4 = 0.6.
            target = low + (MathF.Abs(averageSpeed) / n + p) * low;
        }
        else
        {
            low = p + 0.45f;
            high = p + 2f;
            // The same speed gives a lower pitch in a higher gear: with no offset, two bands give
            // 1 in gear 2 but 0.67 in gear 3.
            target = p + averageSpeed / (n * g);
        }
        bool rising;
        if (MathF.Abs(throttle) < IdleThrottle)
        {
            reducePitch = true;
            rising = false;
        }
        else
        {
            // A flag left by coasting or braking makes the pitch glide up to the target first;
            // once there it is cleared and the pitch follows directly.
            rising = reducePitch;
            ProceedEngineSound(g);
        }
        var source = EngineAudioSource;
        if (isBraking)
            reducePitch = true;
        else if (rising)
        {
            var pitch = source.Pitch + (target - source.Pitch) * Mathx.Clamp(PitchRate * dt, 0f, 1f);
            source.Pitch = Mathx.Clamp(pitch, low, high);
            if (MathF.Abs(source.Pitch - target) < PitchReached)
                reducePitch = false;
            return;
        }
        else if (!reducePitch)
        {
            // With a wheel off the ground the pitch drifts to half the ceiling instead of
            // following speed.
            if (AllWheelsGrounded())
                source.Pitch = Mathx.Clamp(target, low, high);
            else
                source.Pitch += (high * 0.5f - source.Pitch) * Mathx.Clamp(high * dt, 0f, 1f);
            return;
        }
        source.Pitch += (low - source.Pitch) * Mathx.Clamp(PitchRate * dt, 0f, 1f);
    }

    /// <summary>The gear's engine clip; a change of clip plays the gear-shift sound once.</summary>
    protected void ProceedEngineSound(int gear)
    {
        if (EngineAudioSource == null || vehicleSound == null || vehicleSound.EngineSounds.Length == 0)
            return;
        var clips = vehicleSound.EngineSounds;
        // Gears beyond the last clip share it: with three clips, gear 5 plays index 2.
        var clip = clips[Math.Clamp(gear, 0, clips.Length - 1)];
        if (EngineAudioSource.Clip != clip)
        {
            PointSoundManager.Instance?.PlaySound(vehicleSound.GearShiftSound, Object.Position, 1f);
            EngineAudioSource.Clip = clip;
        }
        if (!EngineAudioSource.IsPlaying)
            EngineAudioSource.Play();
    }

    /// <summary>Tail lights and brake sound follow the brake.</summary>
    protected virtual void BrakeEffect()
    {
        if (carSpecific == null || carSpecific.Taillights.Length == 0)
            return;
        if (BrakeAudioSource != null && BrakeAudioSource.IsPlaying != isBraking)
        {
            // Starting needs more than one band of speed, but a sound already playing lasts below
            // that until the brake is released or a wheel lifts.
            if (MathF.Abs(speed) > speedToNextGear && isBraking)
                BrakeAudioSource.Play();
            else
                BrakeAudioSource.Stop();
        }
        if (BrakeAudioSource != null && !AllWheelsGrounded())
            BrakeAudioSource.Stop();
        var lights = carSpecific.Taillights;
        // The first lamp stands for the set, so the lamps switch only when braking changes.
        if (lights[0] != null && lights[0].ActiveSelf != isBraking)
            foreach (var light in lights)
                light?.SetActive(isBraking);
    }
}
