namespace Sarvo.Tests.Play.Hero;

/// <summary>The driver knocked down in the street: a ragdoll falls and settles, and the hero gets up where it lay.</summary>
public sealed class HeroKnockDownTests
{
    /// <summary>Push on the hips, N·s, along the hero's facing: it falls on its chest (ahead) or on its back (behind).</summary>
    [Theory]
    [InlineData(60f, false)]
    [InlineData(-60f, true)]
    public void A_knocked_down_driver_settles_and_gets_up_where_it_lay(float push, bool fromBack)
    {
        using var game = HeroGame.Start();
        game.RunSeconds(1.2f);
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;

        player.ReplaceOnRagdoll(true, hero.Forward * push, false);
        game.Frames(2, "falling");
        Assert.False(hero.ActiveSelf);
        var ragdoll = player.GetCurrentRagdoll()!;
        var wake =
            ragdoll.GetComponentInChildren<RagdollWakeUper>(includeInactive: true)
            ?? game.World.FindObjectOfType<RagdollWakeUper>()!;
        var hips = player.GetRagdollHips()!;
        game.Until(
            () => wake.CurrentState != RagdollState.Ragdolled,
            12f,
            "the ragdoll to settle and get up"
        );
        var lay = hips.Position;
        var animator = wake.anim!;
        Assert.Equal(fromBack, animator.GetBool(RagdollWakeUper.GetUpFromBack));
        Assert.Equal(!fromBack, animator.GetBool(RagdollWakeUper.GetUpFromChest));

        game.Until(() => hero.ActiveSelf, 8f, "the hero standing again");
        game.RunSeconds(1f);
        var flat = new Vector2(hero.Position.X - lay.X, hero.Position.Z - lay.Z).Length();
        Assert.True(flat < 1f, "got up " + flat + " m from where it lay");
        Assert.InRange(hero.Position.Y, lay.Y - 1.2f, lay.Y);
        game.Check("getting up");
    }
}
