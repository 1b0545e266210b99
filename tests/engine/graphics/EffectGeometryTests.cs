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
        Assert.Equal(0.02f, decalY, 4);
        var total = 0;
        for (var i = 0; i < v.RunCount; i++)
            total += v.Runs[i].Count;
        Assert.Equal(18, total);
        // The line's ribbon spans its width across the view, not along the view direction.
        var lineRun = v.Runs[1];
        var a = v.Vertices[lineRun.First].Position;
        var b = v.Vertices[lineRun.First + 1].Position;
        Assert.True(MathF.Abs((b - a).Y) > 0.05f);
    }
}
