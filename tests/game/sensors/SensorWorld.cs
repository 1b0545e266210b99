namespace Sarvo.Tests.Game.Sensors;

/// <summary>
/// An empty scene with water volumes (origin at the surface, the volume below it), solid slabs and sensors
/// with a small trigger sphere.
/// </summary>
public abstract class SensorWorld : EngineTest
{
    protected const float SensorRadius = 0.3f;
    protected const float VolumeDepth = 5f;

    protected static int WaterLayer => Layers.NameToLayer("Water");

    /// <summary>A water trigger volume whose top face is at <paramref name="surface"/>, centred over x, z.</summary>
    protected static SceneObject Water(string name, float surface, float x = 0f, float width = 10f)
    {
        var o = SceneObject.Create(name);
        o.Layer = WaterLayer;
        o.Position = new Vector3(x, surface, 0f);
        o.Add(
            new BoxCollider
            {
                Size = new Vector3(width, VolumeDepth, width),
                Center = new Vector3(0f, -VolumeDepth / 2f, 0f),
                IsTrigger = true,
            }
        );
        return o;
    }

    /// <summary>A thin solid slab whose top face is at <paramref name="top"/>.</summary>
    protected static SceneObject Slab(string name, float top, float width = 10f)
    {
        var o = SceneObject.Create(name);
        o.Position = new Vector3(0f, top - 0.05f, 0f);
        o.Add(new BoxCollider { Size = new Vector3(width, 0.1f, width) });
        return o;
    }

    /// <summary>A sensor of kind T with a trigger sphere, at a position.</summary>
    protected static T Sensor<T>(Vector3 at, Action<T>? author = null, Collider? shape = null)
        where T : WaterSensor, new()
    {
        var o = SceneObject.Create(typeof(T).Name);
        o.Position = at;
        o.Add(shape ?? new SphereCollider { Radius = SensorRadius, IsTrigger = true });
        var sensor = new T();
        author?.Invoke(sensor);
        return o.Add(sensor);
    }
}
