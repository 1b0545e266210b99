/*
 * Builds the on-foot camera's tables from one row per mode. Create calls LoadDefault, which passes
 * Fill to LoadTables; Fill turns each row into a table, taking four values from the row and the
 * rest from constants shared by all modes.
 */
namespace SarvoGame.Character.Config;

/// <summary>The on-foot camera's thirteen modes; each holds the same thirteen keys.</summary>
public class ThirdPersonConfig : Config
{
    // Mode, FOV, FollowCoef, RotationYMax, RotationYMin.
    private static readonly (string Name, float Fov, float Follow, float YMax, float YMin)[] Modes =
    [
        ("Default", 60f, 1f, 80f, -80f),
        ("Crouch", 60f, 1f, 80f, -80f),
        ("Aim", 40f, 0f, 80f, -80f),
        ("Sprint", 60f, 1f, 80f, -80f),
        ("Ragdoll", 60f, 1f, 80f, -80f),
        ("MeleeAim", 40f, 0f, 80f, -80f),
        ("WallClimb", 60f, 0f, 80f, -80f),
        ("BigFoot", 60f, 0f, 80f, -80f),
        ("MechSpider", 60f, 0f, 80f, -80f),
        ("Transformer", 60f, 0f, 50f, -50f),
        ("SuperFly", 60f, 0f, 80f, -80f),
        ("SuperFlySprint", 60f, 0f, 80f, -80f),
        ("SuperFlyNearWalls", 60f, 0f, 50f, -50f),
    ];

    public override void Create() => LoadDefault();

    public override void LoadDefault() => LoadTables(Fill);

    private void Fill()
    {
        // Row order becomes the order of Params, whose first table gives the keys that are blended
        // each frame, so "Default" must stay the first row.
        foreach (var m in Modes)
        {
            var t = Mode(m.Name);
            Range(t, "FOV", m.Fov, 20f, 100f);
            Range(t, "Distance", 2f, 0f, 10f);
            Range(t, "RotationSpeedX", 8f, 0f, 10f);
            Range(t, "RotationSpeedY", 5f, 0f, 10f);
            // The row gives the limit itself, while 0 to 80 bounds what it may be set to:
            // "Transformer" gets 50 here and -50 for "RotationYMin".
            Range(t, "RotationYMax", m.YMax, 0f, 80f);
            Range(t, "RotationYMin", m.YMin, -80f, 0f);
            Vec3(t, "TargetOffset", Vector3.Zero);
            // Rows use only 0 or 1, though the range runs to 10; "Aim" gets 0 and "Sprint" 1.
            Range(t, "FollowCoef", m.Follow, 0f, 10f);
            Range(t, "Spring", 0f, 0f, 1f);
            Range(t, "DefaultYRotation", 0f, -80f, 80f);
            Range(t, "AutoYRotation", 0f, 0f, 1f);
            Vec2(t, "DeadZone", Vector2.Zero);
            Bool(t, "Orthographic", false);
        }
    }
}
