/*
 * Checks how a water sensor bound to an NPC turns the depth of the feet into drowning calls, the
 * NPC's IsInWater flag and a splash effect. Npc builds the sensor with a playing splash and then
 * binds a Swimmer, which records the calls it gets. The tests place it relative to a lake surface
 * at height 3 and let 0.6 seconds run before reading the results.
 */
namespace Sarvo.Tests.Game.Sensors;

public sealed class CharacterWaterSensorTests : SensorWorld
{
    /// <summary>An NPC body that notes every drowning call.</summary>
    private sealed class Swimmer : HitEntity
    {
        public readonly List<(float Height, float Counter)> Drownings = [];

        /// <summary>
        /// Records instead of doing damage, so a test can check the arguments of the first call as
        /// well as whether one came.
        /// </summary>
        public override void Drowning(float waterHeight, float drowningDamageCounter) =>
            Drownings.Add((waterHeight, drowningDamageCounter));
    }

    private (Swimmer npc, CharacterWaterSensor sensor, ParticleSystem splash) Npc(Vector3 feet)
    {
        var sensor = Sensor<CharacterWaterSensor>(
            feet,
            s =>
            {
                // The effect is assigned and started before the sensor joins the scene, so finding
                // it stopped later shows that the sensor stopped it.
                var splash = SceneObject.Create("splash");
                s.WaterEffect = splash.AddComponent<ParticleSystem>();
                s.WaterEffect.Play();
            }
        );
        var npc = sensor.Object.Add(new Swimmer());
        sensor.Init(npc);
        return (npc, sensor, sensor.WaterEffect!);
    }

    [Fact]
    public void TheSplashIsStoppedWhenCreated()
    {
        var (_, _, splash) = Npc(new Vector3(0f, 10f, 0f));
        Assert.False(splash.IsPlaying);
    }

    /// <summary>Depth of the feet below the surface: 1.6 m drowns, less does not; 0.2 m splashes.</summary>
    [Theory]
    [InlineData(2.5f, true, true)]
    [InlineData(1.6f, true, true)]
    [InlineData(1.59f, false, true)]
    [InlineData(0.2f, false, true)]
    [InlineData(0.15f, false, false)]
    public void DepthDecidesDrowningAndSplash(float depth, bool drowns, bool splashes)
    {
        Water("lake", 3f);
        var (npc, sensor, splash) = Npc(new Vector3(1f, 3f - depth, 2f));
        // Set by hand so that the shallow cases prove the sensor clears it. At depth 1.59 the flag
        // must be false again after the run.
        npc.IsInWater = true;
        Seconds(0.6f);
        Assert.True(sensor.InWater);
        Assert.Equal(drowns, npc.Drownings.Count > 0);
        // The height passed on is the surface less 1.6 m, here 3 - 1.6 = 1.4, and not the surface
        // itself.
        if (drowns)
            Assert.Equal((3f - 1.6f, 1f), npc.Drownings[0]);
        else
            Assert.False(npc.IsInWater);
        Assert.Equal(splashes, splash.IsPlaying);
        if (splashes)
            Assert.Equal(new Vector3(1f, 3f, 2f), splash.Object.Position);
    }

    /// <summary>The last surface seen stays above lower dry ground; out of the water it must not drown or splash.</summary>
    [Fact]
    public void OutOfTheWaterNothingDrownsOrSplashesBelowTheOldSurface()
    {
        Water("lake", 3f);
        var (npc, sensor, splash) = Npc(new Vector3(0f, 2.5f, 0f));
        Seconds(0.6f);
        Assert.True(splash.IsPlaying);

        // The feet are now 5 m below the remembered surface at 3, which would drown by height
        // alone. The lake ends at x = 5, so only InWater tells the two apart.
        sensor.Object.Position = new Vector3(30f, -2f, 0f);
        npc.IsInWater = true;
        Seconds(0.6f);
        Assert.False(sensor.InWater);
        Assert.Equal(3f, sensor.CurrWaterSurfaceHeight);
        Assert.Empty(npc.Drownings);
        Assert.False(npc.IsInWater);
        Assert.False(splash.IsPlaying);
    }

    [Fact]
    public void AnUnboundSensorOnlyCounts()
    {
        // Neither an NPC nor a splash is given, so the run must get through with both absent.
        Water("lake", 3f);
        var sensor = Sensor<CharacterWaterSensor>(new Vector3(0f, 0f, 0f));
        Seconds(0.6f);
        Assert.True(sensor.InWater);
    }
}
