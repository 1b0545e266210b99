/*
 * Spawns twelve gang members one at a time in front of the hero while the left button stays held,
 * so a single unbroken run of punches kills them all. The experience those kills bring must raise
 * the level, and one of the points gained is then spent on health through the upgrade screen. The
 * checks build on one another: the starting level and maximum are confirmed first, and the later
 * totals hold only if every kill in the loop went to the hero.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>Experience earned with the fists: twelve gang members worth 100 each make the second level.</summary>
public sealed class KillsLevelUpPlayTests
{
    /// <summary>
    /// 12 × 100 = 1200, exactly the first level's experience maximum, so the base rewards alone
    /// fill it and what remains in the second level is combo bonus.
    /// </summary>
    private const int Kills = 12;

    /// <summary>Health each thug is given, so that one punch of the bare hands ends him.</summary>
    private const float ThugHealth = 10f;

    /// <summary>Longest fight with one thug, s.</summary>
    private const float FightSeconds = 6f;

    [Fact]
    public void Twelve_kills_with_the_fists_give_level_two_and_a_point_that_buys_health()
    {
        using var game = HeroGame.Start();
        TrafficManager.Instance.MaxCountPedestrians = 0;
        TrafficManager.Instance.MaxCountVehicles = 0;
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        var stats = player.stats!;
        Assert.Equal(1, StatsProfile.Level);
        Assert.Equal(1200f, stats.experience.Max);
        game.Place(hero.Position, 0f);
        game.RunSeconds(0.5f);

        DeviceInput.CursorCaptured = true;
        game.Host.PointerDown(PointerButton.Left);
        // The index wraps round the gang's cast, so twelve thugs can be drawn from a shorter list.
        for (var i = 0; i < Kills; i++)
        {
            var thug = PoolManager
                .Instance.GetFromPool(
                    NpcTemplates.For(Cast.Gang[i % Cast.Gang.Length]),
                    InReach(hero),
                    Facing(hero)
                )!
                .GetComponent<BaseNPC>()!
                .StatusNpc!;
            Assert.Equal(100f, thug.ExperienceForAKill);
            thug.Health.Setup(ThugHealth, ThugHealth);
            for (var t = 0f; t < FightSeconds && !thug.Dead; t += Clock.FixedDeltaTime)
            {
                // He is put back in front of the fists before each frame, so he cannot drift out
                // of reach; once his object is inactive it is left alone.
                if (thug.Object.ActiveInHierarchy)
                    thug.Object.Position = InReach(hero);
                game.Frames(1);
            }
            Assert.True(thug.Dead, "thug " + (i + 1) + " outlived the punches");
            Assert.Same(player, thug.LastHitOwner);
            Assert.Equal(DamageType.MeleeHit, thug.LastDamageType);
            game.Frames(2);
        }
        game.Host.PointerUp(PointerButton.Left);
        DeviceInput.CursorCaptured = false;
        game.RunSeconds(0.5f);

        Assert.Equal(2, StatsProfile.Level);
        // Twelve quick kills make one combo, whose experience burst pays a share of each victim from the fifth on.
        var bonus = 0f;
        // The expected bonus is added up by the game's own rule, one call for each kill from the
        // combo's threshold up to the twelfth, with the same 100 as base.
        var burst = new ExperienceBurstCombo();
        for (var m = ComboSetup.ExperienceFrom; m <= Kills; m++)
            bonus += burst.Bonus(m, 100f);
        Assert.Equal((bonus, 1440f), (stats.experience.Current, stats.experience.Max));
        Assert.Equal(2, stats.UpgradePoints);

        game.Tap(UpgradeScreen.OpenKey).Frames(15);
        game.Click("Upgrade." + StatsList.Health);
        Assert.Equal(1, StatsProfile.GetStat(StatsList.Health));
        Assert.Equal(1, stats.UpgradePoints);
        // A larger maximum alone would not do: the next check needs current health to equal it, so
        // the purchase must leave the hero full.
        Assert.True(player.Health.Max > 100f, "health max " + player.Health.Max);
        Assert.Equal(player.Health.Max, player.Health.Current);
        game.Tap(Key.Escape).Frames(15);
        game.Check("twelve kills");
    }

    private static Vector3 InReach(SceneObject hero) => hero.Position + hero.Forward * 0.85f;

    /// <summary>
    /// Half a turn from the hero's yaw makes the thug look back at him: a hero at 0° gives a thug
    /// at 180°.
    /// </summary>
    private static Quaternion Facing(SceneObject hero) => Quat.Euler(0f, hero.EulerAngles.Y + 180f, 0f);
}
