/*
 * Checks how a fighting NPC's locomotion turns movement orders into animator parameters, friction,
 * gravity and turning. Some tests stop the controller's own step through Driven and pass an order
 * to Move before each frame; others leave the fighter running and watch what it decides. Root
 * motion and IK reach the locomotion through the NPCRootMotion on the model, so ending a fight has
 * to detach it there and undo its physical settings. Animator names come from the static using of
 * the animation controller.
 */
using static SarvoGame.Enemy.SmartHumanoidAnimationController;
using Input = SarvoGame.Enemy.SmartHumanoidAnimationController.Input;

namespace Sarvo.Tests.Game.Npc;

public sealed class SmartAnimationTests : SmartNpcWorld
{
    /// <summary>A fighter whose own frame step is stopped, so the test hands its locomotion every move.</summary>
    private (SmartHumanoidController Smart, SmartHumanoidAnimationController Legs) Driven(float yaw = 0f)
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists), yaw: yaw);
        // Switched off only after Fight has set the fighter up, because its AnimationController is
        // still used.
        smart.Enabled = false;
        return (smart, smart.AnimationController!);
    }

    /// <summary>
    /// Makes a new AttackState for each order, so a test can set Aim on one without changing
    /// another.
    /// </summary>
    private static Input Order(Vector3 move, Vector3 look) =>
        new()
        {
            CamMove = move,
            LookPos = look,
            AttackState = new() { MeleeAttackState = MeleeAttackState.None },
        };

    private void Drive(SmartHumanoidAnimationController legs, Input order, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The order goes in before the frame that acts on it, and is repeated for each one.
            legs.Move(order);
            Frames();
        }
    }

    [Fact]
    public void StandingOnTheGroundGripsAndStopsMovingSlides()
    {
        var (smart, legs) = Driven();
        var npc = smart.CurrentControlledNpc!;
        var model = npc.RootModel!.GetComponent<Collider>()!;
        var animator = npc.NPCAnimator!;
        // The look point is straight ahead, so no turn mixes in while the NPC settles.
        Drive(legs, Order(Vector3.Zero, new Vector3(0f, 1.4f, 5f)), 10);

        Assert.True(legs.OnGround);
        Assert.Same(legs.HighFrictionMaterial, model.Material);
        Assert.False(animator.GetBool(IsMovingName));
        Assert.Equal(0f, npc.NPCRigidbody!.Velocity.Flat().Length(), 0.001f);
        // The locomotion keeps gravity off while the NPC stands on the ground.
        Assert.False(npc.NPCRigidbody.UseGravity);

        Drive(legs, Order(new Vector3(0f, 0f, 1f), new Vector3(0f, 1.4f, 5f)), 3);

        // The grip of a standing NPC would hold back one that is being moved, so the material
        // changes with the order.
        Assert.Same(legs.ZeroFrictionMaterial, model.Material);
        Assert.True(animator.GetBool(IsMovingName));
        Assert.True(animator.GetFloat(ForwardName) > 0f);
        Assert.True(animator.ApplyRootMotion);
    }

    [Theory]
    [InlineData(90f, false)]
    [InlineData(120f, true)]
    [InlineData(-150f, true)]
    public void AStandingNpcTurnsByItselfOnlyToALookPointFarOffItsFacing(float bearing, bool turns)
    {
        var (smart, legs) = Driven();
        var root = smart.CurrentControlledNpc!.Object;
        var look = Quat.Euler(0f, bearing, 0f);
        // Swings a point 5 m ahead round by the bearing and lifts it to 1.4 m. The rows place the
        // limit for turning at 90° or more, but below 120°.
        var point = Vector3.Transform(new Vector3(0f, 0f, 5f), look) + new Vector3(0f, 1.4f, 0f);

        Drive(legs, Order(Vector3.Zero, point), 3);

        // Euler yaw may be read as 0 to 360, so a turn of -10° could appear as 350; DeltaAngle
        // gives it back its sign.
        var yaw = Mathx.DeltaAngle(0f, root.EulerAngles.Y);
        Assert.Equal(turns, MathF.Abs(yaw) > 1f);
        // The sign must follow the bearing: for -150° the NPC turns the short way and not 210°
        // round the other side.
        if (turns)
            Assert.Equal(MathF.Sign(bearing), MathF.Sign(yaw));
    }

    [Fact]
    public void AFallEndsWithOneLandingCallbackCarryingTheFallSpeed()
    {
        var (smart, legs) = Driven();
        var root = smart.CurrentControlledNpc!.Object;
        Drive(legs, Order(Vector3.Zero, new Vector3(0f, 1.4f, 5f)), 5);
        var landings = new List<float>();
        // Attached after five frames on the ground, so the first contact after the spawn is not
        // recorded.
        legs.OnFallImpactCallback = landings.Add;

        // A free fall from 3 m ends at about 7.7 m/s, the square root of 2 × 9.81 × 3, well inside
        // the range checked below.
        root.Teleport(new Vector3(0f, 3f, 0f), root.Rotation);
        Drive(legs, Order(Vector3.Zero, new Vector3(0f, 1.4f, 5f)), 100);

        // The frames left after the landing must not report it again.
        var speed = Assert.Single(landings);
        Assert.InRange(speed, 4f, 15f);
        Assert.True(legs.OnGround);
    }

    [Fact]
    public void WhileAimingTheStickDrivesForwardAndStrafeAndTurnStays()
    {
        var (smart, legs) = Driven();
        var animator = smart.CurrentControlledNpc!.NPCAnimator!;
        var order = Order(new Vector3(0f, 0f, 1f), new Vector3(0f, 1.4f, 5f));
        order.AttackState!.Aim = true;
        // The stick's x becomes strafe and its y forward, unscaled. CamMove asks for a full 1
        // forward at the same time, so reading 0.2 shows that the stick wins while aiming.
        order.InputMove = new Vector3(-0.7f, 0.2f, 0f);
        var turn = animator.GetFloat(TurnName);

        Drive(legs, order, 3);

        Assert.Equal(-0.7f, legs.StrafeAmount);
        Assert.Equal(0.2f, legs.ForwardAmount);
        Assert.True(animator.GetBool(StrafeName));
        Assert.Equal(-0.7f, animator.GetFloat(StrafeDirName));
        Assert.Equal(turn, animator.GetFloat(TurnName));
    }

    [Fact]
    public void EndingTheFightGivesTheQuietControllersTheirRootMotionGravityAndFrictionBack()
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        var npc = smart.CurrentControlledNpc!;
        var passes = npc.RootModel!.GetComponent<NPCRootMotion>()!;
        smart.AddTarget(Target(new Vector3(0f, 0f, -40f)), false);
        // A coward with a target 40 m away runs, which puts the locomotion into the moving state
        // that the switch must undo.
        smart.NPCActionType = ActionType.Coward;
        Frames(5);
        // These conditions must hold before the switch, or the checks after it would pass without
        // anything having been given back.
        Assert.True(npc.NPCAnimator!.GetBool(IsMovingName));
        Assert.Same(smart.AnimationController, passes.MovePass);
        Assert.False(npc.NPCRigidbody!.UseGravity);

        npc.ChangeController(BaseNPC.NPCControllerType.Simple);

        // A pass left in place would let the model go on calling the locomotion of a controller
        // that is back in the pool.
        Assert.Null(passes.MovePass);
        Assert.Null(passes.IKPass);
        Assert.True(npc.NPCRigidbody.UseGravity);
        Assert.True(npc.NPCAnimator!.ApplyRootMotion);
        // Null means neither the gripping nor the sliding material stays on the collider.
        Assert.Null(npc.RootModel.GetComponent<Collider>()!.Material);
        Assert.False(npc.NPCAnimator.GetBool(IsMovingName));
        Assert.Equal(0f, npc.NPCAnimator.GetFloat(ForwardName));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARobotSmashesUnlessTheHeroStandsRightInFront(bool heroInFront)
    {
        var robot = Fight(Robot);
        var npc = (HumanoidNPC)robot.CurrentControlledNpc!;
        var foe = Target(new Vector3(0f, 0f, 1.5f));
        robot.AddTarget(foe, false);
        if (heroInFront)
        {
            var hero = SceneObject.Create("Hero");
            hero.Tag = "Player";
            // The 1 m box spans 1.5 to 2.5 m ahead and 2.5 to 3.5 m up.
            hero.Position = new Vector3(0f, 3f, 2f);
            hero.Add(new BoxCollider { Size = new Vector3(1f, 1f, 1f) });
        }

        var animator = npc.NPCAnimator!;
        var smashed = false;
        var struck = false;
        // Fists cool down for their first second.
        for (var i = 0; i < 75; i++)
        {
            Frames();
            // Collected over the whole run, since a flag may be up for only some of the frames.
            smashed |= animator.GetBool(DoSmashName);
            struck |= animator.GetInt(MeleeName) >= 0;
        }

        Assert.Equal(!heroInFront, smashed);
        Assert.Equal(heroInFront, struck);
        // Called by hand in both cases. The damage of 40 fades over 3 m, so at 0.25 m it is 40 ×
        // (1 - 0.25 / 3), about 36.7, leaving the foe about 63.3. That also shows the frames
        // before took nothing from it.
        npc.Smash();
        // The blast goes off 1 m ahead; the foe's box begins 0.25 m beyond.
        Assert.Equal(100f - 40f * (1f - 0.25f / 3f), foe.Health.Current, 0.1f);
        // The blast spares the robot that causes it.
        Assert.Equal(100f, npc.StatusNpc!.Health.Current);
    }

    [Fact]
    public void AGetOutSetsTheVehicleTheForceAndTheDeathAndFiresTheTrigger()
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        var animator = smart.CurrentControlledNpc!.NPCAnimator!;

        // The two flags differ on purpose of the check: if they were swapped on their way to the
        // animator, both asserts below would fail.
        smart.AnimationController!.StartInCar(SarvoGame.Vehicle.VehicleType.Motorbike, true, false);

        Assert.Equal((int)SarvoGame.Vehicle.VehicleType.Motorbike, animator.GetInt(VehicleTypeName));
        Assert.True(animator.GetBool(ForceGetName));
        Assert.False(animator.GetBool(DeadInCarName));
        // Read before another frame runs, because an animator uses up a trigger when a transition
        // takes it.
        Assert.True(animator.IsTriggerSet(StartInCarName));
    }
}
