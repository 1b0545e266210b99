/*
 * Checks the upgrade screen: its texts, the spending of points, the level gate and the tabs. Tests
 * mostly write a profile with Saved first and then call OpenScreen, because the screen takes its
 * values from the profile when shown. Upgrades go through StaminaRow, which changes the profile,
 * its own bar and button, the screen's texts and the hero's stats. The fixture's Gate gives the
 * player level needed at each present stat level.
 */
using SarvoGame.Character.Stats;

namespace Sarvo.Tests.Game.Progression.Stats;

public sealed class UpgradeManagerTests : StatsFixture
{
    [Fact]
    public void Showing_the_screen_writes_level_points_and_experience_from_the_profile()
    {
        Saved(level: 2, points: 3, experience: 250.4f, stamina: 1);
        // With the flag set the number comes before the text, giving "2 lvl". The points text
        // keeps the default order, with its number last.
        Screen.LevelNumFirst = true;
        Screen.StandartLevelText = " lvl";

        OpenScreen();

        Assert.Equal("2 lvl", Screen.LevelTextField!.Value);
        Assert.Equal("Skill Points: 3", Screen.SkillPointsTextField!.Value);
        // 250.4 is shown as 250, and 1440 is the requirement for leaving level 2.
        Assert.Equal("250/1440", Screen.ExperienceTextField!.Value);
        Assert.Equal(1440f, Screen.ExperienceSlider!.MaxValue);
        Assert.Equal(250f, Screen.ExperienceSlider.Value);
        Assert.Equal(1f, StaminaRow.progressBar!.Value);
    }

    [Fact]
    public void An_upgrade_spends_a_point_raises_the_stat_and_reapplies_the_stats()
    {
        Saved(level: 4, points: 2);
        Screen.PointsNumFirst = true;
        Screen.StandartSkillPointsText = " points";
        OpenScreen();
        // Takes stamina below full, so the final 120 shows that an upgrade refills the stat as
        // well as raising its maximum.
        Stats.stamina.SetAmount(-60f);

        StaminaRow.Upgrade();

        Assert.Equal(1, StatsProfile.UpgradePoints);
        Assert.Equal(1, StatsProfile.GetStat(StatsList.Stamina));
        Assert.Equal(1f, StaminaRow.progressBar!.Value);
        Assert.Equal("1 points", Screen.SkillPointsTextField!.Value);
        Assert.Equal(1, Stats.UpgradePoints);
        Assert.Equal(120f, Stats.stamina.Max);
        Assert.Equal(120f, Stats.stamina.Current);
        // The new maximum of 120 spread over 60 seconds gives 2 per second.
        Assert.Equal(2f, Stats.stamina.RegenPerSecond, 5);
    }

    /// <summary>
    /// Each row has one obstacle. The first meets its gate of 1 but has no point, and the second
    /// has a point but needs level 2. The last has a point and meets the gate of 6, so only the
    /// stat's own limit of 5 stops it, which has a separate message.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, UpgradeManager.RefusedLog)] // no points
    [InlineData(1, 1, 1, UpgradeManager.RefusedLog)] // level 1, stat level 1 needs level 2
    [InlineData(6, 1, 5, UpgradeManager.MaxLevelLog)]
    public void A_refused_upgrade_logs_why_and_spends_nothing(int level, int points, int stat, string log)
    {
        Saved(level, points, stamina: stat);
        OpenScreen();

        StaminaRow.Upgrade();

        Assert.Contains(log, Lines);
        Assert.Equal(points, StatsProfile.UpgradePoints);
        Assert.Equal(stat, StatsProfile.GetStat(StatsList.Stamina));
    }

    /// <summary>
    /// An empty gate allows everything. Otherwise the index is the stat's level, capped at the last
    /// entry, and the player level must be at least that entry. With { 1, 8 } and stat level 4 the
    /// entry is 8, so level 7 is refused and level 8 passes.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, 5, true)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, 3, 2, true)] // needs the entry at the stat's level
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, 3, 3, false)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, 6, 5, true)] // at the last entry, whatever the index
    [InlineData(new[] { 1, 8 }, 7, 4, false)] // past a short table: its last entry
    [InlineData(new[] { 1, 8 }, 8, 4, true)]
    public void The_level_gate_follows_the_entry_at_the_stats_present_level(
        int[] gate,
        int level,
        int stat,
        bool allowed
    )
    {
        Screen.LevelPerStatLevel = gate;
        Saved(level, points: 1, stamina: stat);

        Assert.Equal(allowed, Screen.EnoughLevelForStatUping(StaminaRow));
    }

    [Fact]
    public void A_row_the_level_does_not_allow_shows_its_button_faded()
    {
        Saved(level: 1, points: 1, stamina: 1);
        OpenScreen();
        Assert.Equal(UpgradeElement.LockedAlpha, StaminaRow.ButtonImage!.Color.A);

        StatsProfile.Level = 2;
        // Level 2 meets the gate of 2, so stamina rises to 2. The next step needs level 3, and the
        // button is faded again at once.
        StaminaRow.Upgrade();

        Assert.Equal(2, StatsProfile.GetStat(StatsList.Stamina));
        Assert.Equal(UpgradeElement.LockedAlpha, StaminaRow.ButtonImage.Color.A);
        StatsProfile.Level = 3;
        // Level 3 now meets the gate and the button is opaque, although the only point is spent.
        // The fade follows the level, not the points.
        StaminaRow.UpdateButtonImage();
        Assert.Equal(1f, StaminaRow.ButtonImage.Color.A);
    }

    [Fact]
    public void A_tab_switch_shows_the_chosen_picture_on_its_tab_only()
    {
        // Both textures have the same name and size, so only a comparison by reference tells them
        // apart.
        var on = new Texture("Tab", 1, 1);
        var off = new Texture("Tab", 1, 1);
        var tabs = new UpgradePanel[3];
        for (var i = 0; i < tabs.Length; i++)
            tabs[i] = new UpgradePanel
            {
                type = (PanelsList)i,
                background = SceneObject.Create("Tab" + i).AddComponent<Image>(),
                onButton = on,
                offButton = off,
            };
        Screen.Panels = tabs;
        // Fly is the third value of the list, so the tab at index 2 should get the "on" picture
        // and the others the "off" one.
        StaminaRow.panel = PanelsList.Fly;

        StaminaRow.SwitchButton();

        Assert.Same(off, tabs[0].background!.Texture);
        Assert.Same(off, tabs[1].background!.Texture);
        Assert.Same(on, tabs[2].background!.Texture);
    }

    [Fact]
    public void The_screen_is_found_while_hidden_and_the_first_one_created_stays_the_instance()
    {
        // The fixture hides the screen while building the scene, so this lookup happens before it
        // has ever been shown.
        Assert.Same(Screen, UpgradeManager.Instance);

        OpenScreen();
        SceneObject.Create("Second").AddComponent<UpgradeManager>();

        Assert.Same(Screen, UpgradeManager.Instance);
    }
}
