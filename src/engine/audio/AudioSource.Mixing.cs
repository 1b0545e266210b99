namespace Sarvo.Engine;

/// <summary>Advancing playback and adding the source into the mix.</summary>
public sealed partial class AudioSource
{
    /// <summary>Share of full left-right separation a 3D source gets, so a sound to one side still reaches both ears.</summary>
    private const float SpatialPanWidth = 0.8f;

    /// <summary>Scales equal-power panning so a centred sound keeps a gain of 1 in each ear.</summary>
    private static readonly float CentreGain = MathF.Sqrt(2f);

    /// <summary>The 3D gain at <paramref name="distance"/> metres: 1 within the minimum, 0 at the maximum and beyond.</summary>
    public float AttenuationAt(float distance)
    {
        if (distance <= minDistance)
            return 1f;
        if (distance >= maxDistance)
            return 0f;
        if (RollOff == AudioRollOff.Linear)
            return 1f - (distance - minDistance) / (maxDistance - minDistance);
        // 1/d from the minimum, shifted and rescaled so it meets 0 at the maximum instead of trailing on.
        var far = minDistance / maxDistance;
        return (minDistance / distance - far) / (1f - far);
    }

    /// <summary>Advances with no device by <paramref name="seconds"/> of real time.</summary>
    internal void Advance(double seconds)
    {
        if (!paused)
        {
            if (main.Active && main.StartFrame != Clock.FrameCount)
                main.Advance(seconds, pitch, Loop);
            for (var i = oneShotCount - 1; i >= 0; i--)
                if (oneShots[i].StartFrame != Clock.FrameCount && !oneShots[i].Advance(seconds, pitch, false))
                    DropOneShot(i);
        }
        FinishIfDone();
    }

    /// <summary>Adds <paramref name="frames"/> frames of this source into the interleaved stereo block.</summary>
    internal void MixInto(Span<float> block, int frames, int outputRate, in AudioEars ears, MixerGroup master)
    {
        if (!paused && (main.Active || oneShotCount > 0))
        {
            Gains(ears, master, out var left, out var right);
            if (main.Active)
                main.Mix(block, frames, outputRate, pitch, Loop, left, right);
            for (var i = oneShotCount - 1; i >= 0; i--)
            {
                var scale = oneShots[i].VolumeScale;
                if (!oneShots[i].Mix(block, frames, outputRate, pitch, false, left * scale, right * scale))
                    DropOneShot(i);
            }
        }
        FinishIfDone();
    }

    /// <summary>Left and right gains from volume, mute, group, distance and pan.</summary>
    private void Gains(in AudioEars ears, MixerGroup master, out float left, out float right)
    {
        if (Mute)
        {
            left = right = 0f;
            return;
        }
        var gain = volume * (Output ?? master).Gain;
        var pan = stereoPan;
        if (spatialBlend > 0f)
        {
            var offset = Object.Position - ears.Position;
            var distance = offset.Length();
            var heard = AttenuationAt(distance);
            var side = distance > 1e-4f ? Vector3.Dot(offset, ears.Right) / distance * SpatialPanWidth : 0f;
            gain *= 1f + (heard - 1f) * spatialBlend;
            pan += (side - pan) * spatialBlend;
        }
        var angle = (pan + 1f) * (MathF.PI / 4f);
        left = gain * MathF.Cos(angle) * CentreGain;
        right = gain * MathF.Sin(angle) * CentreGain;
    }

    private void FinishIfDone()
    {
        if (!DestroyWhenDone || main.Active || oneShotCount > 0 || IsDestroyed)
            return;
        DestroyWhenDone = false;
        Object.Destroy();
    }
}
