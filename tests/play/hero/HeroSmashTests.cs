/*
 * Holds the left button as the shifter with no robot ahead, follows the animator into the smash
 * state, then looks for the blast's dust and for the return to the grounded state.
 */
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Hero;

public sealed class HeroSmashTests
{
    [Fact]
    public void The_shifters_blow_with_no_robot_ahead_comes_down_as_a_smash_with_its_blast()
    {
        using var game = HeroGame.Start(StartHero.Shifter);
        DeviceInput.CursorCaptured = true;
        game.RunSeconds(1.2f);
        var animator = game.Hero().GetComponent<Animator>()!;
        var smashed = false;
        game.Host.PointerDown(PointerButton.Left);
        // The state is polled after every single frame, for at most 60, so that a short smash is
        // not missed. The button stays down until the loop ends.
        for (var i = 0; i < 60 && !smashed; i++)
        {
            game.Frames(1);
            smashed = animator.GetCurrentState(0).IsName(HeroAnimator.Smash);
        }
        game.Host.PointerUp(PointerButton.Left);
        Assert.True(smashed, "the blow never became a smash");
        // The blast goes back to the pool at once; its dust stays up for a while.
        game.Until(
            () =>
                game
                    .World.FindObjectsOfType<ParticleSystem>()
                    .Exists(p =>
                        PoolManager.Instance.PrefabOf(p.Object.Parent) == HeroEffectTemplates.LandingDust
                    ),
            1.5f,
            "the smash blast's dust"
        );
        game.RunSeconds(1.5f);
        // The smash must end by itself, since the button was released long before this.
        Assert.True(animator.GetCurrentState(0).IsName(HeroAnimator.Grounded), "the hero stays in the smash");
        game.Check("the smash");
    }
}
