/*
 * Assembles street furniture from primitive and lofted shapes, in metres, standing at y = 0. Most
 * methods fill a new MeshKit and return it unbuilt, with the slot of each shape deciding its
 * material; SignPanel instead builds a finished mesh with two slots of its own. No state is shared
 * between calls, so their order is free. The lamp and signal sizes are constants, and SignalAt
 * gives the lens positions that TrafficLight builds around. Many parts overlap or stand a few
 * millimetres proud to hide joins and keep faces from coinciding, so dimensions depend on each
 * other.
 */
namespace Sarvo.Content;

/// <summary>Street furniture: lamps, signals, signs, benches, bins, hydrants, shelters, planters, barriers, cones.</summary>
public static partial class PropBuilder
{
    private const float LampHeight = 6f;
    /// <summary>
    /// Distance along +z from the pole to the centre of the lamp head; the arm's end is derived
    /// from it.
    /// </summary>
    private const float LampReach = 1.3f;
    private const float SignalHeight = 3.2f;

    private static MeshKit StreetLamp()
    {
        var kit = new MeshKit();
        kit.Add(
            KitShapes.Lathe(
                [new(0.2f, 0f), new(0.2f, 0.12f), new(0.13f, 0.3f), new(0.1f, 0.6f)],
                8,
                smooth: false
            ),
            MainSlot
        );
        // The pole starts at 0.5, inside the foot that reaches 0.6, so no gap shows between them.
        kit.Rod(new Vector3(0f, 0.5f, 0f), new Vector3(0f, LampHeight, 0f), 0.09f, MainSlot, 8, 0.06f);
        kit.Rod(
            new Vector3(0f, LampHeight - 0.25f, 0f),
            new Vector3(0f, LampHeight + 0.05f, 0.35f),
            0.05f,
            MainSlot,
            6
        );
        // The arm ends 0.2 short of the head's centre, at z = 1.1. The head reaches back to about
        // 0.97 at that height, so the end is buried in it.
        kit.Rod(
            new Vector3(0f, LampHeight + 0.05f, 0.35f),
            new Vector3(0f, LampHeight, LampReach - 0.2f),
            0.045f,
            MainSlot,
            6
        );
        // The rings are modelled around the head's own centre and moved into place by Add, so the
        // shape can change without touching the pole's sizes.
        kit.Add(
            KitShapes.Loft(
                [
                    KitShapes.Ring(-0.1f, 0.24f, 0.36f, 0.08f),
                    KitShapes.Ring(0.04f, 0.2f, 0.32f, 0.08f),
                    KitShapes.Ring(0.1f, 0.12f, 0.22f, 0.05f),
                ],
                name: "Head"
            ),
            MainSlot,
            new Vector3(0f, LampHeight, LampReach)
        );
        return kit;
    }

    /// <summary>
    /// Centre of lens i on its outer face, counted from the top: y is 3.8, 3.52 and 3.24 for i = 0,
    /// 1 and 2. The middle one matches the housing's centre at SignalHeight + 0.32. An index of 3
    /// would give 2.96, below the housing's lower edge at 3.07.
    /// </summary>
    private static Vector3 SignalAt(int i) => new(0f, SignalHeight + 0.6f - i * 0.28f, 0.14f);

    private static MeshKit TrafficLight()
    {
        var kit = new MeshKit();
        kit.Add(
            KitShapes.Lathe([new(0.16f, 0f), new(0.14f, 0.1f), new(0.08f, 0.25f)], 8, smooth: false),
            MainSlot
        );
        // The pole's top, at 3.4, is hidden inside the housing, which begins at 3.07.
        kit.Rod(new Vector3(0f, 0.2f, 0f), new Vector3(0f, SignalHeight + 0.2f, 0f), 0.065f, MainSlot, 8);
        kit.Box(new Vector3(0.34f, 0.9f, 0.24f), 0.05f, MainSlot, new Vector3(0f, SignalHeight + 0.32f, 0f));
        // The back plate is larger than the housing, so it shows as a border around it. Its front,
        // at z = -0.115, overlaps the housing's back at -0.12.
        kit.Box(
            new Vector3(0.5f, 1.05f, 0.03f),
            0.015f,
            SecondSlot,
            new Vector3(0f, SignalHeight + 0.32f, -0.13f)
        );
        for (var i = 0; i < 3; i++)
        {
            var at = SignalAt(i);
            // A dark lens shows when the lamp is off, a hood shades it.
            kit.Add(
                Mesh.Cylinder(0.09f, 0.02f, 12),
                MetalSlot,
                at - new Vector3(0f, 0f, 0.01f),
                Quat.Euler(90f, 0f, 0f)
            );
            kit.Box(
                new Vector3(0.24f, 0.02f, 0.14f),
                0.005f,
                MainSlot,
                at + new Vector3(0f, 0.11f, 0.06f),
                Quat.Euler(-12f, 0f, 0f)
            );
        }
        // A push-button box for people crossing.
        kit.Box(new Vector3(0.14f, 0.22f, 0.1f), 0.02f, SecondSlot, new Vector3(0f, 1.1f, 0.09f));
        return kit;
    }

    /// <summary>
    /// Built as a mesh of its own, centred on the origin, so its slots 0 (panel) and 1 (markings)
    /// are independent of the slot constants used by the other models.
    /// </summary>
    private static Mesh SignPanel()
    {
        var kit = new MeshKit();
        kit.Box(new Vector3(0.9f, 0.55f, 0.04f), 0.02f, 0, Vector3.Zero);
        // Both faces carry the stripes and the arrow, pointing the same way, so no side reads as a blank panel.
        foreach (var z in (ReadOnlySpan<float>)[0.022f, -0.022f])
        {
            // The panel's faces are at z = 0.02 and -0.02. Markings 0.01 thick and centred at
            // 0.022 are sunk by 0.003 and stand out by 0.007, which keeps them clear of the
            // panel's surface.
            kit.Box(new Vector3(0.8f, 0.045f, 0.01f), 0f, 1, new Vector3(0f, 0.2f, z));
            kit.Box(new Vector3(0.8f, 0.045f, 0.01f), 0f, 1, new Vector3(0f, -0.2f, z));
            // An arrow: a shaft and a head.
            kit.Box(new Vector3(0.42f, 0.08f, 0.01f), 0f, 1, new Vector3(-0.06f, 0f, z));
            // ExtrudeX takes (z, y) points, so the quarter turn about y lays the head flat in the
            // sign's face. Its base sits at x = 0.15, where the shaft ends, and a half-width of
            // 0.005 gives it the shaft's thickness.
            kit.Add(
                KitShapes.ExtrudeX([new(0f, 0.14f), new(0f, -0.14f), new(0.2f, 0f)], 0.005f),
                1,
                new Vector3(0.15f, 0f, z),
                Quat.Euler(0f, -90f, 0f)
            );
        }
        return kit.Build("SignPanel");
    }

    private static MeshKit SignPost()
    {
        var kit = new MeshKit();
        kit.Rod(Vector3.Zero, new Vector3(0f, 2.7f, 0f), 0.04f, MainSlot, 8);
        // A cap 0.01 wider than the post gives it a small lip.
        kit.Rod(new Vector3(0f, 2.7f, 0f), new Vector3(0f, 2.74f, 0f), 0.05f, MetalSlot, 8);
        return kit;
    }

    private static MeshKit Bench()
    {
        var kit = new MeshKit();
        // Slats 0.12 deep set 0.14 apart leave gaps of 0.02.
        for (var i = 0; i < 3; i++)
            kit.Box(
                new Vector3(1.8f, 0.04f, 0.12f),
                0.012f,
                MainSlot,
                new Vector3(0f, 0.46f, -0.14f + i * 0.14f)
            );
        // The upper slat sits 0.17 higher and 0.04 further back, a lean of about 13 degrees, close
        // to the slats' own tilt of 12. Change the two together.
        for (var i = 0; i < 2; i++)
            kit.Box(
                new Vector3(1.8f, 0.12f, 0.04f),
                0.012f,
                MainSlot,
                new Vector3(0f, 0.66f + i * 0.17f, -0.26f - i * 0.04f),
                Quat.Euler(-12f, 0f, 0f)
            );
        // One pass per side frame, 0.72 from the middle, so the slats overhang by 0.18.
        for (var s = -1; s <= 1; s += 2)
        {
            var x = s * 0.72f;
            kit.Beam(new Vector3(x, 0f, 0.18f), new Vector3(x, 0.44f, 0.14f), 0.05f, 0.05f, SecondSlot);
            // The rear leg runs on up to 0.92 and doubles as the post behind the back slats. Beam
            // turns its reference direction for steep bars like this one, so the width still lies
            // along x.
            kit.Beam(new Vector3(x, 0f, -0.22f), new Vector3(x, 0.92f, -0.32f), 0.05f, 0.05f, SecondSlot);
            kit.Beam(new Vector3(x, 0.44f, 0.2f), new Vector3(x, 0.44f, -0.25f), 0.05f, 0.04f, SecondSlot);
            kit.Beam(new Vector3(x, 0.62f, 0.18f), new Vector3(x, 0.64f, -0.26f), 0.05f, 0.035f, SecondSlot);
            kit.Beam(new Vector3(x, 0.44f, 0.16f), new Vector3(x, 0.62f, 0.18f), 0.04f, 0.04f, SecondSlot);
        }
        return kit;
    }

    private static MeshKit Bin()
    {
        var kit = new MeshKit();
        kit.Add(
            KitShapes.Lathe(
                [new(0.2f, 0f), new(0.25f, 0.8f), new(0.27f, 0.82f), new(0.27f, 0.86f), new(0.2f, 0.88f)],
                12
            ),
            MainSlot
        );
        // The lid's first ring repeats the body's rim, radius 0.27 at height 0.86 with 12
        // segments. Keep both in step, or a ledge or gap appears.
        kit.Add(
            KitShapes.Lathe([new(0.27f, 0.86f), new(0.24f, 0.95f), new(0.12f, 1.0f), new(0.02f, 1.0f)], 12),
            SecondSlot
        );
        kit.Add(Mesh.Box(new Vector3(0.2f, 0.1f, 0.08f), 0.02f), MetalSlot, new Vector3(0f, 0.9f, 0.2f));
        kit.Add(Mesh.Cylinder(0.262f, 0.06f, 12), SecondSlot, new Vector3(0f, 0.4f, 0f));
        return kit;
    }

    private static MeshKit Hydrant()
    {
        var kit = new MeshKit();
        // The body ends with a flange of radius 0.15; the bonnet above starts at 0.14 and leaves a
        // narrow step.
        kit.Add(
            KitShapes.Lathe(
                [
                    new(0.18f, 0f),
                    new(0.18f, 0.06f),
                    new(0.12f, 0.09f),
                    new(0.12f, 0.52f),
                    new(0.15f, 0.55f),
                    new(0.15f, 0.6f),
                ],
                10
            ),
            MainSlot
        );
        kit.Add(
            KitShapes.Lathe([new(0.14f, 0.6f), new(0.13f, 0.68f), new(0.07f, 0.75f), new(0.03f, 0.8f)], 10),
            MainSlot
        );
        kit.Add(Mesh.Cylinder(0.03f, 0.04f, 6), SecondSlot, new Vector3(0f, 0.82f, 0f));
        // Side outlets start at x = 0.1, inside the barrel's radius of 0.12, so they join it
        // without a gap. A narrower cap in the second colour closes each.
        for (var s = -1; s <= 1; s += 2)
        {
            kit.Rod(new Vector3(s * 0.1f, 0.4f, 0f), new Vector3(s * 0.2f, 0.4f, 0f), 0.05f, MainSlot, 8);
            kit.Rod(new Vector3(s * 0.2f, 0.4f, 0f), new Vector3(s * 0.23f, 0.4f, 0f), 0.04f, SecondSlot, 6);
        }
        kit.Rod(new Vector3(0f, 0.36f, 0.1f), new Vector3(0f, 0.36f, 0.22f), 0.065f, MainSlot, 8);
        kit.Rod(new Vector3(0f, 0.36f, 0.22f), new Vector3(0f, 0.36f, 0.25f), 0.05f, SecondSlot, 8);
        return kit;
    }

    private static MeshKit BusStop()
    {
        var kit = new MeshKit();
        const float w = 3f;
        const float d = 1.4f;
        const float h = 2.5f;
        // The lower ring is shifted 0.05 towards +z, so the roof overhangs the floor plan by 0.25
        // at the open front and 0.15 at the back.
        kit.Add(
            KitShapes.Loft(
                [
                    KitShapes.Ring(h, w * 0.5f + 0.15f, d * 0.5f + 0.2f, 0.05f, 0f, 0.05f),
                    KitShapes.Ring(h + 0.12f, w * 0.5f + 0.1f, d * 0.5f + 0.12f, 0.05f, 0f, 0.0f),
                ],
                name: "Roof"
            ),
            SecondSlot
        );
        // The front posts stand 0.2 behind the front edge, at z = 0.5, under the roof's overhang.
        foreach (var x in new[] { -w * 0.5f, w * 0.5f })
        foreach (var z in new[] { -d * 0.5f, d * 0.5f - 0.2f })
            kit.Box(new Vector3(0.08f, h, 0.08f), 0.02f, MainSlot, new Vector3(x, h * 0.5f, z));
        // Glass back wall and one glass side, framed.
        kit.Box(new Vector3(w, h - 0.3f, 0.03f), 0f, GlassSlot, new Vector3(0f, h * 0.5f + 0.1f, -d * 0.5f));
        // The pane spans z from -0.65 to 0.45, fitting between the posts at -0.7 and 0.5. The side
        // at +x stays open, towards the stop sign.
        kit.Box(
            new Vector3(0.03f, h - 0.3f, d - 0.3f),
            0f,
            GlassSlot,
            new Vector3(-w * 0.5f, h * 0.5f + 0.1f, -0.1f)
        );
        // The rail covers the lower edge of the back glass, which is also at 0.25: its centre at
        // 1.35 less half of 2.2.
        kit.Box(new Vector3(w, 0.06f, 0.06f), 0.01f, MainSlot, new Vector3(0f, 0.25f, -d * 0.5f));
        // A bench inside.
        kit.Box(
            new Vector3(w * 0.7f, 0.05f, 0.36f),
            0.015f,
            SecondSlot,
            new Vector3(0f, 0.46f, -d * 0.5f + 0.25f)
        );
        // Legs reach 0.44 while the seat's underside is at 0.435, so the two overlap slightly.
        kit.Box(
            new Vector3(0.06f, 0.44f, 0.3f),
            0.01f,
            MainSlot,
            new Vector3(-w * 0.3f, 0.22f, -d * 0.5f + 0.25f)
        );
        kit.Box(
            new Vector3(0.06f, 0.44f, 0.3f),
            0.01f,
            MainSlot,
            new Vector3(w * 0.3f, 0.22f, -d * 0.5f + 0.25f)
        );
        // A stop sign on a pole beside it.
        kit.Rod(
            new Vector3(w * 0.5f + 0.6f, 0f, d * 0.5f),
            new Vector3(w * 0.5f + 0.6f, 2.8f, d * 0.5f),
            0.035f,
            MainSlot,
            6
        );
        kit.Add(
            Mesh.Cylinder(0.25f, 0.04f, 14),
            SecondSlot,
            new Vector3(w * 0.5f + 0.6f, 2.75f, d * 0.5f + 0.05f),
            Quat.Euler(90f, 0f, 0f)
        );
        // The white disc is thicker by 0.005 and moved forward by 0.005, so its front stands
        // 0.0075 out of the coloured disc and its back stays inside. It shows from +z alone, with
        // the coloured disc left as a ring around it.
        kit.Add(
            Mesh.Cylinder(0.19f, 0.045f, 14),
            WhiteSlot,
            new Vector3(w * 0.5f + 0.6f, 2.75f, d * 0.5f + 0.055f),
            Quat.Euler(90f, 0f, 0f)
        );
        return kit;
    }

    private static MeshKit Planter()
    {
        var kit = new MeshKit();
        // Ring gives eight points whatever the cut, which Loft needs to join these rings. The last
        // one narrows from 0.6 to 0.52 to form the rim's inward slope.
        kit.Add(
            KitShapes.Loft(
                [
                    KitShapes.Ring(0f, 0.5f, 0.5f, 0.06f),
                    KitShapes.Ring(0.5f, 0.58f, 0.58f, 0.07f),
                    KitShapes.Ring(0.56f, 0.6f, 0.6f, 0.07f),
                    KitShapes.Ring(0.58f, 0.52f, 0.52f, 0.06f),
                ],
                name: "Tub"
            ),
            MainSlot
        );
        kit.Box(new Vector3(1.0f, 0.04f, 1.0f), 0f, MetalSlot, new Vector3(0f, 0.56f, 0f));
        kit.Add(Mesh.Sphere(0.42f, 7, 5), SecondSlot, new Vector3(-0.12f, 0.86f, 0.05f));
        kit.Add(Mesh.Sphere(0.32f, 7, 5), SecondSlot, new Vector3(0.22f, 0.78f, -0.15f));
        kit.Add(Mesh.Sphere(0.28f, 7, 5), SecondSlot, new Vector3(0.2f, 0.76f, 0.25f));
        return kit;
    }

    private static MeshKit Barrier()
    {
        var kit = new MeshKit();
        // Half-profile points as (z, y), up one side and down the other. The order must keep
        // turning one way, since the extrusion joins neighbouring points and closes the last to
        // the first.
        Span<Vector2> jersey =
        [
            new(-0.3f, 0f),
            new(-0.3f, 0.08f),
            new(-0.12f, 0.3f),
            new(-0.09f, 0.8f),
            new(0.09f, 0.8f),
            new(0.12f, 0.3f),
            new(0.3f, 0.08f),
            new(0.3f, 0f),
        ];
        var shape = KitShapes.ExtrudeX(jersey, 1f, "Jersey");
        kit.Add(shape, MainSlot);
        for (var s = -1; s <= 1; s += 2)
        {
            // The stripe offsets follow the sloping wall, which is about 0.101 from the middle at
            // y = 0.62 and 0.113 at 0.42. The wall drifts by about 0.0024 over half a stripe's
            // height, less than half its thickness, so the upright stripe stays visible from edge
            // to edge.
            kit.Box(new Vector3(1.6f, 0.08f, 0.01f), 0f, SecondSlot, new Vector3(0f, 0.62f, s * 0.1f));
            kit.Box(new Vector3(1.6f, 0.08f, 0.01f), 0f, SecondSlot, new Vector3(0f, 0.42f, s * 0.112f));
        }
        return kit;
    }

    private static MeshKit Cone()
    {
        var kit = new MeshKit();
        kit.Box(new Vector3(0.4f, 0.04f, 0.4f), 0.015f, MetalSlot, new Vector3(0f, 0.02f, 0f));
        // One Add takes one slot, so the coloured bands need three separate lathes. At the joins,
        // 0.26 and 0.4, the upper piece is 0.001 wider than the one below, which covers the seam.
        kit.Add(KitShapes.Lathe([new(0.15f, 0.04f), new(0.115f, 0.26f)], 12), MainSlot);
        kit.Add(KitShapes.Lathe([new(0.116f, 0.26f), new(0.09f, 0.4f)], 12), SecondSlot);
        kit.Add(KitShapes.Lathe([new(0.091f, 0.4f), new(0.03f, 0.7f), new(0.02f, 0.71f)], 12), MainSlot);
        return kit;
    }
}
