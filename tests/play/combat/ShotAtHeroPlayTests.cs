namespace Sarvo.Tests.Play.Combat;

/// <summary>A shot aimed at the standing hero, as an NPC aims it, meets the hero's own hit box from every side.</summary>
public sealed class ShotAtHeroPlayTests
{
    /// <summary>How far off the shooter stands, m.</summary>
    private const float ShooterAway = 8f;

    /// <summary>A shooter's muzzle height above the ground, m.</summary>
    private const float MuzzleHeight = 1.5f;

    [Fact]
    public void A_shot_at_the_hero_from_any_side_hits_him_and_nothing_of_his_that_swallows_it()
    {
        using var game = ShotsGame.Start();
        var hero = game.HeroPlayer();
        var target = hero.Object.Position + hero.NPCShootVectorOffset;
        for (var yaw = 0f; yaw < 360f; yaw += 45f)
        {
            var from =
                hero.Object.Position
                + Vector3.Transform(Vector3.UnitZ, Quat.Euler(0f, yaw, 0f)) * ShooterAway;
            from.Y += MuzzleHeight;
            var result = game.Targets().ShootFromAt(null, from, target - from, 2f * ShooterAway);
            Assert.True(
                result.HitEntity == hero && result.TargetType == TargetType.Enemy,
                $"a shot from {yaw}° met {result.TargetObject?.Name ?? "nothing"}"
            );
        }
        game.Check("shots at the hero");
    }
}
