/*
 * Fills the death camera's single "Default" table and leaves the document step and the choice of
 * current mode to LoadTables.
 */
namespace SarvoGame.Character.Config;

/// <summary>The death camera: one mode.</summary>
public class DeadConfig : Config
{
    public override void Create() => LoadDefault();

    public override void LoadDefault() =>
        LoadTables(() =>
        {
            var t = Mode(DefaultMode);
            Range(t, "FOV", 60f, 20f, 100f);
            Range(t, "Distance", 2f, 0f, 10f);
            // The bounds lie on both sides of zero, so a negative speed is in range.
            Range(t, "RotationSpeed", 0.5f, -10f, 10f);
            Range(t, "Angle", 50f, 0f, 80f);
            Vec3(t, "TargetOffset", Vector3.Zero);
            Bool(t, "Collision", true);
            Bool(t, "Orthographic", false);
        });
}
