/*
 * Checks the quest manager in a running game against the shipped list: what it offers at first,
 * what starting, finishing or failing a quest changes, and what a restart on the same data folder
 * keeps. Quests are matched by name between the list, the manager and a second game, since each
 * reading makes its own objects. A quest's mark is found by using its mark id as an index into the
 * children of the marks' transform.
 */
using Sarvo.Content;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Missions;

/// <summary>The quest manager of the shipped game reads the shipped list and offers the quests a new player can start.</summary>
public sealed class QuestManagerPlayTests
{
    /// <summary>How far before a start trigger the hero is put to walk into it, metres.</summary>
    private const float ApproachMetres = 5f;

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
        // The order counts as well: the offered names must follow the shipped list with the child
        // quests left out.
        Assert.Equal(Array.ConvertAll(topLevel, q => q.Name), offered);
        var marks = manager.MapMarksListTransform!;
        foreach (var qwest in manager.allQwests)
        {
            var mark = marks.Children[qwest.MMMarkId];
            // Run over all quests, so a mark showing for a quest not on offer fails just as a
            // missing one does.
            Assert.Equal(offered.Contains(qwest.Name), mark.ActiveSelf);
            if (mark.ActiveSelf)
                Assert.Equal(qwest.StartPosition, mark.Position);
        }
        game.Check("the quests loaded");
    }

    [Fact]
    public void Walking_into_a_start_trigger_starts_its_quest_and_its_end_is_kept_across_a_restart()
    {
        // A new name for each run keeps saved progress from an earlier run out of this one.
        var folder = Path.Combine(Path.GetTempPath(), "sarvo-play-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first game is disposed when this call returns, before the second opens the same
            // folder.
            var (first, followUps) = StartAndFinishTheFirstQuest(folder);

            // Scoped to the try block, so this game is closed before the finally block deletes its
            // folder.
            using var again = Playtest.Start(level: 1, dataFolder: folder);
            again.Until(() => again.Scene == ShellScenes.GameScene, 5f, "the game scene again");
            again.Frames(2);
            var offered = QwestManager.Instance.availableQwests.ConvertAll(q => q.Name);
            Assert.DoesNotContain(first, offered);
            foreach (var name in followUps)
                Assert.Contains(name, offered);
            again.Check("the restart");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_failed_quest_sounds_its_cue_and_is_offered_again_at_its_start()
    {
        using var game = HeroGame.Start();
        var manager = QwestManager.Instance;
        var qwest = manager.availableQwests[0];
        // Started by a direct call, without walking to the trigger, as only the failure is tested
        // here.
        manager.StartQwest(qwest);
        game.Frames(2);
        Assert.DoesNotContain(qwest, manager.availableQwests);

        manager.QwestFailed(qwest);
        game.Frames(1);

        Assert.Contains(qwest, manager.availableQwests);
        // The start trigger must be active again among the manager's children and belong to this
        // very quest, or the player could not retry it.
        Assert.Contains(
            manager.Object.Children,
            c => c.ActiveSelf && c.GetComponent<QwestStart>() is { } s && s.Qwest == qwest
        );
        Assert.True(manager.MapMarksListTransform!.Children[qwest.MMMarkId].ActiveSelf);
        Assert.Contains(
            game.World.FindObjectsOfType<AudioSource>(),
            s => s.IsPlaying && s.Clip == SoundCues.QuestFailed
        );
        game.Check("the quest failed");
    }

    /// <summary>Walks into the first offered quest's trigger, then ends the quest; its name and its follow-ups'.</summary>
    private static (string Name, List<string> FollowUps) StartAndFinishTheFirstQuest(string folder)
    {
        using var game = Playtest.Start(level: 1, dataFolder: folder);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);
        var manager = QwestManager.Instance;
        var qwest = manager.availableQwests[0];
        // Up to it from where the hero starts: along the street, clear of the buildings.
        var toward = Vec.Normalized((qwest.StartPosition - game.Hero().Position) with { Y = 0f });
        // Put 5 m short of the trigger and facing it, so holding W walks him in: from (10, 0, 10)
        // to a start at (30, 0, 10) the direction is (1, 0, 0) and he stands at (25, 0, 10).
        game.Place(qwest.StartPosition - toward * ApproachMetres, Vec.Yaw(toward));
        game.Host.Press(Key.W);
        try
        {
            game.Until(() => manager.ActiveQwests.Contains(qwest), 6f, "the quest started");
        }
        finally
        {
            // Released even when the wait fails, so the key does not stay down.
            game.Host.Release(Key.W);
        }
        Assert.DoesNotContain(qwest, manager.availableQwests);
        Assert.False(manager.MapMarksListTransform!.Children[qwest.MMMarkId].ActiveSelf);

        // The developer's shortcut: every task done at once.
        qwest.MoveToTask(null);
        // The finished quest must be recorded under its name, and its direct children become
        // available in the same call, with no frame run between.
        Assert.True(QwestProfile.QwestStatus.ContainsKey(qwest.Name));
        foreach (var next in qwest.QwestTree)
            Assert.Contains(next, manager.availableQwests);
        game.Check("the quest done");
        // Hands back names, not quests, because the objects belong to the game that is disposed
        // here.
        return (qwest.Name, qwest.QwestTree.ConvertAll(q => q.Name));
    }
}
