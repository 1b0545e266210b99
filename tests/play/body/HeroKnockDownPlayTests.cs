/*
 * Plays a whole knock-down in the running game: the hero object gives way to a ragdoll, the camera
 * target moves to the ragdoll's hips, and both return to the hero once it stands. The waits go
 * through Until, which checks the log after each frame, so an error on the way fails the test at
 * that step.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Hero;

/// <summary>The driver knocked down in the street: a ragdoll falls, settles and gets up where it lay.</summary>
public sealed class HeroKnockDownPlayTests
{
    [Theory]
    [InlineData(true, RagdollWakeUper.GetUpFromBack)]
    [InlineData(false, RagdollWakeUper.GetUpFromChest)]
    public void The_knocked_down_driver_gets_up_where_it_lay(bool ontoBack, string getUp)
    {
        using var game = HeroGame.Start();
        game.RunSeconds(2f);
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        // Height before the fall; later heights are compared with this, not with zero.
        var street = hero.Position.Y;

        RagdollTemplates.KnockDown(player, ontoBack);
        var ragdoll = player.GetCurrentRagdoll()!;
        var wakeUper = ragdoll.GetComponentInChildren<RagdollWakeUper>()!;
        Assert.False(hero.ActiveSelf);
        Assert.Same(ragdoll.Find(Human.HipsPath), game.Cameras().CameraTarget);

        game.Until(() => wakeUper.CurrentState == RagdollState.BlendToAnim, 12f, "the ragdoll at rest");
        // Taken as the blend starts, this is the spot the risen hero must match within 0.4 m,
        // measured flat.
        var lay = wakeUper.rdHipPosition;
        Assert.True(ragdoll.GetComponent<Animator>()!.GetBool(getUp));
        game.Until(() => hero.ActiveSelf, 6f, "the hero standing again");

        Assert.InRange(new Vector2(hero.Position.X - lay.X, hero.Position.Z - lay.Z).Length(), 0f, 0.4f);
        Assert.InRange(hero.Position.Y - street, -0.1f, 0.1f);
        Assert.InRange(Vector3.Dot(hero.Up, Vec.Up), 0.999f, 1.001f);
        Assert.True(player.Enabled);
        Assert.Same(hero, game.Cameras().CameraTarget);
        Assert.Null(player.GetCurrentRagdoll());
        game.RunSeconds(1f);
        Assert.InRange(hero.Position.Y - street, -0.1f, 0.1f);
        game.Check("getting up");
    }
}
