namespace SarvoGame.Character.CameraEffects;

/// <summary>A head shake: local yaw swings.</summary>
public sealed class No : Nod
{
    protected override void Swing(SceneObject cam, float d)
    {
        var e = cam.LocalEulerAngles;
        cam.LocalEulerAngles = new Vector3(e.X, e.Y - diff + d, e.Z);
    }
}
