/*
 * Tests how a smart NPC steers round obstacles and how a side sensor reports them. Blocked flags
 * are set through UpdateSensorInfo or a trigger collider, and
 * CalculateMoveVectorWithObstaclesAvoid turns them into a sidestep kept in stashedMoveVector. The
 * tests that need a walking NPC bake the ground first, since the agent gets no path without a
 * navigation mesh.
 */
using static SarvoGame.Enemy.SmartHumanoidCollisionTrigger;

namespace Sarvo.Tests.Game.Npc;

public sealed class SmartMovementTests : SmartNpcWorld
{
    /// <summary>
    /// The sidestep is forward plus or minus right, normalised, so it goes off at 45 degrees. Right
    /// is preferred even with both sides blocked; left is taken in the one row where right is
    /// blocked and left is free.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, 1f)]
    [InlineData(false, true, -1f)]
    [InlineData(true, true, 1f)]
    public void ABlockedFrontDodgesRightUnlessOnlyTheRightIsBlocked(bool left, bool right, float side)
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        smart.UpdateSensorInfo(HumanoidSensorType.Front);
        if (left)
            smart.UpdateSensorInfo(HumanoidSensorType.Left);
        if (right)
            smart.UpdateSensorInfo(HumanoidSensorType.Right);

        var dodge = smart.CalculateMoveVectorWithObstaclesAvoid(Vec.Forward, true, 1f);

        var expected = Vector3.Normalize(Vec.Forward + side * Vec.Right);
        Assert.True(Vector3.Distance(expected, dodge) < 1e-4f, dodge.ToString());
        Assert.Equal(dodge, smart.stashedMoveVector);
    }

    [Fact]
    public void AClearFrontChangesNothing()
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        smart.UpdateSensorInfo(HumanoidSensorType.Left);

        Assert.Equal(Vec.Forward, smart.CalculateMoveVectorWithObstaclesAvoid(Vec.Forward, true, 1f));
        Assert.Equal(0f, smart.evadeTimer);
    }

    /// <summary>
    /// The aggressive NPC starts 20 m off, outside its 15 m attack range, because an attacking
    /// walker does not dodge.
    /// </summary>
    [Theory]
    [InlineData(ActionType.Agressive, 20f, SmartHumanoidController.EvadeTime)]
    [InlineData(ActionType.Coward, -6f, SmartHumanoidController.RunOutEvadeTime)]
    public void ADodgeHoldsForItsTimeAfterTheFrontClears(ActionType type, float enemyZ, float holds)
    {
        BakeGround();
        var smart = Fight(Armed(type, GunAndFists));
        smart.AddTarget(Target(new Vector3(0f, 0f, enemyZ)), false);
        Frames(3);
        Assert.True(smart.moveToDestination);

        smart.UpdateSensorInfo(HumanoidSensorType.Front);
        Frames();
        var dodge = smart.stashedMoveVector;
        Assert.NotEqual(Vector3.Zero, dodge);

        // The checks fall 0.1 s before and 0.1 s after the end of the hold time.
        Seconds(holds - 0.1f);
        Assert.Equal(dodge, smart.stashedMoveVector);
        Assert.True(Vector3.Distance(dodge, Vector3.Normalize(smart.input.CamMove)) < 1e-4f);
        Seconds(0.2f);
        Assert.Equal(Vector3.Zero, smart.stashedMoveVector);
    }

    [Fact]
    public void AnAttackingWalkerDoesNotDodge()
    {
        BakeGround();
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        // 14 m lies between the follow distance of 13 and the attack distance of 15, so the NPC
        // walks and attacks at once.
        smart.AddTarget(Target(new Vector3(0f, 0f, 14f)), false);
        Frames(2);
        Assert.True(smart.attackEnemy && smart.moveToDestination);

        smart.UpdateSensorInfo(HumanoidSensorType.Front);
        Frames();

        Assert.Equal(Vector3.Zero, smart.stashedMoveVector);
    }

    [Fact]
    public void ASideTriggerMarksItsSideForOneFrame()
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        var sensor = SceneObject.Create("RightSensor", smart.Object);
        sensor.LocalPosition = new Vector3(1f, 1f, 0f);
        sensor.Add(new BoxCollider { Size = new Vector3(0.6f, 1f, 0.6f), IsTrigger = true });
        sensor.Add(
            new SmartHumanoidCollisionTrigger
            {
                SensorType = HumanoidSensorType.Right,
                HumanoidController = smart,
            }
        );
        // Stopped, so no frame step clears the flag.
        smart.Enabled = false;
        // The wall is 0.2 m wide around the sensor's centre, so it overlaps the 0.6 m trigger and
        // stays clear of the body at the origin.
        Wall(new Vector3(1f, 1f, 0f), new Vector3(0.2f, 2f, 0.2f));
        Frames(2);
        Assert.True(smart.rightBlocked && !smart.leftBlocked && !smart.frontBlocked);
        smart.DropSensorStatus();
        Assert.False(smart.rightBlocked);
    }
}
