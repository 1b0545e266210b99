/*
 * Compares the quest list the game ships with a fresh bake of the authored tree, then checks that
 * the list, once read back, gives quests that can be told apart and started. Both the bake and the
 * reader run against a new world made in the constructor, and the statics are reset before and
 * after each test.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Missions;

/// <summary>
/// The shipped quest list is the bake of the authored quest tree. Run with SARVO_BAKE_QUESTS=1 to write it afresh
/// after the tree changes.
/// </summary>
public sealed class QuestListAssetTests : IDisposable
{
    private const string BakeSwitch = "SARVO_BAKE_QUESTS";

    public QuestListAssetTests()
    {
        Statics.Reset();
        _ = new World();
    }

    public void Dispose() => Statics.Reset();

    [Fact]
    public void The_shipped_quest_list_is_the_bake_of_the_authored_tree()
    {
        var baked = QwestBake.Bake();
        if (Environment.GetEnvironmentVariable(BakeSwitch) == "1")
        {
            // Writes into the source tree, not the build output, and returns before the
            // comparison, so a baking run does not fail on a stale list.
            var file = Path.Combine(RepositoryRoot(), "src", "content", "story", StoryQuestList.FileName);
            File.WriteAllText(file, baked);
            return;
        }
        Assert.True(baked == StoryQuestList.Text, "the quest list is stale: bake it afresh");
    }

    [Fact]
    public void Every_shipped_quest_has_a_unique_name_tasks_and_a_start_mark_of_its_own()
    {
        var qwests = QwestList.Read(StoryQuestList.Text);

        Assert.NotEmpty(qwests);
        var names = new HashSet<string>();
        var marks = new HashSet<int>();
        foreach (var qwest in qwests)
        {
            // Add returns false for a value already in the set, which is how a duplicate shows.
            Assert.True(names.Add(qwest.Name), "two quests are named " + qwest.Name);
            Assert.True(marks.Add(qwest.MMMarkId), qwest.Name + " shares its start mark");
            Assert.True(qwest.MMMarkId >= 0, qwest.Name + " has no start mark");
            Assert.NotEmpty(qwest.TasksList);
            Assert.False(string.IsNullOrWhiteSpace(qwest.QwestTitle), qwest.Name + " has no title");
        }
        Assert.Contains(qwests, q => q.ParentQwest == null);
        Assert.Contains(qwests, q => q.ParentQwest != null);
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test binaries until a folder holds the solution file; past the drive's
        // root the parent is null and the search throws.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Sarvo.slnx")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("Repository root not found");
    }
}
