/*
 * Dresses and lights the sample streets. Stage writes the global RenderSettings and adds a sun and
 * a ground plane under the given parent; it is a separate call from Street and shares no objects
 * with it. Furnish walks both sides of the road and has Lamp, Tree and Bench append their shapes
 * to the one KitMesh that Street passes in, so nothing shows until Street builds that mesh.
 * Positions and variation come from constants and hashes of the position, so a street comes out
 * the same each time.
 */
namespace Sarvo.Content;

/// <summary>Stand-in lamps, trees and benches for the sample streets, all in one mesh, and the light to see them in.</summary>
public static partial class ArchitectureShots
{
    private const float LampSpacing = 18f;
    private const float TreeSpacing = 12f;

    /// <summary>Sun, sky and fog of a late afternoon, and a ground plane under everything.</summary>
    public static void Stage(SceneObject parent)
    {
        // The direction in which the light travels, hence the negative y: the sun stands about 25
        // degrees above the horizon. RenderSettings is global, so this changes the light for
        // whatever else is being drawn, not only what is under parent.
        RenderSettings.SunDirection = Vector3.Normalize(new Vector3(-0.72f, -0.42f, 0.55f));
        RenderSettings.SunColor = Color.Hex(0xFFD6A0);
        RenderSettings.SunIntensity = 1.3f;
        RenderSettings.FogStart = 90f;
        RenderSettings.FogEnd = 520f;
        RenderSettings.FogColor = Palette.SkyHorizon;
        RenderSettings.SkyHorizon = Palette.SkyHorizon;
        RenderSettings.SkyTop = Palette.SkyTop;
        RenderSettings.AmbientSky = Palette.AmbientSky;
        RenderSettings.AmbientGround = Palette.AmbientGround;
        var sun = new SceneObject("Sun", parent);
        sun.Forward = RenderSettings.SunDirection;
        sun.AddComponent<Light>().Kind = LightKind.Directional;
        // Sunk 5 cm so that it does not lie in the same plane as street pieces placed at y = 0 and
        // flicker through them.
        var ground = new SceneObject("Ground", parent) { LocalPosition = new Vector3(0f, -0.05f, 0f) };
        var r = ground.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Plane(new Vector2(1200f, 1200f), 4, 1f);
        r.Material = new Material("Ground") { Color = Color.Lerp(Palette.Grass, Palette.Sidewalk, 0.55f) };
        r.CastShadows = false;
    }

    private static void Furnish(KitMesh m, FacadeStyle district, float roadHalf, float walk)
    {
        // Lamps stand 0.8 m in from the road's edge, on the sidewalk.
        var kerb = roadHalf + 0.8f;
        for (var s = -1; s <= 1; s += 2)
        {
            // Runs z = -63, -45 ... 63, eight lamps a side. The s * 4 shift staggers the two sides
            // by 8 m, and -s points each arm over the road.
            for (var z = -StreetLength * 0.5f + 9f; z < StreetLength * 0.5f; z += LampSpacing)
                Lamp(m, new Vector3(s * kerb, StreetPiece.KerbHeight, z + s * 4f), -s);
            // Works streets get lamps only; this skips both the trees and the bench.
            if (district is FacadeStyle.Works)
                continue;
            for (var z = -StreetLength * 0.5f + 3f; z < StreetLength * 0.5f; z += TreeSpacing)
            {
                // Of the positions -69, -57 ... 63 this drops only z = 3, which would stand beside
                // the crossing that covers z = 0 to 12.
                if (MathF.Abs(z) < 8f)
                    continue;
                // The seed comes from z and side, so trees differ along the row and across the
                // road yet repeat on every run.
                Tree(m, new Vector3(s * (kerb + 0.4f), StreetPiece.KerbHeight, z), (int)(z * 3f) + s);
            }
            Bench(m, new Vector3(s * (roadHalf + walk * 0.45f), StreetPiece.KerbHeight, 14f * s), s);
        }
    }

    private static void Lamp(KitMesh m, Vector3 foot, int facing)
    {
        var pole = Color.Lerp(Palette.Dark, Palette.Metal, 0.35f);
        m.Cylinder(foot, 0.16f, 0.5f, pole, 8, 0.11f);
        m.Cylinder(foot, 0.08f, 6.5f, pole, 8, 0.06f);
        // The head hangs near the end of the arm, which reaches 1.25 m from the pole; facing is 1
        // or -1 along x.
        var head = foot + new Vector3(facing * 1.1f, 6.45f, 0f);
        m.Box(foot + new Vector3(facing * 0.6f, 6.5f, 0f), new Vector3(1.3f, 0.08f, 0.08f), pole);
        m.Box(head, new Vector3(0.7f, 0.16f, 0.32f), pole, 0.04f);
        m.Box(
            head - new Vector3(0f, 0.1f, 0f),
            new Vector3(0.5f, 0.05f, 0.22f),
            Color.Lerp(Palette.Gold, Color.White, 0.6f)
        );
    }

    private static void Tree(KitMesh m, Vector3 foot, int seed)
    {
        var size = 0.85f + 0.3f * KitMath.Hash(seed, 1);
        m.Box(
            foot + new Vector3(0f, 0.02f, 0f),
            new Vector3(1.4f, 0.04f, 1.4f),
            Color.Lerp(Palette.Wood, Palette.Dark, 0.4f)
        );
        m.Cylinder(foot, 0.14f * size, 2.6f * size, Palette.Wood, 7, 0.1f * size);
        var leaf = Color.Lerp(Palette.Foliage, Palette.Grass, KitMath.Hash(seed, 2) * 0.5f);
        m.Shape(Mesh.Sphere(1.5f * size, 9, 6), foot + new Vector3(0f, 3.4f * size, 0f), leaf, 0f);
        m.Shape(
            Mesh.Sphere(1.05f * size, 8, 5),
            foot + new Vector3(0.5f, 4.3f * size, 0.3f),
            KitMesh.Tone(leaf, 1.1f),
            0f
        );
    }

    private static void Bench(KitMesh m, Vector3 foot, int side)
    {
        // Turns the bench's long x axis along the street. Its back, at local -z, ends up on the
        // road side, so the seat faces the buildings.
        var yaw = side > 0 ? 90f : -90f;
        m.Box(foot + new Vector3(0f, 0.45f, 0f), new Vector3(1.8f, 0.08f, 0.5f), Palette.Wood, 0.02f, yaw);
        m.Box(
            foot + KitMath.Turn(new Vector3(0f, 0.8f, -0.22f), yaw),
            new Vector3(1.8f, 0.35f, 0.06f),
            Palette.Wood,
            0.02f,
            yaw
        );
        for (var s = -1; s <= 1; s += 2)
            m.Box(
                foot + KitMath.Turn(new Vector3(s * 0.75f, 0.22f, 0f), yaw),
                new Vector3(0.08f, 0.44f, 0.5f),
                Palette.Dark,
                0f,
                yaw
            );
    }
}
