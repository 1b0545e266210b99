using SarvoGame.Character.Utils;

namespace SarvoGame.Character.CameraEffects;

/// <summary>The firing kick: pitches up by <see cref="KickAngle"/> within <see cref="KickTime"/>, back by the end.</summary>
public sealed class FireKick : CameraEffect
{
    /// <summary>Seconds of the rise.</summary>
    public float KickTime;

    /// <summary>Degrees; set by the weapon before playing.</summary>
    public float KickAngle;

    private float diff;

    /// <summary>
    /// A shot while the last kick still lifts the view keeps that lift in <c>diff</c>, so the next step takes it back
    /// before adding the new kick: rapid fire jolts the view, it does not climb. A finished run leaves 0 there.
    /// </summary>
    protected override void OnPlay()
    {
        KickTime = Mathx.Clamp(KickTime, 0f, Length);
    }

    protected override void OnUpdate()
    {
        var k = Kick();
        var cam = viewCamera!.Object;
        var e = cam.EulerAngles;
        cam.EulerAngles = new Vector3(e.X - diff - k, e.Y, e.Z);
        diff = -k;
    }

    /// <summary>The kick angle now; with no settle time left (a rise as long as the run) it is 0 from then on.</summary>
    private float Kick()
    {
        if (timeout < KickTime)
        {
            var s = timeout / KickTime;
            return KickAngle * (s + s * s - s * s * s);
        }
        var settle = Length - KickTime;
        return settle <= 0f ? 0f : Interpolation.LerpS(KickAngle, 0f, (timeout - KickTime) / settle);
    }
}
