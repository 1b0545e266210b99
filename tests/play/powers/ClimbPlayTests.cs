using Sarvo.Content;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Powers;

/// <summary>The vault over a low wall and the climb up a building, played with the keys.</summary>
public sealed class ClimbPlayTests
{
    [Fact]
    public void A_jump_at_a_1_2_m_wall_2_m_ahead_vaults_onto_it_without_spending_stamina()
    {
        using var game = HeroGame.Start();
        var (top, facing) = game.OnRoof();
        var hero = game.Hero();
        var legs = hero.GetComponent<AnimationController>()!;
        var animator = hero.GetComponent<Animator>()!;
        var stamina = hero.GetComponent<Player>()!.stats!.stamina;
        const float wallHeight = 1.2f;
        // The wall's face 2 m ahead: its centre half its depth further.
        var wall = MovesGame.Box(
            "LowWall",
            top + Vector3.Transform(new Vector3(0f, 0f, 2.5f), facing),
            new(4f, wallHeight, 1f)
        );
        wall.Rotation = facing;
        game.Frames(5);
        var before = stamina.Current;

        game.Tap(Key.Space);
        game.Until(() => legs.CurAnimState == AnimState.Obstacle, 0.5f, "the vault");
        Assert.Equal(ObstacleType.ObstacleMedium, legs.obstacle.Type);
        game.Until(
            () => animator.GetCurrentState(0).IsName(HeroAnimator.ClimbMedium),
            0.5f,
            "the climb-over clip"
        );
        game.Until(() => legs.CurAnimState == AnimState.Move, 4f, "the end of the vault");
        game.RunSeconds(0.5f);
        Assert.Equal(top.Y + wallHeight, hero.Position.Y, 0.15f);
        Assert.True(legs.AnimOnGround, "stands on the wall");
        Assert.Equal(before, stamina.Current, 2);
        game.Check("the vault");
    }
}
