/*
 * Shakes the camera's rotation with smooth noise while a spring pushes its position along the line
 * to the blast. The caller sets the spring values and the point before Play, because OnPlay loads
 * the spring and fixes the push direction for the run. OnUpdate then weights both parts by the
 * fade phase.
 */
namespace SarvoGame.Character.CameraEffects;

/// <summary>A blast: a rotation shake and a spring push toward the explosion's point.</summary>
public sealed class ExplosionCFX : CameraEffect
{
    private const float ShortPush = 0.00001f;

    public float Mass;
    public float Distance;
    public float Strength;
    public float Damping;

    /// <summary>The explosion's point.</summary>
    public Vector3 position;
    public float Size = 1f;
    public float Speed = 10f;

    private float size;
    private Spring posSpring = new();
    private Vector3 push;
    private Vector3 diff;

    public override void Init()
    {
        base.Init();
        posSpring = new Spring();
    }

    protected override void OnPlay()
    {
        posSpring.Setup(Mass, Distance, Strength, Damping);
        var camera = viewCamera != null ? viewCamera.Object.Position : Vector3.Zero;
        var toBlast = position - camera;
        var length = toBlast.Length();
        // A camera practically at the blast has no direction to it, and dividing by that length
        // would blow up, so it gets no push.
        push = length < ShortPush ? Vector3.Zero : toBlast / length;
        diff = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        size = Size;
        var x = posSpring.Calculate(Clock.DeltaTime);
        var w = 1f;
        if (fadeState == FadeState.FadeIn)
        {
            // The weight grows from the displacement itself, so the push goes with its square: x =
            // 0.2 halfway through the fade-in gives 0.2 × 0.2 × 0.375 = 0.015.
            w = Rise(0f, x);
            size = Rise(0f, Size);
        }
        else if (fadeState == FadeState.FadeOut)
        {
            w = Fall(x, 0f);
            size = Fall(Size, 0f);
        }
        var cam = viewCamera!.Object;
        var r = SmoothRandom.GetVector3(Speed) * size;
        // Takes back the previous frame's shake before adding the new one, so rotations do not
        // pile up.
        cam.EulerAngles = cam.EulerAngles - diff + r;
        diff = r;
        cam.Position += push * x * w;
    }
}
