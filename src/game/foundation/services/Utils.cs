namespace SarvoGame.GlobalComponent;

/// <summary>Unit factors and a copy of local poses between two trees of the same shape.</summary>
public static class Utils
{
    /// <summary>Metres per second to kilometres per hour.</summary>
    public const float MsecToKmh = 3.6f;

    /// <summary>Kilometres per hour to metres per second.</summary>
    public const float KmhToMsec = 0.2777778f;

    /// <summary>
    /// Copies the local pose of <paramref name="source"/> and its descendants onto <paramref name="target"/>'s tree;
    /// restores a template's copy to the template's pose. Each source child is matched with the target child of the
    /// same index when the names agree, else with the target's direct child of its name; unmatched ones are skipped.
    /// The target needs at least as many children as the source at every level.
    /// </summary>
    public static void CopyTransforms(SceneObject source, SceneObject target)
    {
        var pending = new Stack<(SceneObject From, SceneObject To)>();
        pending.Push((source, target));
        while (pending.Count > 0)
        {
            var (from, to) = pending.Pop();
            to.LocalPosition = from.LocalPosition;
            to.LocalRotation = from.LocalRotation;
            to.LocalScale = from.LocalScale;
            for (var i = from.ChildCount - 1; i >= 0; i--)
            {
                var child = from.GetChild(i);
                var same = to.GetChild(i);
                if (same.Name != child.Name)
                    same = FindDirectChild(to, child.Name);
                if (same is not null)
                    pending.Push((child, same));
            }
        }
    }

    private static SceneObject? FindDirectChild(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).Name == name)
                return parent.GetChild(i);
        return null;
    }
}
