namespace Sarvo.Engine;

/// <summary>
/// A coarse depth picture of one view's big occluder boxes, to drop mesh parts wholly hidden behind them before they
/// reach the device. A cell holds the farthest depth (metres along the view) of the nearest occluder face that
/// covers the whole cell, so a part is dropped only when every cell it touches is closed off nearer than the part's
/// nearest corner: it never drops anything that shows.
/// </summary>
internal sealed class OcclusionBuffer
{
    /// <summary>Cells across the view; the rows follow the view's shape.</summary>
    public const int Columns = 128;

    private const int MaxRows = 128;

    /// <summary>Faces whose screen area is under this many cells hide too little to be worth drawing in.</summary>
    private const float MinFaceCells = 1f;

    private float[] depth = new float[Columns * MaxRows];
    private int rows;
    private Matrix4x4 viewProjection;
    private Vector3 eye;
    private float near;

    // Up to four corners of a face and the point added by clipping it at the near plane.
    private readonly Vector4[] face = new Vector4[4];
    private readonly Vector4[] clipped = new Vector4[8];
    private readonly Vector3[] screen = new Vector3[8];

    /// <summary>True once an occluder closed off at least one cell in this picture.</summary>
    public bool Any { get; private set; }

    public void Begin(in Matrix4x4 viewProj, Vector3 eyePosition, float nearDistance, float aspect)
    {
        viewProjection = viewProj;
        eye = eyePosition;
        near = nearDistance;
        rows = Math.Clamp((int)MathF.Round(Columns / MathF.Max(aspect, 0.1f)), 1, MaxRows);
        Array.Fill(depth, float.PositiveInfinity, 0, Columns * rows);
        Any = false;
    }

    /// <summary>Draws the faces of a world box that look at the eye. A box round the eye draws nothing.</summary>
    public void AddBox(in Bounds box)
    {
        var min = box.Min;
        var max = box.Max;
        var margin = near * 2f;
        if (
            eye.X > min.X - margin
            && eye.X < max.X + margin
            && eye.Y > min.Y - margin
            && eye.Y < max.Y + margin
            && eye.Z > min.Z - margin
            && eye.Z < max.Z + margin
        )
            return;
        if (eye.X < min.X)
            AddFace(
                new(min.X, min.Y, min.Z),
                new(min.X, max.Y, min.Z),
                new(min.X, max.Y, max.Z),
                new(min.X, min.Y, max.Z)
            );
        else if (eye.X > max.X)
            AddFace(
                new(max.X, min.Y, min.Z),
                new(max.X, max.Y, min.Z),
                new(max.X, max.Y, max.Z),
                new(max.X, min.Y, max.Z)
            );
        if (eye.Y < min.Y)
            AddFace(
                new(min.X, min.Y, min.Z),
                new(max.X, min.Y, min.Z),
                new(max.X, min.Y, max.Z),
                new(min.X, min.Y, max.Z)
            );
        else if (eye.Y > max.Y)
            AddFace(
                new(min.X, max.Y, min.Z),
                new(max.X, max.Y, min.Z),
                new(max.X, max.Y, max.Z),
                new(min.X, max.Y, max.Z)
            );
        if (eye.Z < min.Z)
            AddFace(
                new(min.X, min.Y, min.Z),
                new(max.X, min.Y, min.Z),
                new(max.X, max.Y, min.Z),
                new(min.X, max.Y, min.Z)
            );
        else if (eye.Z > max.Z)
            AddFace(
                new(min.X, min.Y, max.Z),
                new(max.X, min.Y, max.Z),
                new(max.X, max.Y, max.Z),
                new(min.X, max.Y, max.Z)
            );
    }

    /// <summary>True when the box lies wholly behind occluders in every cell it covers.</summary>
    public bool Hides(in Bounds box)
    {
        if (!Any)
            return false;
        var min = box.Min;
        var max = box.Max;
        float x0 = float.MaxValue,
            y0 = float.MaxValue,
            x1 = float.MinValue,
            y1 = float.MinValue,
            nearest = float.MaxValue;
        for (var i = 0; i < 8; i++)
        {
            var p = new Vector3(
                (i & 1) == 0 ? min.X : max.X,
                (i & 2) == 0 ? min.Y : max.Y,
                (i & 4) == 0 ? min.Z : max.Z
            );
            var c = Vector4.Transform(new Vector4(p, 1f), viewProjection);
            if (c.W < near)
                return false;
            var s = ToCells(c);
            x0 = MathF.Min(x0, s.X);
            x1 = MathF.Max(x1, s.X);
            y0 = MathF.Min(y0, s.Y);
            y1 = MathF.Max(y1, s.Y);
            nearest = MathF.Min(nearest, c.W);
        }
        var cx0 = Math.Max(0, (int)MathF.Floor(x0));
        var cx1 = Math.Min(Columns - 1, (int)MathF.Floor(x1));
        var cy0 = Math.Max(0, (int)MathF.Floor(y0));
        var cy1 = Math.Min(rows - 1, (int)MathF.Floor(y1));
        if (cx0 > cx1 || cy0 > cy1)
            return false;
        for (var y = cy0; y <= cy1; y++)
        {
            var row = y * Columns;
            for (var x = cx0; x <= cx1; x++)
                if (depth[row + x] >= nearest)
                    return false;
        }
        return true;
    }

    /// <summary>Depth of a cell for tests: infinity where no occluder closes it off.</summary>
    internal float DepthAt(int column, int row) => depth[row * Columns + column];

    internal int Rows => rows;

    private Vector3 ToCells(Vector4 c) =>
        new((c.X / c.W * 0.5f + 0.5f) * Columns, (c.Y / c.W * 0.5f + 0.5f) * rows, 1f / c.W);

    private void AddFace(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        face[0] = Vector4.Transform(new Vector4(a, 1f), viewProjection);
        face[1] = Vector4.Transform(new Vector4(b, 1f), viewProjection);
        face[2] = Vector4.Transform(new Vector4(c, 1f), viewProjection);
        face[3] = Vector4.Transform(new Vector4(d, 1f), viewProjection);
        // Keep the part in front of the near plane (clip-space w is the depth along the view).
        var n = 0;
        for (var i = 0; i < 4; i++)
        {
            var p = face[i];
            var q = face[(i + 1) & 3];
            var pIn = p.W >= near;
            var qIn = q.W >= near;
            if (pIn)
                clipped[n++] = p;
            if (pIn != qIn)
                clipped[n++] = Vector4.Lerp(p, q, (near - p.W) / (q.W - p.W));
        }
        if (n < 3)
            return;
        for (var i = 0; i < n; i++)
            screen[i] = ToCells(clipped[i]);
        Fill(n);
    }

    /// <summary>
    /// Closes off every cell the convex polygon covers whole. Its inverse depth is affine across the screen, so the
    /// farthest point of the face within a cell is at one of the cell's corners.
    /// </summary>
    private void Fill(int n)
    {
        var area = 0f;
        float minX = float.MaxValue,
            minY = float.MaxValue,
            maxX = float.MinValue,
            maxY = float.MinValue;
        for (var i = 0; i < n; i++)
        {
            var p = screen[i];
            var q = screen[(i + 1) % n];
            area += p.X * q.Y - q.X * p.Y;
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        area *= 0.5f;
        if (MathF.Abs(area) < MinFaceCells)
            return;
        var cx0 = Math.Max(0, (int)MathF.Ceiling(minX));
        var cx1 = Math.Min(Columns, (int)MathF.Floor(maxX)) - 1;
        var cy0 = Math.Max(0, (int)MathF.Ceiling(minY));
        var cy1 = Math.Min(rows, (int)MathF.Floor(maxY)) - 1;
        if (cx0 > cx1 || cy0 > cy1)
            return;
        if (!DepthPlane(n, out var da, out var db, out var dc))
            return;
        var sign = area > 0f ? 1f : -1f;
        for (var y = cy0; y <= cy1; y++)
        {
            var row = y * Columns;
            for (var x = cx0; x <= cx1; x++)
            {
                if (!CellInside(n, x, y, sign))
                    continue;
                // The least inverse depth over the cell's corners is its farthest point.
                var inv = da * x + db * y + dc + MathF.Min(da, 0f) + MathF.Min(db, 0f);
                if (inv <= 0f)
                    continue;
                var far = 1f / inv;
                if (far < depth[row + x])
                {
                    depth[row + x] = far;
                    Any = true;
                }
            }
        }
    }

    /// <summary>All four corners of the cell lie inside every edge of the polygon.</summary>
    private bool CellInside(int n, int x, int y, float sign)
    {
        for (var i = 0; i < n; i++)
        {
            var p = screen[i];
            var q = screen[(i + 1) % n];
            // Left of the edge p->q is inside for a counter-clockwise polygon; sign turns a clockwise one.
            var ex = (q.X - p.X) * sign;
            var ey = (q.Y - p.Y) * sign;
            var a = -ey;
            var b = ex;
            var c = ey * p.X - ex * p.Y;
            if (a * x + b * y + c + MathF.Min(a, 0f) + MathF.Min(b, 0f) < 0f)
                return false;
        }
        return true;
    }

    /// <summary>The inverse depth over the screen as a plane a*x + b*y + c, fitted to the widest corner triangle.</summary>
    private bool DepthPlane(int n, out float a, out float b, out float c)
    {
        a = b = c = 0f;
        var best = 0f;
        int bi = 0,
            bj = 1,
            bk = 2;
        for (var j = 1; j < n - 1; j++)
        for (var k = j + 1; k < n; k++)
        {
            var u = screen[j] - screen[0];
            var v = screen[k] - screen[0];
            var cross = MathF.Abs(u.X * v.Y - u.Y * v.X);
            if (cross > best)
            {
                best = cross;
                bj = j;
                bk = k;
            }
        }
        if (best < 1e-6f)
            return false;
        var p0 = screen[bi];
        var e1 = screen[bj] - p0;
        var e2 = screen[bk] - p0;
        var det = e1.X * e2.Y - e1.Y * e2.X;
        a = (e1.Z * e2.Y - e2.Z * e1.Y) / det;
        b = (e2.Z * e1.X - e1.Z * e2.X) / det;
        c = p0.Z - a * p0.X - b * p0.Y;
        return true;
    }
}
