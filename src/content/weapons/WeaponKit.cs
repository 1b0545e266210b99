namespace Sarvo.Content;

/// <summary>Lays the weapon family out for pictures, like a rack on a wall.</summary>
public static class WeaponKit
{
    /// <summary>Rack cell size in metres: width of a column, height of a shelf.</summary>
    public const float CellWidth = 1.5f;

    public const float CellHeight = 0.5f;
    public const int Columns = 3;

    /// <summary>
    /// Every weapon row in a rack standing in the x-y plane, columns along +x and shelves downward from
    /// <paramref name="top"/>, each pointing +x so a camera at -z looking +z sees its right side.
    /// </summary>
    public static SceneObject ShowRoom(SceneObject parent, float top = 2.8f)
    {
        var root = new SceneObject("WeaponShowRoom", parent);
        for (var i = 0; i < WeaponFamily.Rows.Length; i++)
        {
            var row = WeaponFamily.Rows[i];
            var w = WeaponBuilder.Build(row, root);
            var col = i % Columns;
            var shelf = i / Columns;
            w.LocalRotation = Quat.Euler(0f, 90f, 0f);
            w.LocalPosition = new Vector3(col * CellWidth + CellWidth * 0.3f, top - shelf * CellHeight, 0f);
        }
        return root;
    }
}
