/*
 * Checks how a water sensor counts the volumes it is in and which surface height it remembers. The
 * count comes by two routes: trigger contacts, which need Frames to arrive, and
 * CheckWaterTriggers, which recounts at once with the sensor's own collider shape. The two must
 * agree, so that a volume found by a recount is not counted again on contact. Leaving water keeps
 * the last height, while Reset puts back the default.
 */
namespace Sarvo.Tests.Game.Sensors;

public sealed class WaterSensorTests : SensorWorld
{
    [Fact]
    public void OverlappingVolumesCountTwiceLeavingOneKeepsInWaterAndTheLastEnteredGivesTheHeight()
    {
        // The low volume covers x = -9 to 1 and the high one -1 to 9. The stops at x = -6, 0, 6
        // and 20 therefore lie in low, both, high and neither, which gives counts of 1, 2, 1 and
        // 0.
        Water("low", 0f, x: -4f);
        Water("high", 1f, x: 4f);
        var sensor = Sensor<WaterSensor>(new Vector3(-6f, -1f, 0f));
        Frames(2);
        Assert.True(sensor.InWater);
        Assert.Equal(1, sensor.WaterTriggersCount);
        Assert.Equal(0f, sensor.CurrWaterSurfaceHeight);

        sensor.Object.Position = new Vector3(0f, -1f, 0f);
        Frames(2);
        Assert.Equal(2, sensor.WaterTriggersCount);
        Assert.Equal(1f, sensor.CurrWaterSurfaceHeight);

        // Only the low volume is left here. The count drops by one, and the height stays that of
        // the high volume, which was entered last.
        sensor.Object.Position = new Vector3(6f, -1f, 0f);
        Frames(2);
        Assert.True(sensor.InWater);
        Assert.Equal(1, sensor.WaterTriggersCount);
        Assert.Equal(1f, sensor.CurrWaterSurfaceHeight);

        sensor.Object.Position = new Vector3(20f, -1f, 0f);
        Frames(2);
        Assert.False(sensor.InWater);
        Assert.Equal(0, sensor.WaterTriggersCount);
    }

    [Fact]
    public void OtherTriggersAreNotWater()
    {
        var pool = Water("pool", 0f);
        // The volume is still a trigger with the same shape, so the layer alone decides that it is
        // not water.
        pool.Layer = Layers.Default;
        var sensor = Sensor<WaterSensor>(new Vector3(0f, -1f, 0f));
        Frames(2);
        Assert.False(sensor.InWater);
    }

    /// <summary>
    /// A sensor woken up inside water recounts its volume, and the entry contact that follows must not count it
    /// again: otherwise it still reports water after leaving.
    /// </summary>
    [Fact]
    public void WakingInWaterCountsTheVolumeOnceAndTakesItsHeight()
    {
        Water("lake", 2f);
        var sensor = Sensor<WaterSensor>(new Vector3(20f, 0f, 0f));
        Frames(2);
        // The order matters: the sensor is moved while inactive, so that it wakes already inside
        // the lake without having crossed its edge.
        sensor.Object.SetActive(false);
        sensor.Object.Position = new Vector3(0f, 0f, 0f);
        sensor.Object.SetActive(true);
        // No frame has run since waking, so this count comes from the recount and not from a
        // contact.
        Assert.Equal(1, sensor.WaterTriggersCount);
        Assert.Equal(2f, sensor.CurrWaterSurfaceHeight);
        // These frames let the entry contact arrive. A count of 2 afterwards would mean that the
        // volume was taken twice.
        Frames(3);
        Assert.True(sensor.InWater);
        Assert.Equal(1, sensor.WaterTriggersCount);

        sensor.Object.Position = new Vector3(20f, 0f, 0f);
        Frames(2);
        Assert.False(sensor.InWater);
        Assert.Equal(0, sensor.WaterTriggersCount);
    }

    /// <summary>
    /// The cases are names, so each run builds a new collider of its own. "none" falls to the
    /// default arm of Shape and gives null.
    /// </summary>
    public static TheoryData<string> Shapes =>
        ["sphere", "box", "capsule X", "capsule Y", "capsule Z", "none"];

    private static Collider? Shape(string kind) =>
        kind switch
        {
            "sphere" => new SphereCollider
            {
                Radius = 0.5f,
                Center = new Vector3(0f, 1f, 0f),
                IsTrigger = true,
            },
            "box" => new BoxCollider
            {
                Size = new Vector3(1f, 1f, 1f),
                Center = new Vector3(0f, 1f, 0f),
                IsTrigger = true,
            },
            "capsule X" => new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 2f,
                Axis = CapsuleAxis.X,
                Center = new Vector3(0f, 1f, 0f),
                IsTrigger = true,
            },
            "capsule Y" => new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 2f,
                Axis = CapsuleAxis.Y,
                Center = new Vector3(0f, 1f, 0f),
                IsTrigger = true,
            },
            "capsule Z" => new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 2f,
                Axis = CapsuleAxis.Z,
                Center = new Vector3(0f, 1f, 0f),
                IsTrigger = true,
            },
            _ => null,
        };

    /// <summary>The shape is placed at +1 m over the sensor, which stands 1.8 m below the surface.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void RecountTestsTheSensorsOwnShape(string kind)
    {
        // The shape's centre is at -1.8 + 1 = -0.8, under the surface at 0. A sphere of 0.5 m then
        // spans -1.3 to -0.3, wholly in the water.
        Water("lake", 0f);
        var o = SceneObject.Create("sensor");
        o.Position = new Vector3(0f, -1.8f, 0f);
        var shape = Shape(kind);
        if (shape != null)
            o.Add(shape);
        var sensor = o.AddComponent<WaterSensor>();
        // Called directly with no frame run, so contacts play no part in the result.
        sensor.CheckWaterTriggers();
        Assert.Equal(1, sensor.WaterTriggersCount);
        Assert.Equal(0f, sensor.CurrWaterSurfaceHeight);

        // Raised 2 m the shape is out of the water (the bare sensor's 1 m sphere too), and the height stays.
        o.Position = new Vector3(0f, 0.2f + (shape == null ? 0.9f : 0f), 0f);
        // The tightest shape is the upright capsule: its centre is at 1.2 and its half height is
        // 1, so its lower end is at 0.2. The bare sensor stands at 1.1, which puts the bottom of
        // its 1 m sphere at 0.1. The recount must replace the old count, since no exit contact has
        // arrived.
        sensor.CheckWaterTriggers();
        Assert.Equal(0, sensor.WaterTriggersCount);
        Assert.Equal(0f, sensor.CurrWaterSurfaceHeight);
    }

    [Fact]
    public void ResetForgetsTheWaterAndAnExitWithoutEntryLeavesTheCountAtZero()
    {
        Water("lake", 0f);
        var sensor = Sensor<WaterSensor>(new Vector3(0f, -1f, 0f));
        Frames(2);
        Assert.True(sensor.InWater);

        sensor.Reset();
        Assert.False(sensor.InWater);
        Assert.Equal(0, sensor.WaterTriggersCount);
        Assert.Equal(WaterSensor.defaultSurfaceHeight, sensor.CurrWaterSurfaceHeight);

        // After Reset the count is 0 although the sphere is still in the lake. Moving out brings
        // an exit with no counted entry, and a plain decrement would leave -1.
        sensor.Object.Position = new Vector3(20f, -1f, 0f);
        Frames(2);
        Assert.Equal(0, sensor.WaterTriggersCount);
        Assert.False(sensor.InWater);
    }
}
