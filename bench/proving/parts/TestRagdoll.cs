/*
 * Assembles a jointed figure from the pelvis outward and returns the pelvis object, which is the
 * root of the whole hierarchy. Build lays out the proportions, Limb places a child at its joint,
 * and Part gives it a collider, a body and, when there is a parent body, the joint to it. A parent
 * must therefore be finished before its limbs are made. The masses add up to 55.
 */
namespace Sarvo.Bench.Proving;

/// <summary>
/// An eleven-part capsule ragdoll (pelvis, chest, head, arms and legs in two parts each), joined by swing-and-twist
/// joints, standing with its pelvis about a metre above <paramref name="position"/>. For tests and the proving ground.
/// </summary>
public static class TestRagdoll
{
    public static SceneObject Build(SceneObject parent, Vector3 position)
    {
        // Each leg reaches 0.06 + 0.45 + 0.45 = 0.96 below the pelvis, so it ends 0.04 above the
        // given position.
        var pelvis = new SceneObject("pelvis") { LocalPosition = position + new Vector3(0f, 1f, 0f) };
        Part(pelvis, null, 0.14f, 0.45f, CapsuleAxis.X, Vector3.Zero, 10f, 0f, 0f);
        var chest = Limb(pelvis, "chest", new Vector3(0f, 0.12f, 0f), 0.15f, 0.55f, up: true, 14f, 25f, 15f);
        // The joint height equals the chest's length, so the head starts where the chest capsule
        // ends; change the two together.
        Limb(chest, "head", new Vector3(0f, 0.55f, 0f), 0.11f, 0.3f, up: true, 4f, 35f, 30f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The left side is negative x, so the left shoulder sits at -0.32.
            var name = side < 0f ? " left" : " right";
            var upperArm = Limb(
                chest,
                "upper arm" + name,
                new Vector3(0.32f * side, 0.45f, 0f),
                0.06f,
                0.3f,
                false,
                2f,
                70f,
                30f
            );
            // The elbow offset repeats the upper arm's length of 0.3, just as the knee's -0.45
            // repeats the upper leg's.
            Limb(
                upperArm,
                "lower arm" + name,
                new Vector3(0f, -0.3f, 0f),
                0.05f,
                0.3f,
                false,
                1.5f,
                60f,
                10f
            );
            var upperLeg = Limb(
                pelvis,
                "upper leg" + name,
                new Vector3(0.12f * side, -0.06f, 0f),
                0.08f,
                0.45f,
                false,
                6f,
                45f,
                15f
            );
            Limb(upperLeg, "lower leg" + name, new Vector3(0f, -0.45f, 0f), 0.07f, 0.45f, false, 4f, 50f, 5f);
        }
        // Runs after the limbs exist, so the recursive call reaches all of them.
        pelvis.SetLayerRecursively(Layers.SmallDynamic);
        // Attached last and without keeping the world pose, so position is read in the parent's
        // frame.
        pelvis.SetParent(parent, keepWorldPose: false);
        return pelvis;
    }

    /// <summary>A part hanging from (or standing on) its parent at <paramref name="joint"/>, in the parent's frame.</summary>
    private static SceneObject Limb(
        SceneObject parent,
        string name,
        Vector3 joint,
        float radius,
        float length,
        bool up,
        float mass,
        float swing,
        float twist
    )
    {
        var part = new SceneObject(name, parent) { LocalPosition = joint };
        // Puts the object's origin at the joint and the capsule to one side of it: a lower leg of
        // length 0.45 hanging down is centred at -0.225.
        var center = new Vector3(0f, (up ? 0.5f : -0.5f) * length, 0f);
        Part(
            part,
            parent.GetComponent<Rigidbody>(),
            radius,
            length,
            CapsuleAxis.Y,
            center,
            mass,
            swing,
            twist
        );
        return part;
    }

    private static void Part(
        SceneObject part,
        Rigidbody? parentBody,
        float radius,
        float length,
        CapsuleAxis axis,
        Vector3 center,
        float mass,
        float swing,
        float twist
    )
    {
        part.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = length,
                Axis = axis,
                Center = center,
            }
        );
        part.Add(
            new Rigidbody
            {
                Mass = mass,
                AngularDrag = 0.5f,
                Drag = 0.05f,
            }
        );
        // Only the pelvis passes null; it stays unjointed and its zero swing and twist go unused.
        if (parentBody is null)
            return;
        // Twist is symmetric: 15 for the chest allows -15 to 15 about the part's y axis, which
        // runs along the limb.
        part.Add(
            new SwingTwistJoint
            {
                ConnectedBody = parentBody,
                Axis = Vector3.UnitY,
                SwingLimit = swing,
                LowTwist = -twist,
                HighTwist = twist,
            }
        );
    }
}
