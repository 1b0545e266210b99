/*
 * Covers the ground check and what hangs on it: gravity, jumping, landing callbacks, the upright
 * model and air control. The tests mostly place the body at a chosen height or give it a velocity,
 * run frames, and compare the controller's ground state with the rigid body. Several of them first
 * record an airborne state, because the landing logic works on the change from air to ground.
 */
namespace Sarvo.Tests.Game.Locomotion;

public sealed class GroundAndJumpTests : LocomotionWorld
{
    /// <summary>
    /// The ray starts 0.3 m above the feet and is 0.5 m long, so it reaches 0.2 m below them. A
    /// body at 0.15 m is still grounded, and one at 0.6 m is not.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.15f, true)]
    [InlineData(0.6f, false)]
    public void Grounded_is_a_hit_of_the_sensor_ray_and_switches_gravity(float height, bool grounded)
    {
        Place(new Vector3(0f, height, 0f));
        Frames(1);
        Assert.Equal(grounded, Controller.AnimOnGround);
        Assert.Equal(!grounded, Body.UseGravity);
        Assert.Equal(grounded, Animator.GetBool("OnGround"));
    }

    [Fact]
    public void A_jump_takes_off_at_jump_power_and_the_sensor_is_not_asked_while_rising_fast()
    {
        var jumps = 0;
        Controller.JumpEvent.Add(() => jumps++);
        Frames(20);
        Input.jump = true;
        Input.camMove = new Vector3(0f, 0f, 1f);
        Frames(1);
        Input.jump = false;
        Assert.Equal(1, jumps);
        Assert.Equal(AnimState.Jump, Controller.CurAnimState);
        // The tolerance leaves room for what gravity takes off during the step.
        Assert.Equal(Controller.jumpPower, Body.Velocity.Y, 0.5f);
        // Still within the sensor's reach of the floor, but rising at 6 m/s or more: not grounded, and the
        // airborne step switches gravity back on.
        Frames(1);
        Assert.False(Controller.AnimOnGround);
        Assert.True(Body.UseGravity);

        // Apex of a 12 m/s jump under 9.81: about 7.3 m, plus the take-off step; then it lands and may jump again after 0.25 s.
        var apex = 0f;
        // The condition also records the highest point at each check. The controller was airborne
        // just above, so the wait cannot end before the body has come down again.
        Assert.True(
            Until(() => (apex = MathF.Max(apex, Hero.Position.Y)) > 0f && Controller.AnimOnGround, 4f)
        );
        Assert.InRange(apex, 7f, 7.9f);
        // The landing is too recent for another jump. The button stays down, so the second jump
        // comes by itself once the pause is over.
        Input.jump = true;
        Frames(1);
        Assert.Equal(1, jumps);
        Frames(15);
        Assert.Equal(2, jumps);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Rising_fast_keeps_the_last_ground_state_except_in_super_flight(
        bool superFlying,
        bool grounded
    )
    {
        Controller.IsSuperFlying = superFlying;
        Place(new Vector3(0f, 5f, 0f));
        // These frames in the air store a ground state of false, which is the value that the plain
        // case must keep.
        Frames(2);
        Assert.False(Controller.AnimOnGround);
        Place(Vector3.Zero);
        // With a jump power of 12 this is 8 m/s, above the 6 m/s from which the sensor is no
        // longer asked. In super flight it is asked all the same and finds the floor.
        Body.Velocity = new Vector3(0f, Controller.jumpPower * 0.5f + 2f, 0f);
        Frames(1);
        Assert.Equal(grounded, Controller.AnimOnGround);
    }

    [Fact]
    public void A_jump_is_refused_outside_the_grounded_animator_state()
    {
        var jumps = 0;
        Controller.JumpEvent.Add(() => jumps++);
        Frames(20);
        // GetIn moves the animator from Grounded to Seated while the body stays on the floor. The
        // refusal must then come from the animator state, as the ground check at the end still
        // holds.
        Animator.SetTrigger("GetIn");
        Frames(2);
        Input.jump = true;
        Frames(3);
        Assert.Equal(0, jumps);
        Assert.True(Controller.AnimOnGround);
    }

    [Fact]
    public void A_landing_calls_back_once_with_the_sampled_local_velocity_and_stops_the_drift()
    {
        var landings = new List<Vector3>();
        Controller.OnFallImpactCallback = v => landings.Add(v);
        Place(new Vector3(0f, 5f, 0f));
        Body.Velocity = new Vector3(0f, 0f, 3f);
        Input.camMove = new Vector3(0f, 0f, 0.5f);
        Assert.True(Until(() => Controller.AnimOnGround, 3f));
        Assert.Single(landings);
        // A free fall from 5 m ends near 9.9 m/s. A value read after the contact would be close to
        // zero, so this shows that the velocity was sampled before it.
        Assert.True(landings[0].Y < -5f, "falling fast just before the landing");
        Frames(10);
        Assert.Single(landings);
    }

    [Fact]
    public void A_landing_in_super_flight_calls_nothing_and_the_next_plain_landing_calls_once()
    {
        var landings = 0;
        Controller.OnFallImpactCallback = _ => landings++;
        Controller.IsSuperFlying = true;
        Place(new Vector3(0f, 5f, 0f));
        Frames(3);
        Assert.False(Controller.AnimOnGround);
        // 0.1 m is within the 0.2 m reach of the sensor, so the body lands without a fall.
        Place(new Vector3(0f, 0.1f, 0f));
        Frames(2);
        Assert.True(Controller.AnimOnGround);
        Assert.Equal(0, landings);

        // Leaving super flight must not deliver the skipped landing late. The count is 1 after the
        // next plain one, not 2.
        Controller.IsSuperFlying = false;
        Place(new Vector3(0f, 3f, 0f));
        Frames(2);
        Assert.True(Until(() => Controller.AnimOnGround, 3f));
        Frames(5);
        Assert.Equal(1, landings);
    }

    [Fact]
    public void The_model_tilted_in_the_air_stands_upright_again_on_the_ground()
    {
        // The model is a child of the hero, so tilting it leaves the capsule and the sensor
        // upright.
        var model = SceneObject.Create("Model", Hero);
        Controller.CharacterModel = model;
        Place(new Vector3(0f, 3f, 0f));
        Frames(1);
        model.LocalRotation = Quat.Euler(40f, 0f, 20f);
        Frames(2);
        Assert.False(Controller.AnimOnGround);
        Assert.True(
            Quat.Angle(model.LocalRotation, Quaternion.Identity) > 30f,
            "the air leaves the model alone"
        );
        Assert.True(Until(() => Controller.AnimOnGround, 2f));
        Frames(1);
        Assert.True(Quat.Angle(model.LocalRotation, Quaternion.Identity) < 0.01f);
    }

    /// <summary>
    /// At 0.15 m the body counts as grounded and its gravity is off, so it would hover there if the
    /// controller did not move it down.
    /// </summary>
    [Fact]
    public void A_body_a_little_above_the_ground_is_pulled_down_onto_it()
    {
        Place(new Vector3(0f, 0.15f, 0f));
        Frames(1);
        Assert.True(Controller.AnimOnGround);
        Frames(100);
        Assert.InRange(Hero.Position.Y, -0.01f, 0.01f);
    }

    /// <summary>
    /// The product is 0.192 m/s, the sideways speed gained in one step from rest. With gravity
    /// factors in use the stick adds nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 0.02f * 2f * 0.8f * 6f)]
    [InlineData(true, 0f)]
    public void Air_control_steers_a_share_of_the_way_each_step_unless_gravity_factors_are_used(
        bool useGravityMults,
        float sideways
    )
    {
        Controller.useGravityMults = useGravityMults;
        Place(new Vector3(0f, 30f, 0f));
        Frames(1);
        Input.camMove = new Vector3(1f, 0f, 0f);
        Frames(1);
        Assert.Equal(sideways, Body.Velocity.X, 1e-3f);
    }
}
