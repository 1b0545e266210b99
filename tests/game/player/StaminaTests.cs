/*
 * Checks what sprinting and jumping cost the hero in stamina, and when that stamina comes back.
 * The tests inherit the hero, its stamina and its locomotion from HeroWorld, set an input or a
 * stamina level, step the simulated clock and then read the result. xUnit builds a new instance
 * for each case, so the constructor's grounded first frame comes before every scenario. A jump is
 * split in two: the input frame decides whether it is allowed, and the take-off charges for it.
 */
using SarvoGame.Character.Input;

namespace Sarvo.Tests.Game.Heroes;

public sealed class StaminaTests : HeroWorld
{
    private const float Tolerance = 1e-3f;

    public StaminaTests()
    {
        Locomotion.AnimOnGround = true;
        Frames(1);
    }

    [Fact]
    public void SprintWithNoStickRunsForwardAtPointFourStaminaASecond()
    {
        var camera = RecordingCamera();
        Hold(InputType.Sprint);
        Locomotion.Forward = 1f;
        // One second at 0.4 a second takes 0.4 off the full amount; the tolerance absorbs rounding
        // summed over the steps.
        Seconds(1f);

        Assert.Equal(HeroStamina - 0.4f, Stamina.Current, Tolerance);
        Assert.Equal(Player.MoveState.Sprint, Hero.state);
        // No stick was pushed, so this forward input of 1 can only come from the sprint itself.
        Assert.Equal(1f, Hero.inputs.moveInput.Y);
        Assert.Equal(1f, Hero.move.Z, Tolerance);
        Assert.True(Hero.inputs.sprint);
        Assert.Equal(["Sprint"], camera.Configs);
        Assert.Contains(SprintShakes(), s => s.Playing && s.Loop);

        Release(InputType.Sprint);
        Frames(1);
        Assert.Equal(Player.MoveState.Default, Hero.state);
        Assert.DoesNotContain(SprintShakes(), s => s.Playing);
    }

    /// <summary>
    /// The query is lazy and reads the effect list anew on each call, so the check after the
    /// release sees the current flags.
    /// </summary>
    private IEnumerable<SarvoGame.Character.CameraEffects.SprintShake> SprintShakes() =>
        SarvoGame.Character.CameraEffects.EffectManager.Instance!.Effects.OfType<SarvoGame.Character.CameraEffects.SprintShake>();

    /// <summary>Below the sprint cost the sprint is cancelled in that step; at or above it, it drains while moving.</summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.5f, true)]
    public void SprintNeedsItsCostInStamina(float left, bool sprints)
    {
        Stamina.Setup(left, HeroStamina);
        Hold(InputType.Sprint);
        Locomotion.Forward = 1f;
        Frames(1);

        Assert.Equal(sprints, Hero.inputs.sprint);
        Assert.Equal(sprints ? Player.MoveState.Sprint : Player.MoveState.Default, Hero.state);
        // A single step costs very little, hence a tolerance tighter than the class constant. A
        // refused sprint must leave the amount untouched.
        Assert.Equal(sprints ? left - 0.4f * Clock.FixedDeltaTime : left, Stamina.Current, 1e-5f);
    }

    /// <summary>A jump needs the jump cost: 4 is refused, 5 jumps and the take-off leaves 0.</summary>
    [Theory]
    [InlineData(4f, false)]
    [InlineData(5f, true)]
    public void AJumpCostsFiveStamina(float left, bool jumps)
    {
        Stamina.Setup(left, HeroStamina);
        Hold(InputType.Jump);
        Frames(1);
        Assert.Equal(jumps, Hero.inputs.jump);

        // The cost falls due at take-off, not at the key press, so the refused case skips it and
        // must still hold its 4.
        if (jumps)
            Locomotion.TakeOff();
        Assert.Equal(jumps ? 0f : left, Stamina.Current);
    }

    [Fact]
    public void AHeroInitialisedAgainPaysForAJumpOnce()
    {
        // If initialising again hooked the take-off a second time, the jump would cost 10 instead
        // of 5.
        Hero.Initialization(true);
        Locomotion.TakeOff();
        Assert.Equal(HeroStamina - 5f, Stamina.Current);
    }

    [Fact]
    public void StaminaRefillsOnlyOneAndAHalfSecondsAfterTheLastJump()
    {
        Stamina.Setup(50f, HeroStamina);
        Locomotion.TakeOff();
        Seconds(1.4f);
        Assert.Equal(45f, Stamina.Current);

        // This brings the time since the jump to 1.6 seconds, just past the delay; at 1.4 the
        // value was still exactly 50 - 5 = 45.
        Seconds(0.2f);
        Assert.True(Stamina.Current > 45f);
    }

    /// <summary>Once the delay has run out, stamina refills only below half forward and never while swimming.</summary>
    [Theory]
    [InlineData(0.4f, false, 1)]
    [InlineData(0.5f, false, 0)]
    [InlineData(0f, true, -1)]
    public void RefillWaitsForASlowPaceOnDryLand(float forward, bool swimming, int sign)
    {
        // The wait uses up the refill delay. Stamina is set only afterwards, so a refill during
        // the wait can't shift the starting 50.
        Seconds(2f);
        Stamina.Setup(50f, HeroStamina);
        Locomotion.Forward = forward;
        Hero.IsSwiming = swimming;
        // Called directly to run one stamina step with exactly these values. The expected sign is
        // 1 for a refill, 0 for no change and -1 for a loss, which swimming causes even with no
        // forward movement.
        Hero.ProceedStamina();
        Assert.Equal(sign, Math.Sign(Stamina.Current - 50f));
    }
}
