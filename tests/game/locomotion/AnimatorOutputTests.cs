/*
 * Checks what the locomotion step writes to the animator, and the state that goes with it: capsule
 * size, animation state, look-at flag and vehicle hand-over. Each test changes the shared input or
 * a controller setting, runs frames so that the step picks it up, then reads parameters back.
 * Input stays as set until the test changes it, so later phases of a test build on the earlier
 * ones.
 */
namespace Sarvo.Tests.Game.Locomotion;

public sealed class AnimatorOutputTests : LocomotionWorld
{
    [Fact]
    public void Forward_is_damped_and_scaled_down_unless_sprinting_and_root_motion_sets_the_pace()
    {
        Frames(10);
        Input.camMove = new Vector3(0f, 0f, 1f);
        Frames(1);
        // One step after the stick goes from 0 to full, the value must have left zero but be at
        // most half of the 0.8 it settles at. That is how the damping shows.
        var first = Animator.GetFloat("Forward");
        Assert.InRange(first, 0.01f, 0.4f);
        Frames(50);
        Assert.Equal(0.8f, Animator.GetFloat("Forward"), 0.01f);
        Assert.True(Animator.GetBool("IsMoving"));
        // Ground speed is the clip's root motion, whatever the stick asks.
        Assert.Equal(ClipSpeed, Body.Velocity.Z, 0.05f);
        // Sprinting lifts the 0.8 scale, so the same full stick now settles at 1.
        Input.sprint = true;
        Frames(50);
        Assert.Equal(1f, Animator.GetFloat("Forward"), 0.01f);
        Assert.True(Animator.GetBool("Sprint"));
    }

    [Fact]
    public void Crouching_shrinks_the_capsule_at_its_rates_and_standing_restores_it()
    {
        Frames(5);
        Input.crouch = true;
        Frames(1);
        Assert.Equal(AnimState.Crouch, Controller.CurAnimState);
        Assert.True(Animator.GetBool("Crouch"));
        // One step at 4 m/s for the height and 2 m/s for the centre. The centre moves at half the
        // rate, so it stays at half the height and the capsule's bottom stays at the feet.
        Assert.Equal(2f - 4f * Clock.FixedDeltaTime, Capsule.Height, 1e-4f);
        Assert.Equal(1f - 2f * Clock.FixedDeltaTime, Capsule.Center.Y, 1e-4f);
        // Going from 2 m to 1.2 m at 4 m/s takes 0.2 s. The frames run past that, so the values
        // also show that the shrinking stops at its limit.
        Frames(40);
        Assert.Equal(1.2f, Capsule.Height, 1e-4f);
        Assert.Equal(0.6f, Capsule.Center.Y, 1e-4f);
        Input.crouch = false;
        Frames(40);
        Assert.Equal(2f, Capsule.Height, 1e-4f);
        Assert.Equal(1f, Capsule.Center.Y, 1e-4f);
        Assert.False(Animator.GetBool("Crouch"));
    }

    [Fact]
    public void While_aiming_strafe_is_on_and_turn_and_crouch_are_left_alone()
    {
        Frames(5);
        Input.crouch = true;
        Frames(2);
        Input.AttackState.Aim = true;
        // Crouch is released in the same step in which aiming starts. The parameter can therefore
        // stay true only if the aiming step does not write it.
        Input.crouch = false;
        Input.inputMove = new Vector3(1f, 0f, 0f);
        Frames(2);
        Assert.True(Animator.GetBool("Strafe"));
        // A full sideways stick of 1 gives 0.8, the same scale that Forward has when not
        // sprinting.
        Assert.Equal(0.8f, Animator.GetFloat("StrafeDir"), 1e-4f);
        Assert.True(Animator.GetBool("Crouch"), "crouch is not rewritten while aiming");
        Assert.Equal(AnimState.MoveAim, Controller.CurAnimState);
    }

    [Fact]
    public void Die_and_reset_together_leave_die_set_and_a_dead_body_waits_for_reset()
    {
        Frames(5);
        // Both requests reach the same step. Death wins, and the Reset trigger must stay unset.
        Input.die = true;
        Input.reset = true;
        Frames(1);
        Assert.Equal(AnimState.Death, Controller.CurAnimState);
        Assert.True(Animator.IsTriggerSet("Die"));
        Assert.False(Animator.IsTriggerSet("Reset"));
        Input.die = false;
        Input.reset = false;
        // With both requests released the body stays dead, so Death does not run out by itself. It
        // takes a reset in a later step, without die, to return to Move.
        Frames(3);
        Assert.Equal(AnimState.Death, Controller.CurAnimState);
        Input.reset = true;
        Frames(1);
        Assert.Equal(AnimState.Move, Controller.CurAnimState);
    }

    /// <summary>
    /// Idle counts as a melee state for the flag although its number is -1, so the flag cannot be
    /// derived from the sign of Melee.
    /// </summary>
    [Theory]
    [InlineData(MeleeAttackState.Idle, true, -1)]
    [InlineData(MeleeAttackState.PunchRight1, true, 3)]
    public void Any_melee_state_but_none_raises_the_melee_flag_and_none_lowers_it(
        MeleeAttackState state,
        bool doMelee,
        int melee
    )
    {
        Frames(3);
        Input.AttackState.MeleeAttackState = state;
        Frames(1);
        Assert.Equal(doMelee, Animator.GetBool("DoMelee"));
        Assert.Equal(melee, Animator.GetInt("Melee"));
        Input.AttackState.MeleeAttackState = MeleeAttackState.None;
        Frames(1);
        Assert.False(Animator.GetBool("DoMelee"));
    }

    [Fact]
    public void With_a_smash_template_and_no_robot_ahead_melee_plays_the_smash_without_look_at()
    {
        // The template's builder does nothing, since the test needs a template to be set and not
        // what it makes.
        Controller.SmashPrefab = new Template("TestSmash", _ => { });
        Frames(3);
        Input.AttackState.MeleeAttackState = MeleeAttackState.PunchLeft1;
        Frames(1);
        Assert.True(Animator.GetBool("DoSmash"));
        Assert.False(Animator.GetBool("DoMelee"));
        Assert.False(Controller.useIKLook);

        // Shooting rays see only the robot's layer here (the probe starts at the feet of a body with no aim height).
        SceneObject.Create("Targets").Add(new TargetManager { ShootingLayerMask = 1 << 10 });
        // The box spans z 1.5 to 2.5 and y -0.5 to 1.5, so a probe going forward from the feet
        // meets it. Melee then changes from the smash to the ordinary attack, and look-at comes
        // back on.
        var robot = SceneObject.Create("Robot");
        robot.Tag = "Robot";
        robot.Layer = 10;
        robot.Position = new Vector3(0f, 0.5f, 2f);
        robot.Add(new BoxCollider { Size = new Vector3(1f, 2f, 1f) });
        Frames(1);
        Assert.False(Animator.GetBool("DoSmash"));
        Assert.True(Animator.GetBool("DoMelee"));
        Assert.True(Controller.useIKLook);
    }

    /// <summary>
    /// A multiplier of 0.5 leaves the animator at its normal speed of 1, while 1.5 is passed on
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1.5f, 1.5f)]
    public void Only_an_animation_speed_of_one_or_more_reaches_the_animator(float multiplier, float speed)
    {
        Controller.animSpeedMultiplier = multiplier;
        Input.camMove = new Vector3(0f, 0f, 1f);
        Frames(3);
        Assert.Equal(speed, Animator.Speed);
    }

    [Fact]
    public void Getting_out_hands_the_player_back_after_most_of_the_seated_clip_and_getting_in_schedules_nothing()
    {
        Frames(3);
        Controller.GetInOutVehicle(VehicleType.Car, true, false, true, false, false);
        Frames(5);
        Assert.False(Controller.IsGetInOutState);
        Assert.True(Animator.GetCurrentState(0).IsName("Seated"));

        // The second argument is now false, which means getting out. The state must be raised
        // within the call itself, as no frame runs before the check.
        Controller.GetInOutVehicle(VehicleType.Car, false, false, true, false, false);
        Assert.True(Controller.IsGetInOutState);
        var held = 0f;
        // The condition also measures time: || stops at a true left side, so held grows by one
        // step per check while the state lasts. The clip is 1.6 s long, so about 1.12 s is
        // expected.
        Assert.True(Until(() => !Controller.IsGetInOutState || (held += Clock.FixedDeltaTime) > 5f, 5f));
        Assert.Equal(0.7f * Seated.Length, held, 0.05f);
    }
}
