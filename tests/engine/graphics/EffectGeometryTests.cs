/*
 * Checks the vertices built for decals, lines and sprites. After Frame, View returns runs, where
 * First and Count mark a stretch of the shared Vertices array and only those below RunCount are
 * valid. A quad takes six vertices, two triangles of three, so the expected totals are multiples
 * of six.
 */
namespace Sarvo.Tests.Engine.Graphics;

public sealed class EffectGeometryTests
{
    [Fact]
    public void Decals_come_first_then_lines_and_sprites_facing_the_eye()
    {
        var f = new GraphicsFixture();
        f.Camera.Object.Position = new Vector3(0f, 2f, -5f);
        var line = SceneObject.Create("Line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-1f, 0f, 5f), new Vector3(1f, 0f, 5f)]);
        var blob = SceneObject.Create("Blob");
        blob.Position = new Vector3(0f, 0f, 4f);
        blob.AddComponent<Decal>().Size = new Vector2(2f, 2f);
        var sprite = SceneObject.Create("Sprite").AddComponent<SpriteRenderer>();
        sprite.Object.Position = new Vector3(0f, 1f, 6f);
        sprite.Billboard = true;
        f.Frame();
        var v = f.View();
        Assert.Equal(0, v.Runs[0].Group);
        Assert.Equal(6, v.Runs[0].Count);
        var decalY = v.Vertices[v.Runs[0].First].Position.Y;
        // The decal's object is at height 0, so its quad is raised by 0.02 to keep it clear of a
        // surface at that height.
        Assert.Equal(0.02f, decalY, 4);
        var total = 0;
        for (var i = 0; i < v.RunCount; i++)
            total += v.Runs[i].Count;
        // One quad each for the decal, the line and the sprite: 3 × 6.
        Assert.Equal(18, total);
        // The line's ribbon spans its width across the view, not along the view direction.
        var lineRun = v.Runs[1];
        var a = v.Vertices[lineRun.First].Position;
        var b = v.Vertices[lineRun.First + 1].Position;
        // The line runs along x and is seen mostly along z, so its width has to show up in y.
        Assert.True(MathF.Abs((b - a).Y) > 0.05f);
    }

    /// <summary>
    /// The line is 4 long, in two segments of 2. A share of 0.25 ends at x = 1 within the first
    /// segment, giving one quad, and 0.75 ends at x = 3 in the second, giving two. Zero draws
    /// nothing, and 1.5 is held to the full length.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 6, 1f)]
    [InlineData(0.75f, 12, 3f)]
    [InlineData(0f, 0, 0f)]
    [InlineData(1.5f, 12, 4f)]
    public void A_reveal_float_cuts_the_line_at_that_share_of_its_length(
        float progress,
        int vertices,
        float farthestX
    )
    {
        var f = new GraphicsFixture();
        // Level with the line, so the ribbon widens along y only and the farthest x is exactly
        // where the line is cut.
        f.Camera.Object.Position = new Vector3(2f, 0f, -5f);
        var material = new Material("Rope", MaterialKind.Unlit);
        material.SetFloat("_Progress", progress);
        var line = SceneObject.Create("Line").AddComponent<LineRenderer>();
        line.Material = material;
        line.RevealFloat = "_Progress";
        line.SetPositions([new Vector3(0f, 0f, 5f), new Vector3(2f, 0f, 5f), new Vector3(4f, 0f, 5f)]);
        f.Frame();
        var v = f.View();
        var total = 0;
        var far = 0f;
        for (var r = 0; r < v.RunCount; r++)
        for (var k = 0; k < v.Runs[r].Count; k++)
        {
            total++;
            far = MathF.Max(far, v.Vertices[v.Runs[r].First + k].Position.X);
        }
        Assert.Equal(vertices, total);
        Assert.Equal(farthestX, far, 3);

        // Without the float on the material the whole line shows.
        line.Material = new Material("Plain", MaterialKind.Unlit);
        f.Frame();
        v = f.View();
        // RevealFloat is still set, but the new material has no such value, so both segments are
        // drawn in full: 2 × 6.
        Assert.Equal(12, v.Runs[v.RunCount - 1].Count);
    }
}
