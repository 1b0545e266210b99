/*
 * Checks which entities an NPC's 3 m sight sphere hands to its smart controller as primary or
 * secondary targets. The constructor builds the NPC with the controller and the sensor on child
 * objects, but leaves the controller uninitialised. A test calls smart.Init when it wants targets
 * to be taken, moves solid boxes in and out, and steps frames so that contacts arrive before it
 * reads the two lists.
 */
using SarvoGame.Enemy;

namespace Sarvo.Tests.Game.Sensors;

public sealed class NPCSensorTests : EngineTest
{
    private readonly BaseNPC npc;
    private readonly SmartHumanoidController smart;

    public NPCSensorTests()
    {
        var root = SceneObject.Create("Npc");
        npc = root.AddComponent<BaseNPC>();
        root.Add(new BaseStatusNPC { Faction = Faction.Gang });
        smart = SceneObject.Create("Smart", root).AddComponent<SmartHumanoidController>();
        var eyes = SceneObject.Create("Eyes", root);
        eyes.Add(new SphereCollider { Radius = 3f, IsTrigger = true });
        eyes.Add(new NPCSensor { SmartNpcController = smart });
    }

    /// <summary>
    /// The solid box is what the trigger sphere touches; the entity to be found is added to the
    /// same object or to a child.
    /// </summary>
    private static SceneObject Solid(string name, float x)
    {
        var o = SceneObject.Create(name);
        o.Position = new Vector3(x, 0f, 0f);
        o.Add(new BoxCollider { Size = Vector3.One });
        return o;
    }

    [Fact]
    public void WhatComesInIsATargetWhatLeavesIsForgottenAndTheNpcItselfNever()
    {
        smart.Init(npc);
        var walker = Solid("Walker", 20f).Add(new HitEntity());
        // This gives the NPC a body inside its own sight sphere, so the empty list below also
        // proves that it does not target itself.
        npc.Object.Add(new BoxCollider { Size = Vector3.One });
        Frames(2);
        Assert.Empty(smart.targetInSightSensor);

        walker.Object.Position = new Vector3(1f, 0f, 0f);
        Frames(2);
        Assert.Equal([walker], smart.targetInSightSensor);

        walker.Object.Position = new Vector3(20f, 0f, 0f);
        Frames(2);
        Assert.Empty(smart.targetInSightSensor);
    }

    [Fact]
    public void AControllerNotRunningTakesNothing()
    {
        // The walker stands at 1 m, where an initialised controller would list it. The only thing
        // left out is smart.Init.
        Solid("Walker", 1f).Add(new HitEntity());
        Frames(2);
        Assert.Empty(smart.targetInSightSensor);
    }

    /// <summary>Which of driver (D) and vehicle (V) becomes a primary or secondary target.</summary>
    [Theory]
    [InlineData(true, false, false, "", "D")]
    [InlineData(true, true, false, "V", "")]
    [InlineData(true, false, true, "", "D V")]
    [InlineData(false, false, true, "", "V")]
    [InlineData(false, false, false, "", "")]
    public void AVehicleGivesItsDriverOrItselfByArmour(
        bool driven,
        bool armoured,
        bool vehiclesAsTargets,
        string primary,
        string secondary
    )
    {
        // For example, a driven and armoured car gives V as primary and nothing else. A driven,
        // unarmoured one with VehiclesAsTargets gives D and then V, both secondary.
        smart.Init(npc);
        smart.VehiclesAsTargets = vehiclesAsTargets;
        var car = Solid("Car", 20f).AddComponent<DrivableVehicle>();
        SceneObject.Create("V", car.Object).Add(new VehicleStatus { IsArmored = armoured });
        var driver = SceneObject.Create("D", car.Object).Add(new HitEntity());
        // The driver object exists in each case. In the undriven cases it is only a child of the
        // car, and must not be listed merely for being there.
        if (driven)
            car.CurrentDriver = driver;
        // The car waits out of range until its driver and armour are set, because the sensor
        // judges it when it comes in.
        Frames(2);
        car.Object.Position = new Vector3(1f, 0f, 0f);
        Frames(2);

        // Joins the names in list order, so the expected "D V" also fixes that the driver comes
        // before the vehicle.
        static string Names(List<HitEntity> list) => string.Join(" ", list.ConvertAll(e => e.Name));
        Assert.Equal(primary, Names(smart.targetInSightSensor));
        Assert.Equal(secondary, Names(smart.secondaryTargetInSightSensor));
    }
}
