namespace Sarvo.Content;

/// <summary>Lays the vehicle kits out for pictures: every car of the family, and the other kinds.</summary>
public static class VehicleKit
{
    /// <summary>Gap between models in a showroom row, metres.</summary>
    private const float Gap = 1.2f;

    /// <summary>
    /// Every car row side by side along +x, noses towards -z (facing a camera in front), each row's wreck behind
    /// it. Returns the root; the row runs from x = 0 to <paramref name="width"/>.
    /// </summary>
    public static SceneObject ShowRoom(SceneObject parent, out float width)
    {
        var root = new SceneObject("VehicleShowRoom", parent);
        var x = 0f;
        foreach (var row in CarFamily.Rows)
        {
            var car = CarBuilder.Build(row, root);
            x += row.Width * 0.5f;
            car.LocalPosition = new Vector3(x, 0f, 0f);
            car.LocalRotation = Quat.Euler(0f, 150f, 0f);
            var wreck = CarBuilder.BuildWreck(row, root);
            wreck.LocalPosition = new Vector3(x, 0f, 8f + row.Length * 0.5f);
            wreck.LocalRotation = Quat.Euler(0f, 150f, 0f);
            x += row.Width * 0.5f + Gap + 1.2f;
        }
        width = x;
        return root;
    }
}
