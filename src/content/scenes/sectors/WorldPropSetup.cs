namespace Sarvo.Content;

/// <summary>
/// Turns the city's street furniture into world props: a box collider around each piece (when it has none), no body,
/// and a <see cref="PseudoDynamicObject"/> so that a hard hit or a push knocks it over. Sign posts swing their panel
/// gently, the animated prop of the set. Traffic lights stay fixed.
/// </summary>
public static class WorldPropSetup
{
    /// <summary>Name prefix of the furniture groups the city scene makes, one per sector ("Props_x_z").</summary>
    public const string GroupPrefix = "Props_";

    /// <summary>Seconds of one swing of a sign panel.</summary>
    private const float SwingSeconds = 3.2f;

    /// <summary>Swing of a sign panel each way, degrees.</summary>
    private const float SwingDegrees = 4f;

    private static AnimatorController? swing;

    static WorldPropSetup() => Statics.Resetting += () => swing = null;

    /// <summary>Binds every furniture piece under the groups of <paramref name="cityRoot"/>; returns the count.</summary>
    public static int Bind(SceneObject? cityRoot)
    {
        if (cityRoot is null)
            return 0;
        var count = 0;
        var pending = new Stack<SceneObject>();
        pending.Push(cityRoot);
        while (pending.Count > 0)
        {
            var node = pending.Pop();
            if (node.Name.StartsWith(GroupPrefix, StringComparison.Ordinal))
            {
                for (var i = 0; i < node.ChildCount; i++)
                    if (BindPiece(node.GetChild(i)))
                        count++;
                continue;
            }
            for (var i = 0; i < node.ChildCount; i++)
                pending.Push(node.GetChild(i));
        }
        return count;
    }

    /// <summary>Makes one furniture piece a world prop; false for kinds that stay fixed or are bound already.</summary>
    public static bool BindPiece(SceneObject piece)
    {
        var row = RowOf(piece.Name);
        if (
            row is null
            || row.Kind == PropKind.TrafficLight
            || piece.GetComponent<PseudoDynamicObject>() is not null
        )
            return false;
        if (piece.GetComponent<Collider>() is null)
            FitBox(piece, PostWidth(row.Kind));
        var animated = row.Kind == PropKind.SignPost && piece.Find(PropParts.Panel) is not null;
        if (animated)
            piece.AddComponent<Animator>().Controller = Swing();
        piece.Add(new PseudoDynamicObject { BodyMass = MassOf(row.Kind), isAnimated = animated });
        return true;
    }

    /// <summary>Kilograms of the body a knocked-over piece gets.</summary>
    public static int MassOf(PropKind kind) =>
        kind switch
        {
            PropKind.BusStop => 400,
            PropKind.Tree => 300,
            PropKind.Planter => 250,
            PropKind.Bench or PropKind.StreetLamp => 150,
            PropKind.Hydrant or PropKind.Barrier => 120,
            PropKind.Bin or PropKind.SignPost => 40,
            _ => 100,
        };

    /// <summary>The prop row a piece was built from, by its name (longest row name first, so "TreeFir" wins).</summary>
    private static PropRow? RowOf(string name)
    {
        PropRow? best = null;
        foreach (var row in PropFamily.Rows)
            if (
                name.StartsWith(row.Name, StringComparison.Ordinal)
                && (best is null || row.Name.Length > best.Name.Length)
            )
                best = row;
        return best;
    }

    /// <summary>
    /// Width of the post a lamp, tree or sign stands on, m: their box keeps to it, so an arm or a crown reaching over
    /// the road is no wall for passing cars; 0 keeps the whole model.
    /// </summary>
    private static float PostWidth(PropKind kind) =>
        kind switch
        {
            PropKind.StreetLamp => 0.4f,
            PropKind.Tree => 0.7f,
            PropKind.SignPost => 0.3f,
            _ => 0f,
        };

    /// <summary>A box around the piece's meshes, in its own frame, narrowed to its post when it has one.</summary>
    private static void FitBox(SceneObject piece, float postWidth)
    {
        var renderers = piece.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        if (renderers.Count == 0)
            return;
        var toLocal = piece.WorldToLocal;
        Bounds? box = null;
        foreach (var r in renderers)
        {
            if (r.Mesh is null)
                continue;
            var local = r.Mesh.Bounds.Transformed(r.Object.LocalToWorld * toLocal);
            if (box is { } b)
            {
                b.Encapsulate(local);
                box = b;
            }
            else
                box = local;
        }
        if (box is not { } fitted)
            return;
        var collider = piece.AddComponent<BoxCollider>();
        var center = fitted.Center;
        var size = fitted.Size;
        if (postWidth > 0f)
        {
            center = new Vector3(0f, center.Y, 0f);
            size = new Vector3(MathF.Min(size.X, postWidth), size.Y, MathF.Min(size.Z, postWidth));
        }
        collider.Center = center;
        collider.Size = size;
    }

    /// <summary>The shared controller that rocks a sign's panel about its top edge.</summary>
    private static AnimatorController Swing()
    {
        if (swing is not null)
            return swing;
        var clip = new AnimationClip("SignSwing", SwingSeconds)
            .Key(0f, PropParts.Panel, rotation: new Vector3(0f, 0f, -SwingDegrees))
            .Key(SwingSeconds * 0.5f, PropParts.Panel, rotation: new Vector3(0f, 0f, SwingDegrees))
            .Key(SwingSeconds, PropParts.Panel, rotation: new Vector3(0f, 0f, -SwingDegrees));
        swing = new AnimatorController("SignSwing");
        swing.AddLayer("Base").Machine.AddState("Swing", clip);
        return swing;
    }
}
