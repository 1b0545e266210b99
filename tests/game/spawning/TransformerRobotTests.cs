/*
 * Covers the change from a transformer car to the robot that steps out of it. Each test swaps in
 * its own robot car, makes a transformer due, spawns it and calls DropPassangers on its autopilot.
 * The drop places the robot and pools the car within that call, so positions are read beforehand.
 * The manager's transformer count passes from car to robot and falls only when the robot is
 * pooled.
 */
namespace Sarvo.Tests.Game.Spawning;

public sealed class TransformerRobotTests : SpawnWorld
{
    /// <summary>The robot that rides as the car: its status, its two models, and its transformation.</summary>
    private static readonly Template Robot = new(
        "TestTransformerRobot",
        root =>
        {
            root.Add(new HumanoidStatusNPC { Faction = Faction.Transformer });
            root.Add(
                new Transformer
                {
                    robotModel = new SceneObject("Model", root),
                    transformationModel = new SceneObject("Shift", root),
                    carOffset = new Vector3(0f, 0f, 1f),
                }
            );
        }
    );

    private static readonly Template RobotCar = new(
        "TestTransformerCar",
        root =>
        {
            BuildChaseCar(root);
            root.Add(new CarTransformer { NPCRobotPrefab = Robot });
        }
    );

    [Fact]
    public void The_car_stops_and_a_robot_steps_out_of_it_the_car_goes_back_and_the_count_follows_the_robot()
    {
        LoadChase();
        // Replaces the plain chase car that LoadChase sets, so it has to come after it.
        Manager.TransformerVehiclesPrefab = [RobotCar];
        Seconds(1.1f);
        // Comes after the wait, because the fast rate depends on how recent the stamp is.
        FastSpawn();
        var car = SpawnAndClear();
        var autopilot = AutopilotOf(car);
        Assert.IsType<TransformerAutopilot>(autopilot);
        Frames();
        var robotHealth = Robot.Prototype.GetComponent<HumanoidStatusNPC>()!.Health;
        // Compares the object and not its value: while it plays the robot, the car's status uses
        // the Health of the robot prefab. Pooling the car must undo this, or its next use would
        // still carry the robot's health.
        Assert.Same(robotHealth, car.GetVehicleStatus()!.Health);
        Assert.Equal(1, Manager.CurrentTransformersCount);

        // With carOffset (0, 0, 1) the robot appears one unit behind this spot: a car at z = 10
        // facing +z gives a robot at z = 9.
        var at = car.Object.Position;
        autopilot!.DropPassangers();
        var robot = World.FindObjectOfType<Transformer>()!;
        Assert.True(robot.Object.ActiveInHierarchy);
        Assert.True(robot.Transformating);
        Assert.False(robot.robotModel!.ActiveSelf);
        Assert.True(robot.transformationModel!.ActiveSelf);
        // Beside the car by its offset, facing along it; the car and its autopilot back in the pool.
        Assert.True(Vector3.Distance(at - car.Object.Forward, robot.Object.Position) < 0.01f);
        Assert.False(car.Object.ActiveInHierarchy);
        Assert.False(autopilot.Object.ActiveInHierarchy);
        Assert.NotSame(robotHealth, car.GetVehicleStatus()!.Health);
        Assert.Equal(1, Manager.CurrentTransformersCount);

        // Long enough for the transformation to end, when the two models trade places.
        Seconds(3.6f);
        Assert.False(robot.Transformating);
        Assert.Equal(TransformerForm.Robot, robot.currentForm);
        Assert.True(robot.robotModel.ActiveSelf);
        Assert.False(robot.transformationModel.ActiveSelf);

        PoolManager.Instance.ReturnToPool(robot.Object);
        // Only now does the count fall; it stayed at 1 when the car was pooled.
        Assert.Equal(0, Manager.CurrentTransformersCount);
        Assert.False(robot.Inited);
    }

    /// <summary>A robot that has no transformation of its own.</summary>
    private static readonly Template PlainRobot = new(
        "TestPlainRobot",
        root => root.Add(new HumanoidStatusNPC { Faction = Faction.Transformer })
    );

    private static readonly Template PlainRobotCar = new(
        "TestPlainRobotCar",
        root =>
        {
            BuildChaseCar(root);
            // This robot has no Transformer component, hence no carOffset, so the autopilot falls
            // back to a fixed step aside.
            root.Add(new CarTransformer { NPCRobotPrefab = PlainRobot });
        }
    );

    [Fact]
    public void A_robot_without_a_transformation_steps_out_to_the_left_and_the_car_goes_back()
    {
        LoadChase();
        Manager.TransformerVehiclesPrefab = [PlainRobotCar];
        Seconds(1.1f);
        FastSpawn();
        var car = SpawnAndClear();
        Frames();
        // Subtracting Right gives the car's left side. It is worked out before the drop, which
        // pools the car.
        var left = car.Object.Position - car.Object.Right * TransformerAutopilot.RobotStepAside;
        AutopilotOf(car)!.DropPassangers();

        var robot = World.FindObjectOfType<HumanoidStatusNPC>()!;
        Assert.True(Vector3.Distance(left, robot.Object.Position) < 0.01f);
        Assert.False(car.Object.ActiveInHierarchy);
        Assert.Equal(1, Manager.CurrentTransformersCount);
        PoolManager.Instance.ReturnToPool(robot.Object);
        Assert.Equal(0, Manager.CurrentTransformersCount);
    }

    private void FastSpawn()
    {
        // The stamp comes first because the manager works out its spawn rate from it in the next
        // call.
        FastSpawnArea.lastTimeTriggerStay = Clock.Time;
        Manager.UpdateTransformerSpawnRate();
    }
}
