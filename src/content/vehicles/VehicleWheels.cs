namespace Sarvo.Content;

/// <summary>Wheel meshes shared by all vehicle kinds: a tyre, a rim and spokes, lying along x, both faces alike.</summary>
public static class VehicleWheels
{
    /// <summary>Material slots of a wheel mesh.</summary>
    public const int TyreSlot = 0;
    public const int RimSlot = 1;
    public const int HubSlot = 2;
    private const int TyreSegments = 16;

    /// <summary>Tyre, rim and hub materials in slot order.</summary>
    public static Material[] Materials => [KitMaterials.Rubber, KitMaterials.Chrome, KitMaterials.Trim];

    /// <summary>A car or motorcycle wheel: a thick tyre around a rim of <paramref name="spokes"/> spokes.</summary>
    public static Mesh Road(float radius, float width, int spokes, float rimShare = 0.62f) =>
        KitCache.Mesh(
            $"wheel {radius} {width} {spokes} {rimShare}",
            () =>
            {
                var kit = new MeshKit();
                kit.Add(TyreShape(radius, width), TyreSlot);
                var rim = radius * rimShare;
                kit.Add(KitShapes.Disc(rim, width + 0.02f, 12), RimSlot);
                kit.Add(KitShapes.Disc(rim * 0.3f, width + 0.06f, 8), HubSlot);
                Spokes(kit, rim * 0.95f, (width + 0.02f) * 0.5f + 0.008f, spokes, rim * 0.16f);
                return kit.Build("Wheel");
            }
        );

    /// <summary>A thin bicycle wheel: tyre ring, wire spokes as flat bars.</summary>
    public static Mesh Thin(float radius, float width) =>
        KitCache.Mesh(
            $"thin wheel {radius} {width}",
            () =>
            {
                var kit = new MeshKit();
                var ring = TorusRing(radius - width * 0.5f, width * 0.5f, 18);
                kit.Add(ring, TyreSlot);
                kit.Add(KitShapes.Disc(0.04f, 0.1f, 8), HubSlot);
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.Tau / 8f;
                    var d = new Vector3(0f, MathF.Sin(a), MathF.Cos(a));
                    kit.Beam(d * 0.03f, d * (radius - width), 0.01f, 0.01f, RimSlot);
                }
                return kit.Build("ThinWheel");
            }
        );

    /// <summary>A tyre with rounded shoulders: a lathe turned onto the x axis.</summary>
    private static Mesh TyreShape(float radius, float width)
    {
        var h = width * 0.5f;
        var s = MathF.Min(0.05f, radius * 0.15f);
        Span<Vector2> profile =
        [
            new(radius * 0.6f, -h),
            new(radius - s, -h),
            new(radius, -h + s),
            new(radius, h - s),
            new(radius - s, h),
            new(radius * 0.6f, h),
        ];
        return KitShapes.Turned(
            KitShapes.Lathe(profile, TyreSegments, smooth: false),
            Quat.Euler(0f, 0f, 90f)
        );
    }

    private static void Spokes(MeshKit kit, float reach, float x, int count, float width)
    {
        for (var side = -1; side <= 1; side += 2)
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count;
            var d = new Vector3(0f, MathF.Sin(a), MathF.Cos(a));
            var at = new Vector3(side * x, 0f, 0f);
            kit.Beam(at + d * reach * 0.25f, at + d * reach, 0.02f, width, HubSlot);
        }
    }

    /// <summary>A ring tube around the x axis.</summary>
    private static Mesh TorusRing(float radius, float tube, int segments)
    {
        var rings = new List<Vector3[]>();
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var centre = new Vector3(0f, MathF.Sin(a), MathF.Cos(a)) * radius;
            var outward = Vec.Normalized(centre);
            var ring = new Vector3[6];
            for (var k = 0; k < 6; k++)
            {
                var b = k * MathF.Tau / 6f;
                ring[k] = centre + outward * (MathF.Cos(b) * tube) + Vec.Right * (MathF.Sin(b) * tube);
            }
            rings.Add(ring);
        }
        return KitShapes.Loft(rings, smooth: true, caps: false, "Ring");
    }
}
