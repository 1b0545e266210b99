/*
 * Plays the side job through from the ring to its recorded end. The two chapters before it are
 * marked done, the hero is put on the ring and the dialog is read, which makes the quest active
 * with a combo task. One kill fewer than needed must leave it active, and the next kill must end
 * it.
 */
using Sarvo.Content;
using Sarvo.Tests.Play.Combat;
using Sarvo.Tests.Play.Hero;
using Sarvo.Tests.Play.Missions;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Powers;

/// <summary>The chief's side job, open once the Rustbuckets are dealt with: five kills in one combo.</summary>
public sealed class CleanSweepPlayTests
{
    [Fact]
    public void Five_kills_in_one_combo_finish_the_clean_sweep_and_four_do_not()
    {
        var folder = StoryGame.NewFolder();
        // The folder is dropped even when a check fails, and only after the game using it has been
        // disposed.
        try
        {
            using var game = StoryGame.Start(folder);
            game.CompletedAndRestart(ChapterOne.WakeUp, ChapterOne.Rustbuckets);
            var quest = StoryGame.Quest(SideQuests.Sweep);
            var ring = game.Ring(SideQuests.Sweep)!;
            Assert.NotNull(ring);
            game.Place(ring.Object.Position, 0f);
            game.Until(() => DialogManager.Instance.CurrentDialog != null, 3f, "the chief's dialog");
            game.ReadDialogsThrough();
            Assert.Contains(quest, StoryGame.Quests.ActiveQwests);
            Assert.IsType<ComboTask>(quest.GetCurrentTask());

            game.Draw<RangedWeapon>(nameof(WeaponNameList.Glock));
            // The same combo carries on into the single kill below, so no long wait may come
            // between the two calls.
            ComboKills.Kill(game, SideQuests.SweepCombo - 1);
            Assert.Contains(quest, StoryGame.Quests.ActiveQwests);
            // The count is written out as 4, so it holds only while the combo needed is five: the
            // status then ends in X4/5.
            Assert.EndsWith("X4/" + SideQuests.SweepCombo, quest.GetQwestStatus(), StringComparison.Ordinal);
            ComboKills.Kill(game, 1);
            game.Until(() => !StoryGame.Quests.ActiveQwests.Contains(quest), 3f, "the sweep's end");
            Assert.True(QwestProfile.QwestStatus[SideQuests.Sweep]);
            game.Check("the sweep");
        }
        finally
        {
            StoryGame.Forget(folder);
        }
    }
}
