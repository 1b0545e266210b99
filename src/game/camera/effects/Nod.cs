namespace SarvoGame.Character.CameraEffects;

/// <summary>Base of the nod and the head shake: holds the camera where it started, released during the fall.</summary>
public abstract class Nod : CameraEffect
{
    /// <summary>Amplitude, degrees.</summary>
    public float Angle = 1f;

    /// <summary>Angular rate of the swing, radians per second.</summary>
    public float Speed = 10f;

    protected float diff;
    protected float size;
    protected Vector3 origPos;
    protected Vector3 currPos;

    protected override void OnPlay()
    {
        diff = 0f;
        origPos = viewCamera != null ? viewCamera.Object.Position : Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        var cam = viewCamera!.Object;
        currPos = origPos;
        switch (fadeState)
        {
            case FadeState.FadeIn:
                size = Rise(0f, Angle);
                break;
            case FadeState.Full:
                size = Angle;
                break;
            default:
                size = Fall(Angle, 0f);
                var v = fadeOutNormalized;
                currPos = origPos + (cam.Position - origPos) * (v + v * v - v * v * v);
                break;
        }
        var d = size * MathF.Sin(timeout * Speed);
        cam.Position = currPos;
        Swing(cam, d);
        diff = d;
    }

    protected abstract void Swing(SceneObject cam, float d);
}
