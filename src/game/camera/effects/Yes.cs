/*
 * Adds d minus the inherited diff to the camera's pitch, keeping yaw and roll.
 */
namespace SarvoGame.Character.CameraEffects;

/// <summary>A nod: pitch swings.</summary>
public sealed class Yes : Nod
{
    protected override void Swing(SceneObject cam, float d)
    {
        var e = cam.EulerAngles;
        cam.EulerAngles = new Vector3(e.X - diff + d, e.Y, e.Z);
    }
}
