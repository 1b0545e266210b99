/*
 * Cuts a rope flight, a vault and a super flight short and checks that nothing of the move stays
 * behind in the controller, the body or the player. Each test brings the hero into the move, ends
 * it by a wall grab, by switching the object off or by a change of move state, and then reads the
 * restored values. The first two go on to use the body again, since a leftover may show only in
 * the next fall or jump.
 */
namespace Sarvo.Tests.Game.Locomotion;

/// <summary>Moves that end another way than planned must leave the body as a fresh one would be.</summary>
public sealed class CutShortMovesTests() : LocomotionWorld(withPlayer: true)
{
    /// <summary>
    /// Hangs the climbing sensors under the hero, with points 1.8 m and 0.8 m above the feet. The
    /// mask leaves out the hero's own layer, so the sensors do not take the hero's capsule for a
    /// wall.
    /// </summary>
    private ClimbingSensors Sensors()
    {
        var sensors = SceneObject.Create("Climb", Hero).AddComponent<ClimbingSensors>();
        sensors.TopPoint = SceneObject.Create("Top", sensors.Object);
        sensors.TopPoint.LocalPosition = new Vector3(0f, 1.8f, 0f);
        sensors.BottomPoint = SceneObject.Create("Bottom", sensors.Object);
        sensors.BottomPoint.LocalPosition = new Vector3(0f, 0.8f, 0f);
        sensors.playerTransform = Hero;
        sensors.HookLayerMask = ~(1 << HeroLayer);
        return sensors;
    }

    /// <summary>
    /// Half of the 20 m height lies below the centre at y 10, so the wall stands on the floor. It
    /// is 0.4 m thick, which puts its near face 0.2 m before z.
    /// </summary>
    private static SceneObject Wall(float z, int layer = Layers.Default)
    {
        var wall = SceneObject.Create("Wall");
        wall.Layer = layer;
        wall.Position = new Vector3(0f, 10f, z);
        wall.Add(new BoxCollider { Size = new Vector3(10f, 20f, 0.4f) });
        return wall;
    }

    [Fact]
    public void A_wall_met_in_a_rope_flight_ends_the_rope_so_gravity_shooting_and_flight_come_back()
    {
        Wall(1.1f);
        Sensors();
        Controller.EnableClimbWalls = true;
        Controller.ComponentInitialize();
        Frames(20);
        Place(new Vector3(0f, 4f, 0f));
        // The flight is set directly on the controller, without shooting a rope first.
        Controller.ropeIsActive = true;
        Controller.ropeState = AnimationController.RopeShootState.Flying;
        Frames(3);
        Assert.True(Controller.IsWallClimbing, "grabs the wall");
        Assert.Equal(AnimationController.RopeShootState.Default, Controller.ropeState);
        Assert.False(Controller.IsRopeFlying);

        // On the wall, a jump pushes off, and the fall that follows is an ordinary one.
        Frames(15);
        Input.jump = true;
        Frames(2);
        Input.jump = false;
        Frames(2);
        Assert.False(Controller.IsWallClimbing);
        Assert.True(Body.UseGravity, "falls again once off the wall");
        Assert.True(Controller.CanStartSuperFly);
    }

    [Fact]
    public void A_knock_down_mid_vault_gives_the_body_its_collider_gravity_and_base_state_back()
    {
        var block = SceneObject.Create("Block");
        block.Position = new Vector3(0f, 0.65f, 2f);
        block.Add(new BoxCollider { Size = new Vector3(4f, 1.3f, 1f) });
        Frames(20);
        Input.jump = true;
        Frames(1);
        Input.jump = false;
        // The test animator has climb triggers but no climb states, so the test starts the climb
        // by hand.
        Controller.ClimbStart();
        Frames(5);
        Assert.Equal(AnimState.Obstacle, Controller.CurAnimState);
        Assert.False(Capsule.Enabled);

        // The ragdoll takes the hero's place: the body is switched off with the clip unfinished.
        Hero.SetActive(false);
        // No frame runs after the hero is switched off. Collider, gravity and state must therefore
        // be given back during that call, as a disabled body takes no further steps.
        Assert.True(Capsule.Enabled);
        Assert.True(Body.UseGravity);
        Assert.False(Controller.startClimbEvent);
        Assert.Equal(AnimState.Move, Controller.CurAnimState);

        // Getting up again: an ordinary body that stands and jumps.
        Place(new Vector3(0f, 0f, -3f));
        // The hero was first moved to z -3, well away from the block's face at z 1.5. The jump
        // below is then a plain one and not a second vault.
        Hero.SetActive(true);
        Frames(10);
        Assert.True(Controller.AnimOnGround);
        Input.jump = true;
        Frames(1);
        Input.jump = false;
        Assert.Equal(AnimState.Jump, Controller.CurAnimState);
    }

    [Fact]
    public void Ending_flight_against_a_wall_forgets_the_wall_so_turning_on_foot_is_not_mirrored()
    {
        const int staticLayer = 14;
        Layers.SetName(staticLayer, "SimpleStaticObject");
        // The near face is at z 1.3 and the capsule reaches to 0.4, which leaves 0.9 m to fly
        // before the contact.
        Wall(1.5f, staticLayer);
        Controller.UseSuperFly = true;
        Controller.ComponentInitialize();
        Frames(5);
        Player!.defMoveState = Player.MoveState.Fly;
        Place(new Vector3(0f, 5f, 0f));
        Input.inputMove = new Vector3(0f, 1f, 0f);
        Input.camMove = new Vector3(0f, 0f, 1f);
        Assert.True(Until(() => Controller.FlyNearWalls, 2f), "touches the wall in flight");
        Frames(1);
        Assert.Equal(-1, Controller.turnAnimMult);
        // The player component is switched off, so the test raises this flag itself. Finding it
        // lowered at the end shows that ending the flight clears it.
        Player.nearWalls = true;

        // Landing with the wall still touched: flight ends while the contact lasts.
        Player.defMoveState = Player.MoveState.Default;
        Frames(1);
        Assert.False(Controller.IsSuperFlying);
        Assert.Equal(Vector3.Zero, Controller.collisionNormal);
        Assert.False(Controller.FlyNearWalls);
        Assert.Equal(1, Controller.turnAnimMult);
        Assert.False(Player.nearWalls);
    }
}
