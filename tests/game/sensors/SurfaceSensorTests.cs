/*
 * Checks the downward ray that a surface sensor adds to its trigger sphere: which ground and water
 * it finds, and which heights it keeps once they are out of reach. Ray builds a sensor that sees
 * solids and water, and each test moves it over slabs and volumes, stepping frames so that the
 * readings are renewed. While the sphere is in water, the volume gives the water height and the
 * ray does not.
 */
namespace Sarvo.Tests.Game.Sensors;

public sealed class SurfaceSensorTests : SensorWorld
{
    private static SurfaceSensor Ray(Vector3 at) =>
        Sensor<SurfaceSensor>(at, s => s.SurfaceLayerMask = Layers.Mask("Default", "Water"));

    /// <summary>The ray is 3 m long: a surface 2.9 m below is seen, one 3.1 m below is not.</summary>
    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3.1f, false)]
    public void WaterBelowIsSeenWithinTheRay(float above, bool seen)
    {
        Water("sea", 0f);
        // At 20 m the surface is out of reach. The stop at 2 m then teaches the sensor the height
        // 0, which the last step expects to survive.
        var sensor = Ray(new Vector3(0f, 20f, 0f));
        Frames(1);
        sensor.Object.Position = new Vector3(0f, 2f, 0f);
        Frames(1);
        Assert.True(sensor.AboveWater);
        Assert.Equal(0f, sensor.CurrWaterSurfaceHeight, 3);

        // At 3.1 m the ray misses, yet the height must still be the 0 learnt at 2 m. Only
        // AboveWater drops.
        sensor.Object.Position = new Vector3(0f, above, 0f);
        Frames(1);
        Assert.Equal(seen, sensor.AboveWater);
        Assert.False(sensor.AboveGround);
        Assert.False(sensor.InWater);
        Assert.Equal(0f, sensor.CurrWaterSurfaceHeight, 3);
        Assert.Equal(WaterSensor.defaultSurfaceHeight, sensor.CurrGroundSurfaceHeight);
    }

    [Fact]
    public void GroundIsTheHighestSolidHitAndKeepsItsHeightWhenNothingIsBelow()
    {
        Slab("floor", 0f);
        // From 2.5 m both slabs are within 3 m, the roof 0.5 m below and the floor 2.5 m, so the
        // test fails if the lower one is taken.
        Slab("roof", 2f, width: 4f);
        var sensor = Ray(new Vector3(0f, 2.5f, 0f));
        Frames(1);
        Assert.True(sensor.AboveGround);
        Assert.Equal(2f, sensor.CurrGroundSurfaceHeight, 3);
        var pack = sensor.CurrSurfaceStatePack;
        Assert.Equal((true, false, false), (pack.AboveGround, pack.AboveWater, pack.InWater));

        // The floor ends at x = 5, so nothing lies below x = 30. The flag clears while the height
        // stays at 2.
        sensor.Object.Position = new Vector3(30f, 2.5f, 0f);
        Frames(1);
        Assert.False(sensor.AboveGround);
        Assert.Equal(2f, sensor.CurrGroundSurfaceHeight, 3);
    }

    /// <summary>In water the volume gives the height; the ray's water hit neither sets AboveWater nor moves it.</summary>
    [Fact]
    public void InWaterTheHeightComesFromTheVolumeAlone()
    {
        Water("deep", -0.5f, x: -5f, width: 10f);
        Water("shallow", 0f, x: 5f, width: 10f);
        // The deep volume covers x = -10 to 0 and the shallow one 0 to 10, so a sphere of 0.3 m at
        // x = -2 touches the deep one alone.
        var sensor = Ray(new Vector3(-2f, -1f, 0f));
        Frames(2);
        Assert.True(sensor.InWater);
        Assert.Equal(-0.5f, sensor.CurrWaterSurfaceHeight);

        // The ray from 1.5 m up hits both surfaces; the sensor's own sphere stays in "deep" only.
        sensor.TransformPositionOffset = new Vector3(7f, 1.5f, 0f);
        Frames(1);
        Assert.False(sensor.AboveWater);
        Assert.Equal(-0.5f, sensor.CurrWaterSurfaceHeight);
    }

    [Fact]
    public void TheMaskDecidesWhatTheRaySees()
    {
        // The floor is 2 m below and within reach, so the mask alone keeps it from counting as
        // ground.
        Slab("floor", 0f);
        Water("sea", 1f);
        var sensor = Sensor<SurfaceSensor>(
            new Vector3(0f, 2f, 0f),
            s => s.SurfaceLayerMask = Layers.Mask("Water")
        );
        Frames(1);
        Assert.True(sensor.AboveWater);
        Assert.False(sensor.AboveGround);
    }
}
