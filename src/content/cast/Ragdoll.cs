namespace Sarvo.Content;

/// <summary>
/// The ragdoll of a body shape: which bones carry bodies, how big and heavy, and how far each joint bends. The
/// ragdoll keeps the skeleton's hierarchy and names, so a pose copies across bone by bone; bones without a body
/// (spine, neck, hands, toes) ride on their parent's.
/// </summary>
public static class Ragdoll
{
    /// <summary>The parts for <paramref name="s"/>, the hips first; <paramref name="bulk"/> widens them for robots.</summary>
    public static RagdollPart[] Parts(BodyShape s, float bulk = 1f)
    {
        var k = s.Height / BodyShape.Person.Height * bulk;
        var trunk = s.NeckY - s.SpineY;
        var parts = new List<RagdollPart>
        {
            Box(
                Rig.Hips,
                new(0f, 0f, 0f),
                new(s.HipWidth * 1.9f * bulk, 0.2f * k, 0.2f * k),
                0.15f,
                20f,
                15f
            ),
            Box(
                Rig.Chest,
                new(0f, (s.NeckY - s.ChestY) - trunk * 0.5f, 0f),
                new(s.ShoulderWidth * 0.95f * bulk, trunk, 0.22f * k),
                0.30f,
                30f,
                30f
            ),
            new(
                Rig.Head,
                RagdollShape.Capsule,
                new(0f, 0.1f * k, 0.01f),
                0.1f * k,
                0.25f * k,
                default,
                0.08f,
                40f,
                -50f,
                50f
            ),
        };
        foreach (
            var (up, fore, thigh, shin, foot) in new[]
            {
                (Rig.ShoulderL, Rig.ForearmL, Rig.ThighL, Rig.ShinL, Rig.FootL),
                (Rig.ShoulderR, Rig.ForearmR, Rig.ThighR, Rig.ShinR, Rig.FootR),
            }
        )
        {
            parts.Add(Limb(up, s.UpperArm, 0.05f * k, 0.035f, 85f, 60f));
            parts.Add(Limb(fore, s.Forearm + s.HandLength * 0.6f, 0.04f * k, 0.025f, 70f, 40f));
            parts.Add(Limb(thigh, s.Thigh, 0.075f * k, 0.11f, 70f, 20f));
            parts.Add(Limb(shin, s.Shin, 0.055f * k, 0.05f, 75f, 5f));
            parts.Add(
                Box(
                    foot,
                    new(0f, -s.AnkleHeight * 0.5f, (s.FootLength * 0.75f - s.HeelBack) * 0.5f),
                    new(0.09f * k, s.AnkleHeight, s.FootLength),
                    0.015f,
                    30f,
                    10f
                )
            );
        }
        return [.. parts];
    }

    /// <summary>
    /// A ragdoll for <paramref name="s"/> under <paramref name="parent"/>: a model named "Ragdoll" with the full
    /// skeleton, a body, collider and swing-and-twist joint on each part's bone, weighing <paramref name="mass"/> kg.
    /// It stands in the rest pose; copy a pose onto it bone by bone before it is woken.
    /// </summary>
    public static SceneObject Build(SceneObject? parent, BodyShape s, float mass = 75f, float bulk = 1f)
    {
        var root = parent is null ? SceneObject.Create("Ragdoll") : new SceneObject("Ragdoll", parent);
        Fill(root, s, mass, bulk);
        return root;
    }

    /// <summary>The same ragdoll built under an existing <paramref name="root"/>, such as a template's own object.</summary>
    public static void Fill(SceneObject root, BodyShape s, float mass = 75f, float bulk = 1f)
    {
        HumanSkeleton.Build(root, s);
        foreach (var part in Parts(s, bulk))
        {
            var bone = root.Find(part.Path)!;
            if (part.Shape == RagdollShape.Capsule)
                bone.Add(
                    new CapsuleCollider
                    {
                        Radius = part.Radius,
                        Height = part.Length,
                        Axis = CapsuleAxis.Y,
                        Center = part.Centre,
                    }
                );
            else
                bone.Add(new BoxCollider { Size = part.Size, Center = part.Centre });
            bone.Add(
                new Rigidbody
                {
                    Mass = mass * part.MassShare,
                    Drag = 0.05f,
                    AngularDrag = 0.5f,
                }
            );
            var above = bone.Parent?.GetComponentInParent<Rigidbody>();
            if (above is null)
                continue;
            bone.Add(
                new SwingTwistJoint
                {
                    ConnectedBody = above,
                    Axis = Vector3.UnitY,
                    SwingLimit = part.Swing,
                    LowTwist = part.TwistMin,
                    HighTwist = part.TwistMax,
                }
            );
        }
    }

    /// <summary>A capsule hanging from its joint: <paramref name="length"/> long, its round ends inside the bone.</summary>
    private static RagdollPart Limb(
        string path,
        float length,
        float radius,
        float mass,
        float swing,
        float twist
    ) =>
        new(
            path,
            RagdollShape.Capsule,
            new(0f, -length * 0.5f, 0f),
            radius,
            length,
            default,
            mass,
            swing,
            -twist,
            twist
        );

    private static RagdollPart Box(
        string path,
        Vector3 centre,
        Vector3 size,
        float mass,
        float swing,
        float twist
    ) => new(path, RagdollShape.Box, centre, 0f, 0f, size, mass, swing, -twist, twist);
}
