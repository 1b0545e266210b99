/*
 * Supplies the defaults and ranges that CameraCollision and its solvers look up by name, all in a
 * single mode. A key renamed here must be renamed in those lookups too.
 */
namespace SarvoGame.Character.Config;

/// <summary>The camera collision service's one mode.</summary>
public class CollisionConfig : Config
{
    public override void Create() => LoadDefault();

    public override void LoadDefault() =>
        LoadTables(() =>
        {
            var t = Mode(DefaultMode);
            Range(t, "MinDistance", 0.5f, 0f, 10f);
            Range(t, "ReturnSpeed", 0.4f, 0f, 1f);
            Range(t, "ClipSpeed", 0.05f, 0f, 1f);
            Text(t, "IgnoreCollisionTag", "Player");
            Text(t, "TransparentCollisionTag", "CameraTransparent");
            Range(t, "TargetSphereRadius", 0.5f, 0f, 1f);
            Range(t, "RaycastTolerance", 0.5f, 0f, 1f);
            Range(t, "TargetClipSpeed", 0.1f, 0f, 1f);
            Range(t, "ReturnTargetSpeed", 0.1f, 0f, 1f);
            Range(t, "SphereCastRadius", 0.1f, 0f, 1f);
            Range(t, "SphereCastTolerance", 0.5f, 0f, 1f);
            // Index 0 picks Simple; the names must match the switch in
            // CameraCollision.GetCollisionAlgorithm, or ProcessCollision throws.
            Selection(t, "CollisionAlgorithm", 0, "Simple", "Spherical", "Volumetric");
            Vec2(t, "ConeRadius", new Vector2(0.5f, 1f));
            // VolumetricCollision divides the full turn by this, and the lower bound of 3 keeps
            // the slider off zero.
            Range(t, "ConeSegments", 3f, 3f, 10f);
            Range(t, "HeadOffset", 1.6f, 0f, 10f);
            Range(t, "NearClipPlane", 0.01f, 0f, 1f);
        });
}
