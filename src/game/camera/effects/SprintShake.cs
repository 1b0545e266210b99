namespace SarvoGame.Character.CameraEffects;

/// <summary>A pulsing rotation shake of smooth noise; loops while the hero sprints.</summary>
public class SprintShake : CameraEffect
{
    /// <summary>Amplitude, degrees.</summary>
    public float Size = 1f;

    /// <summary>Noise speed: the noise time is game time × 0.01 × Speed.</summary>
    public float Speed = 10f;

    protected Vector3 diff;
    protected float size;

    protected override void OnPlay() => diff = Vector3.Zero;

    protected override void OnUpdate()
    {
        var cam = viewCamera!.Object;
        var e = cam.EulerAngles;
        size = Envelope(Size);
        var r = SmoothRandom.GetVector3(Speed) * size;
        cam.EulerAngles = e - diff + r;
        diff = r;
    }
}
