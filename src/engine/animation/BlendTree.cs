namespace Sarvo.Engine;

/// <summary>
/// Clips blended by parameters. The clips play in step (one shared normalised time), so a walk and a run keep their
/// feet in phase; the tree lasts the weighted mean of its clips' lengths.
/// </summary>
public sealed class BlendTree : Motion
{
    private readonly BlendTreeChild[] children;

    private BlendTree(
        string name,
        BlendTreeKind kind,
        string paramX,
        string? paramY,
        BlendTreeChild[] children
    )
    {
        Name = name;
        Kind = kind;
        ParameterX = paramX;
        ParameterY = paramY;
        this.children = children;
    }

    public BlendTreeKind Kind { get; }

    public string ParameterX { get; }

    public string? ParameterY { get; }

    public IReadOnlyList<BlendTreeChild> Children => children;

    /// <summary>Clips along one parameter, given as (threshold, clip) in any order.</summary>
    public static BlendTree Simple1D(string parameter, params (float Threshold, AnimationClip Clip)[] clips)
    {
        var list = new BlendTreeChild[clips.Length];
        for (var i = 0; i < clips.Length; i++)
            list[i] = new BlendTreeChild(clips[i].Clip, new Vector2(clips[i].Threshold, 0f));
        Array.Sort(list, static (a, b) => a.Position.X.CompareTo(b.Position.X));
        return new BlendTree(parameter, BlendTreeKind.Simple1D, parameter, null, list);
    }

    /// <summary>Clips at points of the (x, y) parameter plane.</summary>
    public static BlendTree Freeform2D(
        string parameterX,
        string parameterY,
        params (Vector2 Point, AnimationClip Clip)[] clips
    )
    {
        var list = new BlendTreeChild[clips.Length];
        for (var i = 0; i < clips.Length; i++)
            list[i] = new BlendTreeChild(clips[i].Clip, clips[i].Point);
        return new BlendTree(
            parameterX + "/" + parameterY,
            BlendTreeKind.Freeform2D,
            parameterX,
            parameterY,
            list
        );
    }

    /// <summary>Writes each child's weight (summing to 1) for the parameter point <paramref name="at"/>.</summary>
    public void Weights(Vector2 at, Span<float> weights)
    {
        weights.Clear();
        if (children.Length == 0)
            return;
        if (Kind == BlendTreeKind.Simple1D)
            Weights1D(at.X, weights);
        else
            Weights2D(at, weights);
    }

    private void Weights1D(float x, Span<float> weights)
    {
        if (x <= children[0].Position.X)
        {
            weights[0] = 1f;
            return;
        }
        var last = children.Length - 1;
        if (x >= children[last].Position.X)
        {
            weights[last] = 1f;
            return;
        }
        var i = 1;
        while (children[i].Position.X < x)
            i++;
        var a = children[i - 1].Position.X;
        var b = children[i].Position.X;
        var t = b > a ? (x - a) / (b - a) : 1f;
        weights[i - 1] = 1f - t;
        weights[i] = t;
    }

    /// <summary>
    /// Gradient bands: each point's influence is the least, over the other points, of how far short of them the
    /// parameter point lies along the line between them.
    /// </summary>
    private void Weights2D(Vector2 at, Span<float> weights)
    {
        var sum = 0f;
        for (var i = 0; i < children.Length; i++)
        {
            var pi = children[i].Position;
            var h = 1f;
            for (var j = 0; j < children.Length && h > 0f; j++)
            {
                if (j == i)
                    continue;
                var edge = children[j].Position - pi;
                var sq = edge.LengthSquared();
                if (sq < 1e-12f)
                    continue;
                h = MathF.Min(h, Mathx.Clamp01(1f - Vector2.Dot(at - pi, edge) / sq));
            }
            weights[i] = h;
            sum += h;
        }
        if (sum <= 0f)
        {
            weights[Nearest(at)] = 1f;
            return;
        }
        for (var i = 0; i < children.Length; i++)
            weights[i] /= sum;
    }

    private int Nearest(Vector2 at)
    {
        var best = 0;
        var bestSq = float.MaxValue;
        for (var i = 0; i < children.Length; i++)
        {
            var sq = Vector2.DistanceSquared(at, children[i].Position);
            if (sq < bestSq)
            {
                bestSq = sq;
                best = i;
            }
        }
        return best;
    }
}
