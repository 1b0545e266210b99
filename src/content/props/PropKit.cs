namespace Sarvo.Content;

/// <summary>Lays the prop family out for pictures.</summary>
public static class PropKit
{
    /// <summary>Gap between props in a row, metres.</summary>
    private const float Gap = 0.8f;

    /// <summary>
    /// Every prop row along +x in two lines (small furniture in front, big things behind), facing a camera at -z.
    /// Returns the root and the longer line's length in <paramref name="width"/>.
    /// </summary>
    public static SceneObject ShowRoom(SceneObject parent, out float width)
    {
        var root = new SceneObject("PropShowRoom", parent);
        var front = 0f;
        var back = 0f;
        foreach (var row in PropFamily.Rows)
        {
            var big =
                row.Kind is PropKind.Container or PropKind.BusStop or PropKind.Tree or PropKind.StreetLamp;
            var size = Footprint(row);
            var prop = PropBuilder.Build(row, root);
            prop.LocalRotation = Quat.Euler(0f, 180f, 0f);
            if (big)
            {
                prop.LocalPosition = new Vector3(back + size * 0.5f, 0f, 6f);
                back += size + Gap;
            }
            else
            {
                prop.LocalPosition = new Vector3(front + size * 0.5f, 0f, 0f);
                front += size + Gap;
            }
        }
        width = MathF.Max(front, back);
        return root;
    }

    /// <summary>Rough width of a prop along x, for spacing.</summary>
    private static float Footprint(PropRow row) =>
        row.Kind switch
        {
            PropKind.Container => 2.6f,
            PropKind.BusStop => 4.4f,
            PropKind.Tree => 3.2f,
            PropKind.StreetLamp => 1f,
            PropKind.Bench or PropKind.Barrier => 2f,
            PropKind.Crate => 1.1f,
            _ => 0.7f,
        };
}
