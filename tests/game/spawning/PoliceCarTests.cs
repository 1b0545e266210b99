/*
 * Follows the siren of a spawned police car from the moment its officer is seated until he leaves,
 * and the police slot the car holds. The constructor prepares the road, a siren car with an
 * officer, and a player wanted enough for two police cars. Tests then spawn cars, let game time
 * pass and read the siren's state, because the siren reacts over time and not within the spawn
 * call.
 */
namespace Sarvo.Tests.Game.Spawning;

public sealed class PoliceCarTests : SpawnWorld
{
    private static readonly AudioClip Wail = new("TestSiren", new float[4410]);

    /// <summary>The chase car with a light bar, two minimap marks and a siren on its root.</summary>
    private static readonly Template SirenCar = new(
        "TestSirenCar",
        root =>
        {
            BuildChaseCar(root);
            var source = root.AddComponent<AudioSource>();
            root.Add(
                new PoliceSiren
                {
                    BlueLight = new SceneObject("BlueLight", root),
                    RedLight = new SceneObject("RedLight", root),
                    BlueMark = new SceneObject("BlueMark", root),
                    RedMark = new SceneObject("RedMark", root),
                    SirenAudioSource = source,
                    SirenSound = Wail,
                }
            );
        }
    );

    public PoliceCarTests()
    {
        LoadChase();
        // Drivers are looked up by vehicle template, so the siren car needs an entry of its own;
        // without one it would get the default driver instead of the officer.
        var mix = new PrefabDistribution();
        mix.Chances.Add(new PrefabDistribution.Chance { Prefab = Officer, Percent = 100f });
        Weights.VehicleDistributions =
        [
            .. Weights.VehicleDistributions,
            new() { Vehicle = SirenCar, Distribution = mix },
        ];
        // Must follow LoadChase, which puts the plain chase car here.
        Manager.CopVehiclesPrefab = [SirenCar];
        Seconds(1.1f);
        // A relation of -8 allows two police cars, and some tests need both at once.
        Wanted(-8f);
    }

    private static PoliceSiren SirenOf(DrivableVehicle car) => car.GetComponent<PoliceSiren>()!;

    private static bool Red(PoliceSiren siren) => siren.RedLight!.ActiveSelf;

    [Fact]
    public void A_seated_officer_starts_the_siren_and_the_lights_swap_each_half_second_the_marks_each_fifteen_frames()
    {
        var siren = SirenOf(SpawnAndClear());
        Assert.False(siren.Working);
        Seconds(0.12f);
        Assert.True(siren.Working);
        Assert.True(siren.SirenAudioSource!.IsPlaying);
        Assert.Same(Wail, siren.SirenAudioSource.Clip);

        var red = Red(siren);
        Assert.NotEqual(red, siren.BlueLight!.ActiveSelf);
        // This ends 0.58 s after the spawn with no swap yet, and the next step ends at 0.64 s with
        // one. With half-second swaps, the siren therefore starts about 0.1 s after the spawn.
        Seconds(0.46f);
        Assert.Equal(red, Red(siren));
        Seconds(0.06f);
        Assert.NotEqual(red, Red(siren));

        var mark = siren.ActiveRedMark;
        // The marks count frames and not seconds, so any 15 frames in a row hold exactly one swap,
        // wherever the count stood.
        Frames(15);
        Assert.NotEqual(mark, siren.ActiveRedMark);
        Assert.Equal(siren.ActiveRedMark, siren.RedMark!.ActiveSelf);
        Assert.NotEqual(siren.ActiveRedMark, siren.BlueMark!.ActiveSelf);
    }

    [Fact]
    public void A_car_without_an_officer_stays_dark_and_silent()
    {
        // Taken straight from the pool and not through the manager, so nobody is seated in it.
        var car = PoolManager.Instance.GetFromPool(SirenCar)!;
        Seconds(1f);
        var siren = car.GetComponent<PoliceSiren>()!;
        Assert.False(siren.Working);
        Assert.False(siren.SirenAudioSource!.IsPlaying);
        Assert.False(siren.RedLight!.ActiveSelf || siren.BlueLight!.ActiveSelf);
    }

    [Fact]
    public void The_officer_getting_out_puts_it_all_out_and_a_ragdolled_one_leaves_it_running()
    {
        var left = SpawnAndClear();
        var kicked = SpawnAndClear();
        Seconds(0.2f);
        AutopilotOf(left)!.DropPassangers();
        kicked.DummyDriver!.DropRagdoll(null, Vector3.Zero, true, false, 0f);
        // Getting out takes time; the wait outlasts it before the siren is read.
        Seconds(3.2f);

        var dark = SirenOf(left);
        Assert.False(dark.Working);
        Assert.False(dark.SirenAudioSource!.IsPlaying);
        Assert.Null(dark.SirenAudioSource.Clip);
        Assert.False(dark.RedLight!.ActiveSelf || dark.BlueLight!.ActiveSelf || dark.RedMark!.ActiveSelf);
        Assert.True(SirenOf(kicked).Working);
    }

    [Fact]
    public void An_officer_pooled_as_a_ragdoll_and_seated_again_elsewhere_silences_only_his_new_car()
    {
        var first = SpawnAndClear();
        Seconds(0.2f);
        var officer = first.DummyDriver!;
        officer.DropRagdoll(null, Vector3.Zero, true, false, 0f);
        // The ragdoll drop pools the officer at once, which lets the next spawn seat the same
        // instance.
        Assert.False(officer.Object.ActiveInHierarchy);

        var second = SpawnAndClear();
        Assert.Same(officer, second.DummyDriver);
        Seconds(0.2f);
        AutopilotOf(second)!.DropPassangers();
        Seconds(3.2f);
        Assert.False(SirenOf(second).Working);
        // Had the first car kept listening to the reused officer, his leaving the second car would
        // have silenced it too.
        Assert.True(SirenOf(first).Working);
    }

    [Fact]
    public void A_car_whose_officer_was_kicked_out_gives_its_police_slot_back_with_the_car()
    {
        var emptied = SpawnAndClear();
        var other = SpawnAndClear();
        emptied.DummyDriver!.DropRagdoll(null, Vector3.Zero, true, false, 0f);
        var autopilot = AutopilotOf(emptied)!;
        autopilot.DropPassangers();
        // With the seat already empty nobody gets out, so the drop does not free the slot; the car
        // holds it until it is pooled.
        Assert.False(autopilot.DriverExit);
        Assert.False(Manager.CheckCopsSpawn());

        PoolManager.Instance.ReturnToPool(emptied);
        // Both slots were taken, so a freed one can be used only after the one-second cool-down.
        Seconds(1.05f);
        Assert.True(Manager.CheckCopsSpawn());
        Assert.NotNull(other);
    }
}
