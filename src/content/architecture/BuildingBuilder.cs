namespace Sarvo.Content;

/// <summary>
/// Makes one building from its spec: the mass in tiers, a storey quad per face and floor, the style's trim and
/// roof, and a solid box for every part that stands out.
/// </summary>
internal sealed partial class BuildingBuilder
{
    /// <summary>Largest part of the narrower side a setback may take in from each side, and its bounds (m).</summary>
    private const float SetbackShare = 0.12f;
    private const float MinSetback = 1.5f;
    private const float MaxSetback = 4f;

    /// <summary>Share of the storeys each step of the setbacks takes off the top.</summary>
    private const float SetbackFloors = 0.2f;

    private readonly BuildingSpec spec;
    private readonly BuildingLook look;
    private readonly KitMesh mesh = new();
    private readonly List<CollisionBox> boxes = [];
    private readonly List<MassTier> tiers = [];
    private readonly Color tint;
    private readonly GroundFloorKind ground;
    private readonly RoofShape roof;
    private readonly bool far;
    private int floors;
    private float groundHeight;
    private float floorHeight;

    private BuildingBuilder(BuildingSpec spec, bool far)
    {
        this.spec = spec;
        this.far = far;
        look = BuildingLook.For(spec);
        var k = 0.95f + 0.08f * Rand(1);
        tint = new Color(k, k, k);
        ground = spec.GroundFloor != GroundFloorKind.Auto ? spec.GroundFloor : GroundFloorKind.Auto;
        roof = spec.Roof != RoofShape.Auto ? spec.Roof : look.Roof;
    }

    /// <summary>
    /// Makes the building; <paramref name="far"/> makes its far look instead: the same walls and roof line
    /// without the trim, plant and ground-floor dressing, a few hundred triangles for what fog and distance blur.
    /// </summary>
    public static BuildingModel Make(BuildingSpec spec, bool far = false)
    {
        var b = new BuildingBuilder(spec, far);
        b.Run();
        var name =
            $"Building {spec.Style} {spec.Width:0.#}x{spec.Depth:0.#}x{spec.Height:0.#}{(far ? " far" : "")}";
        return new BuildingModel(spec, b.mesh.Build(name), [.. b.boxes]);
    }

    private void Run()
    {
        if (spec.Style == FacadeStyle.Metro)
        {
            MetroEntrance();
            return;
        }
        PlanStoreys();
        PlanTiers();
        foreach (var t in tiers)
        {
            Walls(t);
            Solid(
                new Vector3(0f, (t.Bottom + t.Top) * 0.5f, 0f),
                new Vector3(t.HalfX, (t.Top - t.Bottom) * 0.5f, t.HalfZ)
            );
        }
        if (far)
        {
            FarRoofLines();
            return;
        }
        // Storeys carried down to the foot stand on another mass: no doors, canopies or shop dressing up there.
        if (ground != GroundFloorKind.Plain)
            StyleDetails();
        else if (spec.Style == FacadeStyle.Downtown)
            foreach (var t in tiers)
                Fins(t);
        for (var i = 0; i < tiers.Count; i++)
            TierTop(tiers[i], i == tiers.Count - 1);
    }

    /// <summary>A number in [0, 1) fixed for this building and <paramref name="salt"/>.</summary>
    private float Rand(int salt) => KitMath.Hash(spec.Seed * 31 + (int)spec.Style, salt);

    private void Solid(Vector3 centre, Vector3 half, float yaw = 0f) =>
        boxes.Add(new CollisionBox(centre, half, yaw));

    private void SolidBlock(Vector3 min, Vector3 max) => Solid((min + max) * 0.5f, (max - min) * 0.5f);

    private void PlanStoreys()
    {
        var h = MathF.Max(spec.Height, 2.5f);
        groundHeight = MathF.Min(look.GroundHeight, h);
        floors =
            spec.Floors > 0
                ? spec.Floors
                : 1 + Math.Max(0, (int)MathF.Round((h - groundHeight) / look.FloorHeight));
        if (floors <= 1)
        {
            floors = 1;
            groundHeight = h;
            floorHeight = look.FloorHeight;
            return;
        }
        floorHeight = (h - groundHeight) / (floors - 1);
    }

    private float FloorBottom(int f) => f == 0 ? 0f : groundHeight + (f - 1) * floorHeight;

    private float FloorTop(int f) => f == 0 ? groundHeight : FloorBottom(f) + floorHeight;

    private void PlanTiers()
    {
        var steps = Math.Clamp(spec.Setbacks, 0, 3);
        var inset = Mathx.Clamp(MathF.Min(spec.Width, spec.Depth) * SetbackShare, MinSetback, MaxSetback);
        var hx = spec.Width * 0.5f;
        var hz = spec.Depth * 0.5f;
        var first = 0;
        for (var k = 0; k <= steps; k++)
        {
            var end = k == steps ? floors : (int)MathF.Round(floors * (1f - SetbackFloors * (steps - k)));
            end = Math.Clamp(end, first + 1, floors - (steps - k));
            if (end <= first)
                break;
            tiers.Add(new MassTier(hx, hz, FloorBottom(first), FloorTop(end - 1), first, end));
            first = end;
            hx = MathF.Max(hx - inset, 2f);
            hz = MathF.Max(hz - inset, 2f);
            if (first >= floors)
                break;
        }
    }

    /// <summary>The outward normal of face <paramref name="i"/>: front +z, then -x, -z and +x.</summary>
    private static Vector3 FaceNormal(int i) => KitMath.Turn(Vector3.UnitZ, -90f * i);

    private static float HalfAlong(MassTier t, int face) => face % 2 == 0 ? t.HalfX : t.HalfZ;

    private static float HalfOut(MassTier t, int face) => face % 2 == 0 ? t.HalfZ : t.HalfX;

    private void Walls(MassTier t)
    {
        var c = look.Chamfer;
        for (var face = 0; face < 4; face++)
        {
            var n = FaceNormal(face);
            var right = Vector3.Cross(n, Vector3.UnitY);
            var half = HalfAlong(t, face) - c;
            var foot = n * HalfOut(t, face) - right * half;
            var width = half * 2f;
            var bays = MathF.Max(1f, MathF.Round(width / look.BayWidth));
            var start = MathF.Floor(Rand(10 + face) * FacadeAtlas.BaysPerBand);
            for (var f = t.FirstFloor; f < t.EndFloor; f++)
            {
                var band = f == 0 ? GroundBand(face) : look.Upper;
                var bottom = FloorBottom(f);
                mesh.Storey(
                    foot + Vector3.UnitY * bottom,
                    right,
                    width,
                    FloorTop(f) - bottom,
                    band,
                    start,
                    bays,
                    tint
                );
            }
            // The chamfered corner to the next face, in the plain wall colour.
            var next = (face + 1) % 4;
            var nn = FaceNormal(next);
            var nr = Vector3.Cross(nn, Vector3.UnitY);
            var end = n * HalfOut(t, face) + right * half;
            var nextStart = nn * HalfOut(t, next) - nr * (HalfAlong(t, next) - c);
            var up0 = Vector3.UnitY * t.Bottom;
            var up1 = Vector3.UnitY * t.Top;
            mesh.Quad(
                end + up0,
                end + up1,
                nextStart + up1,
                nextStart + up0,
                Vector3.Normalize(n + nn),
                KitMesh.Tone(look.Wall, 0.92f)
            );
        }
        mesh.Cap(t.Top, t.HalfX, t.HalfZ, c, look.RoofColor);
    }

    /// <summary>The ground storey's band on a face: the front always shows it, the sides only where it wraps round.</summary>
    private FacadeBand GroundBand(int face)
    {
        var front = look.GroundBand(ground);
        if (face == 0)
            return front;
        if (face == 2 && front is FacadeBand.ShedDoors or FacadeBand.HousingEntrance or FacadeBand.Lobby)
            return front;
        return front == FacadeBand.Lobby ? front : look.Upper;
    }
}
