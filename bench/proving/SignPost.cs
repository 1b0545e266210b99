namespace Sarvo.Bench.Proving;

/// <summary>
/// A sign that reads "SARVO" over a band, green on its left and orange on its right, facing a camera that looks
/// along +z, with a red ball on its +x side and a blue box on its −x side: in a true picture the ball is on the
/// right and the lettering reads left to right.
/// </summary>
public static class SignPost
{
    public static readonly Vector2 BoardSize = new(2f, 1f);
    public const float RightLeftOffset = 2.5f;

    public static SceneObject Build(SceneObject parent, Vector3 board)
    {
        var root = new SceneObject("Sign", parent);
        Looks.Part(
            root,
            "pole",
            Mesh.Cylinder(0.06f, board.Y - BoardSize.Y * 0.5f, 8),
            new Vector3(board.X, (board.Y - BoardSize.Y * 0.5f) * 0.5f, board.Z + 0.05f),
            Looks.Asphalt
        );
        var sign = new SceneObject("board", root) { LocalPosition = board };
        var drawn = sign.AddComponent<MeshRenderer>();
        drawn.Mesh = Mesh.Quad(BoardSize);
        drawn.Material = new Material("Sign", MaterialKind.Unlit) { Texture = Texture(), TwoSided = true };
        Looks.Part(
            root,
            "plus x",
            Mesh.Sphere(0.6f),
            new Vector3(board.X + RightLeftOffset, 0.6f, board.Z),
            Color.Hex(0xD83A34)
        );
        Looks.Part(
            root,
            "minus x",
            Mesh.Box(new Vector3(1f), 0.08f),
            new Vector3(board.X - RightLeftOffset, 0.5f, board.Z),
            Color.Hex(0x3A6AD8)
        );
        return root;
    }

    /// <summary>"SARVO" in block letters over a band that is green on the left and orange on the right.</summary>
    public static Texture Texture()
    {
        const int w = 128,
            h = 64;
        var t = new Texture("Sign", w, h) { Repeat = false };
        t.Fill(Color.Hex(0xF4EEDC));
        string[][] glyphs =
        [
            ["01111", "10000", "10000", "01110", "00001", "00001", "11110"],
            ["01110", "10001", "10001", "11111", "10001", "10001", "10001"],
            ["11110", "10001", "10001", "11110", "10100", "10010", "10001"],
            ["10001", "10001", "10001", "10001", "10001", "01010", "00100"],
            ["01110", "10001", "10001", "10001", "10001", "10001", "01110"],
        ];
        const int cell = 4;
        for (var g = 0; g < glyphs.Length; g++)
        for (var row = 0; row < 7; row++)
        for (var col = 0; col < 5; col++)
            if (glyphs[g][row][col] == '1')
                for (var dy = 0; dy < cell; dy++)
                for (var dx = 0; dx < cell; dx++)
                    t.SetPixel(10 + g * 22 + col * cell + dx, 8 + row * cell + dy, Color.Hex(0x1E2A38));
        for (var y = 44; y < 60; y++)
        for (var x = 4; x < w - 4; x++)
            t.SetPixel(x, y, x < w / 2 ? new Color(0f, 0.8f, 0f) : new Color(1f, 0.5f, 0f));
        t.MarkChanged();
        return t;
    }
}
