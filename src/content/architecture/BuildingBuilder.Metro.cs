namespace Sarvo.Content;

/// <summary>
/// A metro entrance: a stair from the street at the front (+z) down to a landing and the tunnel mouth, walled on
/// three sides, under a canopy on posts that carries the sign. The surface it stands on must leave its footprint open.
/// </summary>
internal sealed partial class BuildingBuilder
{
    /// <summary>Depth of the landing below the street, and each step's rise and run (m).</summary>
    public const float MetroDepth = 4f;
    private const float StepRise = 0.2f;
    private const float StepRun = 0.3f;
    private const float WallThickness = 0.3f;
    private const float WallHeight = 1f;

    private void MetroEntrance()
    {
        var hx = MathF.Max(spec.Width * 0.5f, 1.5f);
        var hz = MathF.Max(spec.Depth * 0.5f, 4.5f);
        var canopy = MathF.Max(spec.Height, 3f);
        var tile = Color.Lerp(Palette.Concrete, Color.White, 0.45f);
        var stone = Palette.Stone;
        var floor = -MetroDepth;
        var below = floor - 0.3f;
        // Side and back walls, from below the landing to a low parapet above the street.
        Wall(new Vector3(-hx, below, -hz), new Vector3(-hx + WallThickness, WallHeight, hz));
        Wall(new Vector3(hx - WallThickness, below, -hz), new Vector3(hx, WallHeight, hz));
        Wall(new Vector3(-hx, below, -hz), new Vector3(hx, WallHeight, -hz + WallThickness));
        var ix = hx - WallThickness;
        // The inner faces are tiled light, so the well reads from the street.
        mesh.Quad(
            new Vector3(-ix, floor, -hz + WallThickness + 0.01f),
            new Vector3(-ix, 0f, -hz + WallThickness + 0.01f),
            new Vector3(ix, 0f, -hz + WallThickness + 0.01f),
            new Vector3(ix, floor, -hz + WallThickness + 0.01f),
            Vector3.UnitZ,
            tile
        );
        for (var s = -1; s <= 1; s += 2)
            mesh.Quad(
                new Vector3(-s * (ix - 0.01f), floor, -hz),
                new Vector3(-s * (ix - 0.01f), 0f, -hz),
                new Vector3(-s * (ix - 0.01f), 0f, hz),
                new Vector3(-s * (ix - 0.01f), floor, hz),
                new Vector3(s, 0f, 0f),
                tile
            );
        // The tunnel mouth in the back wall.
        var mouth = new Vector3(0f, floor, -hz + WallThickness + 0.02f);
        mesh.Quad(
            mouth + new Vector3(-ix * 0.7f, 0f, 0f),
            mouth + new Vector3(-ix * 0.7f, 2.6f, 0f),
            mouth + new Vector3(ix * 0.7f, 2.6f, 0f),
            mouth + new Vector3(ix * 0.7f, 0f, 0f),
            Vector3.UnitZ,
            Palette.Dark
        );
        mesh.Box(
            mouth + new Vector3(0f, 2.75f, 0.05f),
            new Vector3(ix * 1.5f, 0.3f, 0.1f),
            FacadeAtlas.MetroBlue
        );
        // Steps down from the front edge; each is a solid from its tread to the foot of the well.
        var steps = (int)MathF.Ceiling(MetroDepth / StepRise);
        var z = hz;
        for (var i = 0; i < steps && z - StepRun > -hz + WallThickness + 1.2f; i++)
        {
            var top = -(i + 1) * StepRise;
            var min = new Vector3(-ix, below, z - StepRun);
            var max = new Vector3(ix, top, z);
            mesh.Block(min, max, i % 2 == 0 ? stone : KitMesh.Tone(stone, 0.93f));
            SolidBlock(min, max);
            z -= StepRun;
        }
        var landing = new Vector3(ix, floor, z);
        mesh.Block(new Vector3(-ix, below, -hz + WallThickness), landing, KitMesh.Tone(stone, 0.85f));
        SolidBlock(new Vector3(-ix, below, -hz + WallThickness), landing);
        // Handrails along the stair.
        for (var s = -1; s <= 1; s += 2)
            mesh.Box(
                new Vector3(s * (ix - 0.12f), floor * 0.5f + 0.9f, (hz + z) * 0.5f),
                new Vector3(0.06f, 0.06f, hz - z),
                Palette.Metal
            );
        // Canopy on four posts, glazed in the middle, with the sign over the way in.
        var metal = Color.Lerp(Palette.Metal, Palette.Dark, 0.3f);
        for (var sx = -1; sx <= 1; sx += 2)
        for (var sz = -1; sz <= 1; sz += 2)
        {
            var post = new Vector3(sx * (hx - 0.15f), 0f, sz * (hz - 0.15f));
            mesh.Box(
                post + new Vector3(0f, WallHeight + (canopy - WallHeight) * 0.5f, 0f),
                new Vector3(0.16f, canopy - WallHeight, 0.16f),
                metal
            );
            Solid(
                post + new Vector3(0f, WallHeight + (canopy - WallHeight) * 0.5f, 0f),
                new Vector3(0.1f, (canopy - WallHeight) * 0.5f, 0.1f)
            );
        }
        var roofCentre = new Vector3(0f, canopy + 0.15f, 0f);
        var roofSize = new Vector3(hx * 2f + 0.6f, 0.3f, hz * 2f + 0.6f);
        mesh.Box(roofCentre, roofSize, metal, 0.06f);
        mesh.Box(
            roofCentre + new Vector3(0f, 0.12f, 0f),
            roofSize - new Vector3(0.8f, 0.2f, 0.8f),
            Color.Lerp(Palette.Glass, Color.White, 0.2f)
        );
        Solid(roofCentre + new Vector3(0f, 0.03f, 0f), roofSize * 0.5f + new Vector3(0f, 0.03f, 0f));
        var signWidth = MathF.Min(hx * 2f, 4.4f);
        var signY = canopy + 0.3f + signWidth / FacadeAtlas.BaysPerBand * 0.5f;
        var signAt = new Vector3(0f, signY, hz + 0.1f);
        mesh.Box(
            signAt - new Vector3(0f, 0f, 0.06f),
            new Vector3(signWidth + 0.2f, signWidth / 4f + 0.2f, 0.12f),
            Palette.Dark,
            0.03f
        );
        mesh.Sign(
            signAt + new Vector3(0f, 0f, 0.01f),
            -Vector3.UnitX,
            signWidth,
            signWidth / 4f,
            FacadeBand.SignMetro
        );
        mesh.Sign(
            signAt - new Vector3(0f, 0f, 0.13f),
            Vector3.UnitX,
            signWidth,
            signWidth / 4f,
            FacadeBand.SignMetro
        );
        Solid(
            signAt - new Vector3(0f, 0f, 0.06f),
            new Vector3(signWidth * 0.5f + 0.1f, signWidth / 8f + 0.1f, 0.1f)
        );

        void Wall(Vector3 min, Vector3 max)
        {
            mesh.Block(min, max, stone, 0.04f);
            SolidBlock(min, max);
        }
    }
}
