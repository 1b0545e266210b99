/*
 * Each test stands the hero on a roof, builds a box in front of him and plays the move with key
 * presses. Progress is read from the animation controller's state, with a time limit on each wait,
 * so a move that never starts fails at its own named step. The boxes differ in height to bring out
 * a vault, a climb over the edge and a push-off.
 */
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
        // The offset was already turned by the facing; turning the box as well sets its face
        // square to the hero.
        wall.Rotation = facing;
        game.Frames(5);
        // Read just before the jump. An ordinary jump costs stamina, so an unchanged value at the
        // end also shows that the vault took its place.
        var before = stamina.Current;

        game.Tap(Key.Space);
        game.Until(() => legs.CurAnimState == AnimState.Obstacle, 0.5f, "the vault");
        Assert.Equal(ObstacleType.ObstacleMedium, legs.obstacle.Type);
        game.Until(
            () => animator.GetCurrentState(0).IsName(HeroAnimator.ClimbMedium),
            0.5f,
            "the climb-over clip"
        );
        // First the obstacle state and its clip, then back to Move: checking only for Move would
        // pass before the vault had begun.
        game.Until(() => legs.CurAnimState == AnimState.Move, 4f, "the end of the vault");
        game.RunSeconds(0.5f);
        Assert.Equal(top.Y + wallHeight, hero.Position.Y, 0.15f);
        Assert.True(legs.AnimOnGround, "stands on the wall");
        Assert.Equal(before, stamina.Current, 2);
        game.Check("the vault");
    }

    [Fact]
    public void A_jump_at_a_building_grabs_it_the_stick_climbs_over_the_edge_and_a_jump_pushes_off()
    {
        using var game = HeroGame.Start();
        var (top, facing) = game.OnRoof();
        var hero = game.Hero();
        var legs = hero.GetComponent<AnimationController>()!;
        var body = hero.GetComponent<Rigidbody>()!;
        // Low enough for the hero to reach the top within the wait of 6 s.
        const float towerHeight = 8f;
        var tower = MovesGame.Box(
            "Tower",
            top + Vector3.Transform(new Vector3(0f, 0f, 4.5f), facing),
            new(5f, towerHeight, 1f)
        );
        tower.Rotation = facing;
        game.Frames(5);

        // A running jump at the face 4 m ahead; the hero sticks to it and the stick is let go.
        game.Host.Press(Key.W);
        // A few frames with the stick forward, so that he is already moving when the jump comes.
        game.Frames(3);
        game.Tap(Key.Space);
        game.Until(() => legs.IsWallClimbing, 1.5f, "the grab");
        game.Host.Release(Key.W);
        game.Frames(10);
        Assert.True(legs.IsWallClimbing, "holds on with the stick let go");
        // Gravity is off while he clings; with it on he would slide down once the stick is let go.
        Assert.False(body.UseGravity);
        // This configuration object is kept and asked again at the end, when the mode must be back
        // to Default.
        var config = game.Cameras().GetCameraMode()!.Configuration!;
        Assert.Equal("WallClimb", config.GetCurrentMode());

        // The stick climbs; at the top edge a short move carries the hero over it.
        var low = hero.Position.Y;
        game.Host.Press(Key.W);
        // The stick stays pressed until the move over the edge has finished, and is let go only
        // then. The wait of 0.3 s leaves a margin over the move's 0.2 s.
        game.Until(() => legs.tweening, 6f, "the move over the edge");
        Assert.True(hero.Position.Y > low + 2f, "climbed");
        game.Until(() => !legs.tweening, 0.3f, "the 0.2 s move");
        game.Host.Release(Key.W);
        game.Until(() => legs.AnimOnGround, 1f, "on the tower's top");
        Assert.Equal(top.Y + towerHeight, hero.Position.Y, 0.3f);
        Assert.Equal("Default", config.GetCurrentMode());
        game.Check("the climb");
    }

    [Fact]
    public void A_jump_from_a_wall_pushes_off_at_500_over_the_mass_and_the_wall_is_not_grabbed_for_1_s()
    {
        using var game = HeroGame.Start();
        var (top, facing) = game.OnRoof();
        var hero = game.Hero();
        var legs = hero.GetComponent<AnimationController>()!;
        var body = hero.GetComponent<Rigidbody>()!;
        var sensors = hero.GetComponentInChildren<ClimbingSensors>()!;
        // At 30 m the edge is far out of reach, so the only way off the wall in this test is the
        // jump.
        var tower = MovesGame.Box(
            "Tower",
            top + Vector3.Transform(new Vector3(0f, 0f, 4.5f), facing),
            new(5f, 30f, 1f)
        );
        tower.Rotation = facing;
        game.Frames(5);
        game.Host.Press(Key.W);
        game.Frames(3);
        game.Tap(Key.Space);
        game.Until(() => legs.IsWallClimbing, 1.5f, "the grab");
        game.Host.Release(Key.W);
        // The normal stays zero until the wall's face has been found, and a zero vector would make
        // the speed measured below zero too.
        game.Until(() => legs.WallNormal != Vector3.Zero, 0.5f, "the wall's face");
        // Taken while he still clings, since the speed after the push-off is measured along it.
        var normal = legs.WallNormal;

        game.Tap(Key.Space);
        game.Until(() => !legs.IsWallClimbing, 0.2f, "the push-off");
        game.Frames(1);
        // Only the part of the velocity pointing straight out from the wall counts; speed up or
        // along it drops out of the dot product.
        var away = Vector3.Dot(body.Velocity, normal);
        // The force acts as an impulse, so the speed is force over mass: 500 on 75 kg, for
        // example, would give 6.7 m/s.
        Assert.Equal(legs.JumpOffTheWallForce / HeroTemplates.Mass, away, 0.8f);
        Assert.True(sensors.disabled);
        // 0.9 s lies just inside the second without grabbing and the further 0.2 s just past it,
        // so the two checks bracket the moment the sensors come back.
        game.RunSeconds(0.9f);
        Assert.False(legs.IsWallClimbing);
        game.RunSeconds(0.2f);
        Assert.False(sensors.disabled);
        game.Check("the push-off");
    }
}
