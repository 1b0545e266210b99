namespace SarvoGame.Vehicle;

public partial class DrivableVehicle
{
    /// <summary>Prefix of the material slots that take the paint on a renderer with several materials.</summary>
    public const string BodyMaterialPrefix = "Body";

    /// <summary>
    /// Puts the centre of mass at the point (scaled by the body's scale) and recomputes the inertia of the damage
    /// model's box: a solid box of the body's mass, read with the body unrotated.
    /// </summary>
    public void ApplyCenterOfMass(SceneObject? newCenterOfMass)
    {
        var rb = MainRigidbody;
        if (rb == null)
            return;
        if (newCenterOfMass != null)
        {
            var local = newCenterOfMass.LocalPosition;
            var scale = Object.LocalScale;
            rb.CenterOfMass = new Vector3(local.X * scale.X, local.Y * scale.Y, local.Z * scale.Z);
        }
        var status = GetVehicleStatus();
        var box = status != null ? status.GetComponent<Collider>() : null;
        if (box != null)
        {
            var rotation = Object.Rotation;
            Object.Rotation = Quaternion.Identity;
            var size = box.Bounds.Size;
            Object.Rotation = rotation;
            var k = rb.Mass * MagicConstant;
            rb.InertiaTensor =
                k
                * new Vector3(
                    size.Y * size.Y + size.Z * size.Z,
                    size.X * size.X + size.Z * size.Z,
                    size.X * size.X + size.Y * size.Y
                );
        }
        rb.AngularVelocity = Vector3.Zero;
    }

    /// <summary>
    /// Paints the renderers with the body's paint, chosen once at random and kept for the body's life. A renderer
    /// with several materials gets it in place of its last "Body…" material only.
    /// </summary>
    public void ChangeBodyColor(MeshRenderer[]? renderers)
    {
        if (!Tuning || renderers == null || BodyMaterials.Length == 0)
            return;
        if (bodyMaterialIndex < 0 || bodyMaterialIndex >= BodyMaterials.Length)
            bodyMaterialIndex = Rng.Shared.Range(0, BodyMaterials.Length);
        var paint = BodyMaterials[bodyMaterialIndex];
        foreach (var renderer in renderers)
        {
            if (renderer == null)
                continue;
            var materials = renderer.Materials;
            if (materials.Length <= 1)
            {
                renderer.Material = paint;
                continue;
            }
            for (var i = materials.Length - 1; i >= 0; i--)
            {
                if (
                    materials[i] == null
                    || !materials[i].Name.StartsWith(BodyMaterialPrefix, StringComparison.Ordinal)
                )
                    continue;
                var copy = (Material[])materials.Clone();
                copy[i] = paint;
                renderer.Materials = copy;
                break;
            }
        }
    }

    /// <summary>Wheels off and the substrate collider on while parked, the other way while driven.</summary>
    public void ChangeSubstrate(bool isSubstrate)
    {
        if (Wheels == null || VehicleSubstrateColider == null)
            return;
        Wheels.SetActive(!isSubstrate);
        VehicleSubstrateColider.SetActive(isSubstrate);
    }
}
