namespace Sarvo.Content;

/// <summary>Carriageways: asphalt, edge and lane lines, the centre line or median, zebra crossings and stop lines.</summary>
internal sealed partial class StreetBuilder
{
    private const float LineWidth = 0.15f;
    private const float Dash = 3f;
    private const float DashPeriod = 9f;
    private const float ZebraLength = 4f;
    private const float ZebraBar = 0.5f;
    private const float StopGap = 1.5f;
    private const float StopWidth = 0.4f;

    private static readonly Color White = Palette.LaneMark;
    private static readonly Color Yellow = Color.Lerp(Palette.Gold, Palette.LaneMark, 0.25f);

    private void Road(bool zebra)
    {
        Asphalt(-hw, hw);
        var m = MathF.Max(piece.Median, 0f) * 0.5f;
        var clear = zebra ? ZebraLength * 0.5f + StopGap + StopWidth : 0f;
        // Solid edge lines a little in from the kerbs.
        foreach (var s in (ReadOnlySpan<int>)[-1, 1])
            LongLine(s * (hw - 0.4f), White, clear);
        if (m > 0f)
            Median(m, clear > 0f ? ZebraLength * 0.5f + 0.3f : 0f);
        else
        {
            LongLine(-0.12f, Yellow, clear);
            LongLine(0.12f, Yellow, clear);
        }
        var lanes = Math.Max(1, piece.Lanes);
        for (var k = 1; k < lanes; k++)
            foreach (var s in (ReadOnlySpan<int>)[-1, 1])
                Dashes(s * (m + k * StreetPiece.LaneWidth), clear);
        if (zebra)
            Zebra(m);
        Manhole(new Vector3(m + StreetPiece.LaneWidth * 0.5f, 0f, zebra ? -hl * 0.75f : hl * 0.35f));
    }

    /// <summary>A solid line the length of the piece at <paramref name="x"/>, broken where the crossing is.</summary>
    private void LongLine(float x, Color color, float clear)
    {
        if (clear <= 0f)
        {
            Mark(x, 0f, LineWidth, hl * 2f, color);
            return;
        }
        var part = hl - clear;
        if (part <= 0f)
            return;
        Mark(x, -(clear + part * 0.5f), LineWidth, part, color);
        Mark(x, clear + part * 0.5f, LineWidth, part, color);
    }

    /// <summary>Lane dashes at <paramref name="x"/>, laid so the pattern repeats from piece to piece.</summary>
    private void Dashes(float x, float clear)
    {
        for (var z = -hl + (DashPeriod - Dash) * 0.5f; z + Dash <= hl; z += DashPeriod)
        {
            var mid = z + Dash * 0.5f;
            if (clear > 0f && MathF.Abs(mid) < clear + Dash * 0.5f)
                continue;
            Mark(x, mid, LineWidth, Dash, White);
        }
    }

    /// <summary>A raised kerbed island down the middle, with a gap for the crossing.</summary>
    private void Median(float half, float gap)
    {
        var h = StreetPiece.KerbHeight;
        var grass = Color.Lerp(Palette.Grass, Palette.Foliage, 0.3f);
        foreach (var s in (ReadOnlySpan<int>)[-1, 1])
        {
            var z0 = gap > 0f ? s * gap : -hl;
            var z1 = s * hl;
            if (gap <= 0f && s > 0)
                break;
            if (gap <= 0f)
                z1 = hl;
            var min = new Vector3(-half, 0f, MathF.Min(z0, z1));
            var max = new Vector3(half, h, MathF.Max(z0, z1));
            mesh.Block(min, max with { Y = h + 0.01f }, Palette.Kerb, 0.04f);
            mesh.Quad(
                new Vector3(-half + 0.2f, h + 0.02f, min.Z + 0.2f),
                new Vector3(-half + 0.2f, h + 0.02f, max.Z - 0.2f),
                new Vector3(half - 0.2f, h + 0.02f, max.Z - 0.2f),
                new Vector3(half - 0.2f, h + 0.02f, min.Z + 0.2f),
                Vector3.UnitY,
                grass
            );
            Solid(min, max);
        }
    }

    /// <summary>Zebra bars across the carriageway at the middle of the piece, and a stop line before each side.</summary>
    private void Zebra(float medianHalf)
    {
        var inner = medianHalf + 0.4f;
        var outer = hw - 0.5f;
        foreach (var s in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var x = inner + ZebraBar * 0.5f; x + ZebraBar * 0.5f <= outer; x += ZebraBar * 2f)
                Mark(s * x, 0f, ZebraBar, ZebraLength, White);
            // Traffic keeps right: the +x half drives towards +z and stops on the -z side.
            var z = -s * (ZebraLength * 0.5f + StopGap + StopWidth * 0.5f);
            var from = medianHalf > 0f ? medianHalf : 0.25f;
            Mark(s * (from + (hw - 0.4f - from) * 0.5f), z, hw - 0.4f - from, StopWidth, White);
        }
    }
}
