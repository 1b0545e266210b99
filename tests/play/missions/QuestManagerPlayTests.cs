using Sarvo.Content;

namespace Sarvo.Tests.Play.Missions;

/// <summary>The quest manager of the shipped game reads the shipped list and offers the quests a new player can start.</summary>
public sealed class QuestManagerPlayTests
{
    [Fact]
    public void A_fresh_game_offers_the_top_level_quests_of_the_shipped_list_with_their_marks()
    {
        using var game = Playtest.Start(level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);

        var manager = QwestManager.Instance;
        var shipped = QwestList.Read(StoryQuestList.Text);
        Assert.Equal(shipped.Length, manager.allQwests.Count);
        var offered = manager.availableQwests.ConvertAll(q => q.Name);
        var topLevel = Array.FindAll(shipped, q => q.ParentQwest == null);
        Assert.Equal(Array.ConvertAll(topLevel, q => q.Name), offered);
        var marks = manager.MapMarksListTransform!;
        foreach (var qwest in manager.allQwests)
        {
            var mark = marks.Children[qwest.MMMarkId];
            Assert.Equal(offered.Contains(qwest.Name), mark.ActiveSelf);
            if (mark.ActiveSelf)
                Assert.Equal(qwest.StartPosition, mark.Position);
        }
        game.Check("the quests loaded");
    }
}
