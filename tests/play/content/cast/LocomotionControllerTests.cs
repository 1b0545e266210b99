/*
 * Sets the Animator parameters of a built figure and reads back which state its layer 0 has
 * reached. Each test first lets two steps pass, then changes a parameter, advances the world and
 * checks the state. The step counts belong to the checks, so changing transition times in the
 * controller can call for new counts here.
 */
namespace Sarvo.Tests.Play.CastKit;

using CastTable = Sarvo.Content.Cast;

public sealed class LocomotionControllerTests
{
    [Fact]
    public void A_jump_rises_falls_lands_and_returns_to_the_ground_state()
    {
        CastWorld.Fresh();
        var model = CastBuilder.Build(CastTable.Civilians[1]);
        var a = model.GetComponent<Animator>()!;
        CastWorld.Steps(2);
        Assert.True(a.GetCurrentState(0).IsName(LocomotionController.Grounded));

        a.SetBool(LocomotionController.OnGround, false);
        a.SetFloat(LocomotionController.Jump, 8f);
        CastWorld.Steps(10);
        Assert.True(a.GetCurrentState(0).IsName(LocomotionController.Rising));
        // With OnGround still false, the sign of Jump decides the state: 8 led to Rising, and -6
        // leads to Falling.
        a.SetFloat(LocomotionController.Jump, -6f);
        CastWorld.Steps(25);
        Assert.True(a.GetCurrentState(0).IsName(LocomotionController.Falling));
        a.SetBool(LocomotionController.OnGround, true);
        // Landing passes by itself, so it has to be caught within a few steps; the 40 that follow
        // let it end in Grounded.
        CastWorld.Steps(5);
        Assert.True(a.GetCurrentState(0).IsName(LocomotionController.Landing));
        CastWorld.Steps(40);
        Assert.True(a.GetCurrentState(0).IsName(LocomotionController.Grounded));
    }

    [Theory]
    [InlineData(LocomotionController.Crouch, LocomotionController.Crouching)]
    [InlineData(LocomotionController.Strafe, LocomotionController.Strafing)]
    [InlineData(LocomotionController.IsOnWater, LocomotionController.Swimming)]
    public void A_flag_takes_the_body_into_its_state_and_back(string flag, string state)
    {
        CastWorld.Fresh();
        var model = CastBuilder.Build(CastTable.Driver);
        var a = model.GetComponent<Animator>()!;
        CastWorld.Steps(2);
        a.SetBool(flag, true);
        CastWorld.Steps(30);
        Assert.True(a.GetCurrentState(0).IsName(state), $"{flag} leads to {state}");
        a.SetBool(flag, false);
        CastWorld.Steps(30);
        Assert.True(a.GetCurrentState(0).IsName(LocomotionController.Grounded));
    }
}
