/*
 * Tests for the panel that lists a finished quest's rewards and pauses the game while it is open.
 * Each test shows a quest on the shared panel and reads back the lines, the pause state or the
 * panel's visibility. Closing takes two parts, a hide request and an alpha that has dropped far
 * enough, and the tests supply these separately to see which one the panel waits for.
 */
using WeaponNameList = SarvoGame.Shop.WeaponNameList;

namespace Sarvo.Tests.Game.Missions;

public sealed class QwestCompletePanelTests : QuestScreensWorld
{
    /// <summary>
    /// Builds a quest with every kind of reward. The Yakuza change of zero is there to prove that
    /// an unchanged relation gets no line.
    /// </summary>
    private static Qwest Rewarded()
    {
        var qwest = Quest("Heist");
        qwest.MoneyReward = 500;
        qwest.GunReward = WeaponNameList.Ak74;
        qwest.RelationRewards =
        [
            new FactionRelationReward { Faction = Faction.Gang, ChangeRelationValue = 2f },
            new FactionRelationReward { Faction = Faction.Police, ChangeRelationValue = -1f },
            new FactionRelationReward { Faction = Faction.Yakuza, ChangeRelationValue = 0f },
            new FactionRelationReward { Faction = Faction.Mafia, ChangeRelationValue = 1f },
        ];
        return qwest;
    }

    /// <summary>
    /// Collects the lines afresh on each call, in container order, so a call after a second show
    /// sees what that show left there.
    /// </summary>
    private static QwestCompleteLineContent[] Lines() =>
        [.. Panel.ContentContainer!.GetComponentsInChildren<QwestCompleteLineContent>()];

    [Theory]
    [InlineData(false, "+500 $")]
    [InlineData(true, "+500 EXP")]
    public void The_rewards_show_in_order_money_gun_then_respect_in_green_and_red_and_the_game_pauses(
        bool transformer,
        string money
    )
    {
        Hero.IsTransformer = transformer;
        Panel.ShowCompletedQwestInfo(Rewarded());

        var lines = Lines();
        // One money line, one gun line and three relations that changed make five. The zero one is
        // dropped.
        Assert.Equal(5, lines.Length);
        Assert.Equal(money, lines[0].TextSample!.Value);
        Assert.Equal(Color.White, lines[0].TextSample!.Color);
        Assert.Same(RiflePicture, lines[1].ImageSample!.Texture);
        // Only the sign of the change reaches the text: a gain of 2 reads the same as the Mafia's
        // gain of 1.
        Assert.Equal(
            ("+Gang respect", QwestCompletePanel.GainColor),
            (lines[2].TextSample!.Value, lines[2].TextSample!.Color)
        );
        Assert.Equal(
            ("-Police respect", QwestCompletePanel.LossColor),
            (lines[3].TextSample!.Value, lines[3].TextSample!.Color)
        );
        Assert.Equal("+Mafia respect", lines[4].TextSample!.Value);
        Assert.True(Panel.MissionCompletePanel!.ActiveSelf);
        Assert.True(GameplayUtils.OnPause);
        Assert.False(BackButton.BackButtonsActive);
    }

    [Fact]
    public void Hiding_waits_for_the_fade_then_resumes_and_a_new_show_starts_solid_with_fresh_lines()
    {
        Panel.ShowCompletedQwestInfo(Rewarded());
        Panel.HideQwestInfo();
        // Fifty frames pass with the alpha untouched, which shows that closing depends on the fade
        // and not on elapsed time.
        Frames(50);
        // Without the fade the panel stays, and so does the pause.
        Assert.True(Panel.MissionCompletePanel!.ActiveSelf);
        Assert.True(GameplayUtils.OnPause);

        // The fade has to ignore the time scale because the game is paused while it runs.
        Panel.CanvasGroup!.FadeAlpha(0f, 0.25f, ignoreTimeScale: true);
        Frames(20);
        Assert.False(Panel.MissionCompletePanel.ActiveSelf);
        Assert.False(GameplayUtils.OnPause);
        Assert.True(BackButton.BackButtonsActive);

        var plain = Quest("Errand");
        plain.MoneyReward = 100;
        Panel.ShowCompletedQwestInfo(plain);
        Assert.Equal(1f, Panel.CanvasGroup.Alpha);
        // A single line also proves that the five from the first show were removed.
        var line = Assert.Single(Lines());
        Assert.Equal("+100 $", line.TextSample!.Value);
    }

    [Fact]
    public void A_show_in_the_middle_of_the_closing_fade_stays_solid_and_open()
    {
        Panel.ShowCompletedQwestInfo(Rewarded());
        Panel.CanvasGroup!.FadeAlpha(0f, 0.25f, ignoreTimeScale: true);
        Panel.HideQwestInfo();
        Frames(4);
        // Guards the setup: the fade must have begun but not reached the hidden level, or the
        // second show would not interrupt anything.
        Assert.InRange(Panel.CanvasGroup.Alpha, HiddenAlphaAbove, 0.99f);

        Panel.ShowCompletedQwestInfo(Quest("Second"));
        // The test above sees a fade of this length finish within 20 frames, so 30 would expose an
        // old one still running.
        Frames(30);

        // The old fade must not carry the new panel out of sight while the game waits paused under it.
        Assert.Equal(1f, Panel.CanvasGroup.Alpha);
        Assert.True(Panel.MissionCompletePanel!.ActiveSelf);
        Assert.True(GameplayUtils.OnPause);
    }

    private const float HiddenAlphaAbove = QwestCompletePanel.HiddenAlpha + 0.01f;

    [Fact]
    public void Shown_while_already_paused_it_neither_pauses_nor_resumes()
    {
        GameplayUtils.PauseGame();
        Panel.ShowCompletedQwestInfo(Rewarded());
        Assert.False(Panel.PausedByPanel);

        // Setting the alpha directly skips the fade, so the hide can finish within a few frames.
        Panel.CanvasGroup!.Alpha = 0f;
        Panel.HideQwestInfo();
        Frames(3);
        Assert.False(Panel.MissionCompletePanel!.ActiveSelf);
        // The pause was there before the panel opened, so closing must leave it in place.
        Assert.True(GameplayUtils.OnPause);
    }
}
