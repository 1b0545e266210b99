/*
 * Builds a bicycle as a small tree of scene objects, with x to the right, y up from the ground and
 * z forward. Build places pivots for the wheels, handlebar, crank, seat and entry points, and
 * hangs meshes from the private mesh methods on them. The fork and front wheel are children of the
 * handlebar pivot, so turning that one object steers them together. Frame points are given in root
 * space, while fork and crank points are relative to their pivots, so a pivot moved in Build needs
 * its matching numbers in the mesh methods moved too. The meshes hold only slot numbers; colour
 * comes from the material arrays in Build.
 */
namespace Sarvo.Content;

/// <summary>A city bicycle: tube frame, thin wheels, a steering <see cref="VehicleParts.Handlebar"/> and a crank.</summary>
public static class BicycleBuilder
{
    /// <summary>
    /// Also the height of both wheel pivots, which puts the bottom of the tyres at y = 0.
    /// </summary>
    private const float WheelRadius = 0.34f;
    /// <summary>
    /// Half the wheelbase: the wheels stand at z = -0.52 and 0.52, 1.04 apart.
    /// </summary>
    private const float Axle = 0.52f;
    private const float Tube = 0.022f;

    public static SceneObject Build(Color frame, SceneObject? parent = null)
    {
        var root = new SceneObject("Bicycle", parent);
        // The order is the slot order used by FrameMesh and ForkMesh: 0 paint, 1 trim, 2 chrome.
        Material[] paint = [KitMaterials.Paint(frame), KitMaterials.Trim, KitMaterials.Chrome];
        KitParts.Part(root, VehicleParts.Body, FrameMesh(), paint);
        var wheelMats = new[] { KitMaterials.Rubber, KitMaterials.Chrome, KitMaterials.Trim };
        var rear = KitParts.Pivot(root, VehicleParts.WheelRear, new Vector3(0f, WheelRadius, -Axle));
        // The wheel is a child of its pivot, so it can roll without turning the pivot itself.
        KitParts.Part(rear, VehicleParts.Spin, VehicleWheels.Thin(WheelRadius, 0.045f), wheelMats);

        var head = new Vector3(0f, 0.9f, 0.36f);
        var bar = KitParts.Pivot(root, VehicleParts.Handlebar, head);
        KitParts.Part(bar, "Fork", ForkMesh(head), paint);
        // Subtracting head turns a root-space point into one local to the handlebar: (0, 0.34,
        // 0.52) - (0, 0.9, 0.36) = (0, -0.56, 0.16). ForkMesh works out its axle the same way.
        var front = KitParts.Pivot(bar, VehicleParts.WheelFront, new Vector3(0f, WheelRadius, Axle) - head);
        KitParts.Part(front, VehicleParts.Spin, VehicleWheels.Thin(WheelRadius, 0.045f), wheelMats);

        // Must equal the bracket point in FrameMesh, or the pedals turn about a spot off the
        // frame.
        var crank = KitParts.Pivot(root, VehicleParts.Crank, new Vector3(0f, 0.3f, -0.02f));
        // The crank has its own slot order: 0 is chrome here, not paint.
        KitParts.Part(crank, "Pedals", CrankMesh(), [KitMaterials.Chrome, KitMaterials.Trim]);

        // Lies within the saddle, whose origin is at height 0.84 + 0.13 = 0.97.
        KitParts.Pivot(root, VehicleParts.DriverSeat, new Vector3(0f, 0.98f, -0.24f));
        KitParts.Pivot(root, VehicleParts.EnterLeft, new Vector3(-0.6f, 0f, 0f));
        KitParts.Pivot(root, VehicleParts.EnterRight, new Vector3(0.6f, 0f, 0f));
        return root;
    }

    /// <summary>
    /// The key names no colour because the mesh holds none, so bicycles of different colours can
    /// share it.
    /// </summary>
    private static Mesh FrameMesh() =>
        KitCache.Mesh(
            "bicycle frame",
            () =>
            {
                var kit = new MeshKit();
                var bracket = new Vector3(0f, 0.3f, -0.02f);
                var seat = new Vector3(0f, 0.84f, -0.2f);
                var headTop = new Vector3(0f, 0.86f, 0.34f);
                var headLow = new Vector3(0f, 0.7f, 0.4f);
                var axle = new Vector3(0f, WheelRadius, -Axle);
                kit.Rod(bracket, seat, Tube, 0);
                kit.Rod(bracket, headLow, Tube * 1.2f, 0);
                kit.Rod(seat, headTop, Tube, 0);
                kit.Rod(headLow, headTop + new Vector3(0f, 0.04f, -0.01f), Tube * 1.4f, 0);
                // Two pairs of stays, left and right, start close to the centre line and spread to
                // 0.055 at the axle, so they pass on either side of the wheel.
                for (var s = -1; s <= 1; s += 2)
                {
                    var side = new Vector3(s * 0.055f, 0f, 0f);
                    kit.Rod(seat + side * 0.3f, axle + side, Tube * 0.7f, 0);
                    kit.Rod(bracket + side * 0.5f, axle + side, Tube * 0.7f, 0);
                }
                kit.Rod(seat, seat + new Vector3(0f, 0.1f, -0.03f), 0.014f, 2);
                kit.Add(SaddleShape(), 1, seat + new Vector3(0f, 0.13f, -0.03f));
                kit.Add(KitShapes.Disc(0.1f, 0.012f, 14), 2, bracket + new Vector3(0.05f, 0f, 0f));
                // Mudguard over the rear wheel and a small carrier.
                kit.Box(
                    new Vector3(0.08f, 0.015f, 0.4f),
                    0.005f,
                    0,
                    axle + new Vector3(0f, WheelRadius + 0.06f, 0.02f),
                    Quat.Euler(-10f, 0f, 0f)
                );
                return kit.Build("BicycleFrame");
            }
        );

    /// <summary>
    /// Three level rings, bottom to top; the last is narrower and centred 0.03 further forward. It
    /// has no cache key of its own, being merged into the frame mesh.
    /// </summary>
    private static Mesh SaddleShape() =>
        KitShapes.Loft(
            [
                KitShapes.Ring(-0.02f, 0.08f, 0.12f, 0.05f, 0f, -0.03f),
                KitShapes.Ring(0.03f, 0.07f, 0.12f, 0.05f, 0f, -0.03f),
                KitShapes.Ring(0.04f, 0.03f, 0.1f, 0.02f, 0f, 0.0f),
            ],
            name: "Saddle"
        );

    /// <summary>
    /// Points are relative to head, which is not part of the key, so callers must agree on one
    /// value for it.
    /// </summary>
    private static Mesh ForkMesh(Vector3 head) =>
        KitCache.Mesh(
            "bicycle fork",
            () =>
            {
                var kit = new MeshKit();
                var axle = new Vector3(0f, WheelRadius, Axle) - head;
                // In root space this is (0, 0.68, 0.4), just under the lower end of the frame's
                // head tube.
                var crown = new Vector3(0f, -0.22f, 0.04f);
                for (var s = -1; s <= 1; s += 2)
                    kit.Rod(
                        crown + new Vector3(s * 0.04f, 0f, 0f),
                        axle + new Vector3(s * 0.04f, 0f, 0f),
                        0.014f,
                        0
                    );
                kit.Rod(crown, new Vector3(0f, 0.1f, -0.02f), 0.018f, 2);
                kit.Rod(new Vector3(-0.28f, 0.12f, -0.08f), new Vector3(0.28f, 0.12f, -0.08f), 0.014f, 2);
                kit.Rod(new Vector3(0f, 0.1f, -0.02f), new Vector3(0f, 0.12f, -0.08f), 0.016f, 2);
                // The grips are thicker than the bar and run to 0.3, covering its ends at 0.28.
                for (var s = -1; s <= 1; s += 2)
                    kit.Rod(
                        new Vector3(s * 0.2f, 0.12f, -0.08f),
                        new Vector3(s * 0.3f, 0.12f, -0.08f),
                        0.02f,
                        1
                    );
                kit.Box(
                    new Vector3(0.07f, 0.015f, 0.36f),
                    0.005f,
                    0,
                    axle + new Vector3(0f, WheelRadius + 0.06f, 0f),
                    Quat.Euler(8f, 0f, 0f)
                );
                return kit.Build("Fork");
            }
        );

    private static Mesh CrankMesh() =>
        KitCache.Mesh(
            "bicycle crank",
            () =>
            {
                var kit = new MeshKit();
                for (var s = -1; s <= 1; s += 2)
                {
                    // The sign of s flips the height as well as the side, setting the arms half a
                    // turn apart: right pedal down, left pedal up.
                    var arm = new Vector3(s * 0.09f, -s * 0.16f, 0f);
                    kit.Beam(new Vector3(s * 0.09f, 0f, 0f), arm, 0.02f, 0.03f, 0);
                    kit.Box(
                        new Vector3(0.1f, 0.025f, 0.07f),
                        0.008f,
                        1,
                        arm + new Vector3(s * 0.06f, 0f, 0f)
                    );
                }
                return kit.Build("Crank");
            }
        );
}
