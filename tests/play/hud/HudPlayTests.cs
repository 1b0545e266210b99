/*
 * These tests drive the game screen's message log, wanted bars and stat displays inside a running
 * game. Each one starts at level 1, waits until the game scene is current and lets two frames pass
 * before it looks anything up. It then changes the model side, such as the log manager, the
 * factions or a stat, and reads the result from the widgets after the time they need.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Hud;

/// <summary>The message log and the stat displays on the game screen.</summary>
public sealed class HudPlayTests
{
    [Fact]
    public void Log_lines_come_out_one_by_one_at_the_start_spot_and_slide_apart_so_none_overlap()
    {
        using var game = Playtest.Start(level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);
        var log = InGameLogManager.Instance;
        // All three are registered before another frame runs, so they have to queue and come out
        // one spacing apart.
        log.RegisterNewMessage(MessageType.Money, "95");
        log.RegisterNewMessage(MessageType.Gun, "Pistol");
        log.RegisterNewMessage(MessageType.QuestStart, "Heist");

        // The first line waits one spacing from the scene's start as well.
        game.RunSeconds(MessageLogDisplay.ShowSpacing * 3f + 0.2f);

        Assert.Equal(3, log.showedMessage.Count);
        Assert.Empty(log.messageStack);
        // The message type decides the wording: "95" as Money gains a currency sign, and "Heist"
        // as QuestStart is set in a sentence.
        Assert.Equal("95$", log.showedMessage[0].Value);
        Assert.Equal("'Heist' starting.", log.showedMessage[2].Value);
        var lineHeight = log.showedMessage[0].RectTransform.Size.Y;
        for (var i = 1; i < 3; i++)
        {
            var above = log.showedMessage[i - 1].RectTransform.AnchoredPosition.Y;
            var below = log.showedMessage[i].RectTransform.AnchoredPosition.Y;
            Assert.True(above - below >= lineHeight, $"line {i} overlaps the one above: {above} vs {below}");
        }
        // All lines were already out before this wait, so one full lifetime more must clear even
        // the newest.
        game.RunSeconds(MessageLogDisplay.LineLifeTime);
        Assert.Empty(log.showedMessage);
        game.Check("the log");
    }

    [Fact]
    public void A_fading_line_goes_on_fading_from_where_it_was_after_a_pause()
    {
        using var game = Playtest.Start(level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);
        var log = InGameLogManager.Instance;
        log.RegisterNewMessage(MessageType.Money, "95");
        game.Until(() => log.showedMessage.Count == 1, 2f, "the line shown");
        var line = log.showedMessage[0];
        // Into the last half second of its life: the line has risen and is fading out.
        game.RunSeconds(MessageLogDisplay.LineLifeTime - 0.3f);
        // Alpha and height are noted before the pause as bounds for the values after it. The range
        // check makes sure the fade is really under way, neither unstarted nor finished.
        var alpha = line.Tint.A;
        var height = line.RectTransform.AnchoredPosition.Y;
        Assert.InRange(alpha, 0.2f, 0.9f);

        // The pause panel hides the game screen's panel and the line with it; resuming shows them again.
        game.Click("Button.Pause").Frames(3).Click("Resume").Frames(1);

        // The line must be the same object, not a fresh one with the same text. Its alpha may only
        // have fallen and its height only grown, which is why the checks use bounds: some time may
        // run around the pause.
        Assert.Same(line, Assert.Single(log.showedMessage));
        Assert.True(line.Tint.A <= alpha, $"the line came back at alpha {line.Tint.A} after {alpha}");
        Assert.True(
            line.RectTransform.AnchoredPosition.Y >= height,
            $"the line slid back to {line.RectTransform.AnchoredPosition.Y} from {height}"
        );
        // About 0.3 s of life was left before the pause, so half a second is enough if the pause
        // did not restart the lifetime.
        game.RunSeconds(0.5f);
        Assert.Empty(log.showedMessage);
        game.Check("the log");
    }

    [Fact]
    public void Crimes_fill_the_wanted_bars_on_the_game_screen_and_a_good_police_relation_leaves_them_empty()
    {
        using var game = Playtest.Start(level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);
        var factions = FactionsManager.Instance;
        var stars = factions.CopRelationSlider!;
        var shortfall = factions.CopRelationSubSlider!;
        Assert.Equal(
            (WantedDisplay.StarsName, WantedDisplay.ShortfallName),
            (stars.Object.Name, shortfall.Object.Name)
        );
        Assert.True(stars.Object.ActiveInHierarchy && shortfall.Object.ActiveInHierarchy);
        Assert.Equal((2.5f, 10f), (stars.MaxValue, shortfall.MaxValue));

        factions.ChangePlayerRelations(Faction.Police, 4f);
        // A relation above zero must not show on either bar, neither as a negative value nor as
        // its size.
        Assert.Equal((0f, 0f), (stars.Value, shortfall.Value));

        // Back to 0, then five crimes: -5 is one star, and the civilians lose trust alongside.
        factions.ChangePlayerRelations(Faction.Police, -4f);
        for (var i = 0; i < 5; i++)
            factions.CommitedACrime();
        game.Frames(2);

        // The same -5 reads as 1 on the stars, whose maximum is 2.5, and as 5 on the shortfall
        // bar, whose maximum is 10, so the two bars use different scales.
        Assert.Equal((1f, 5f), (stars.Value, shortfall.Value));
        Assert.Equal(-5f, factions.GetPlayerRelationsValue(Faction.Civilian));
        game.Check("the wanted bars");
    }

    [Fact]
    public void A_stat_change_moves_its_bar_and_blinks_it_and_money_shows_past_100()
    {
        using var game = Playtest.Start(level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);
        var bar = game.World.FindObjectsOfType<StatBar>().Single(b => b.Name == StatDisplays.HealthName);
        var theme = bar.GetComponent<ThemeBar>()!;
        // The stat belongs to the test but is tied to the scene's real bar, so the change below
        // travels the normal way from stat to display.
        var health = new CharacterStat { Name = "Health", StatDisplay = bar };
        health.Setup();
        game.Frames(2);

        health.Change(-40f);
        game.Frames(2);

        // The bar holds a fraction, not points: a full stat of 100 less 40 leaves 0.6.
        Assert.Equal(0.6f, theme.Value, 3);
        Assert.True(theme.Blinking);

        // The text component is found by its parent's name, unlike the health bar, which is
        // matched by its own.
        var money = game
            .World.FindObjectsOfType<StatText>()
            .Single(t => t.Object.Parent!.Name == StatDisplays.MoneyName);
        // Max is set explicitly because 12450 lies far above the 100 at which a stat like health
        // is full.
        var purse = new CharacterStat { Max = StatDisplays.MoneyMax, StatDisplay = money };
        purse.Set(12450f);
        Assert.Equal("12450", money.Text!.Value);
        game.Check("the stats");
    }
}
