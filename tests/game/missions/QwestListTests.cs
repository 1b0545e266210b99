/*
 * Tests for turning a list of quests into JSON text and back. A small tree with parent, follow-up
 * and task links is written, and the text is searched for the expected form or read again and
 * compared by object identity. Those links form cycles, so the format gives an object an id and
 * refers to it by that id elsewhere. Hand-written texts cover what the writer itself does not
 * produce.
 */
using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Missions;

public sealed class QwestListTests : EngineTest
{
    /// <summary>Quest A with follow-ups B (and D below it) and C; A's two tasks link both ways.</summary>
    private static Qwest[] Tree()
    {
        var walk = new BaseTask
        {
            TaskText = "Walk",
            DialogData = "hi",
            AdditionalTimer = 12.5f,
        };
        // Walk and Talk point at each other, so a writer that simply followed links would never
        // finish.
        var talk = new BaseTask { TaskText = "Talk", PrevTask = walk };
        walk.NextTask = talk;
        // The values are picked to show losses: fractions, a negative number, quotes that need
        // escaping, and a mark id of 0, which differs from the default of -1.
        var a = new Qwest([walk, talk])
        {
            Name = "A",
            QwestTitle = "Alpha",
            MoneyReward = 500,
            GunReward = WeaponNameList.Glock,
            RelationRewards = [new() { Faction = Faction.Police, ChangeRelationValue = -2.5f }],
            TimerValue = 90f,
            MMMarkId = 0,
            StartPosition = new Vector3(1.5f, 0f, -2f),
            AdditionalStartPointRadius = 1f,
            StartDialog = "{\"DialogName\":\"a\"}",
        };
        var b = Child(a, "B");
        var d = Child(b, "D");
        var c = Child(a, "C");
        // The order is depth first: B is followed by its own child D before A's second child C.
        return [a, b, d, c];
    }

    private static Qwest Child(Qwest parent, string name)
    {
        var child = new Qwest([new BaseTask { TaskText = name + " task" }])
        {
            Name = name,
            ParentQwest = parent,
        };
        // Both directions are set by hand. With ParentQwest alone, the parent would not list the
        // child.
        parent.QwestTree.Add(child);
        return child;
    }

    [Fact]
    public void A_list_is_a_bare_array_each_quest_written_once_in_full_and_referred_to_elsewhere()
    {
        var text = QwestList.Write(Tree());

        Assert.StartsWith("[{\"$id\":\"1\",\"Name\":\"A\"", text);
        // Quests also appear inside their parent's tree and as parents, so a count of four shows
        // that those places hold references. The quoted key does not match DialogName.
        Assert.Equal(4, Count(text, "\"Name\":"));
        Assert.Contains("\"GunReward\":\"Glock\"", text);
        Assert.Contains("\"Faction\":\"Police\"", text);
        Assert.Contains("\"StartPosition\":{\"x\":1.5,\"y\":0.0,\"z\":-2.0}", text);
        Assert.Contains("\"MarkForMiniMap\":null", text);
        // The current task is progress in a running game and stays out of the text.
        Assert.DoesNotContain("currentTask", text);
        Assert.DoesNotContain("MinCharDialogLength", text);
        Assert.DoesNotContain("$type", text);
        // A's two tasks: each written in full once, the first holding the second as its next task.
        Assert.Equal(2, Count(text, "\"TaskText\":\"Walk\"") + Count(text, "\"TaskText\":\"Talk\""));
    }

    [Fact]
    public void Reading_back_keeps_the_tree_the_links_and_every_value()
    {
        var read = QwestList.Read(QwestList.Write(Tree()));

        Assert.Equal(["A", "B", "D", "C"], Array.ConvertAll(read, q => q.Name));
        var (a, b, d, c) = (read[0], read[1], read[2], read[3]);
        // The follow-ups must be the same objects as the list entries, not equal copies.
        Assert.Equal([b, c], a.QwestTree);
        Assert.Equal([d], b.QwestTree);
        Assert.Same(a, b.ParentQwest);
        Assert.Same(b, d.ParentQwest);
        Assert.Same(a, c.ParentQwest);
        Assert.Null(a.ParentQwest);
        var (walk, talk) = (a.TasksList[0], a.TasksList[1]);
        Assert.Same(talk, walk.NextTask);
        Assert.Same(walk, talk.PrevTask);
        // No current task was stored, yet a freshly read quest answers with its first one.
        Assert.Same(walk, a.GetCurrentTask());
        Assert.Equal(("Walk", "hi", 12.5f), (walk.TaskText, walk.DialogData, walk.AdditionalTimer));
        Assert.Equal(
            (500, WeaponNameList.Glock, 90f, 0, 1f, "{\"DialogName\":\"a\"}"),
            (
                a.MoneyReward,
                a.GunReward,
                a.TimerValue,
                a.MMMarkId,
                a.AdditionalStartPointRadius,
                a.StartDialog
            )
        );
        Assert.Equal(new Vector3(1.5f, 0f, -2f), a.StartPosition);
        Assert.Equal(
            (Faction.Police, -2.5f),
            (a.RelationRewards![0].Faction, a.RelationRewards[0].ChangeRelationValue)
        );
    }

    [Fact]
    public void A_hand_written_list_reads_in_any_order_with_defaults_for_what_is_missing()
    {
        // The awkward parts are deliberate: a wrapper object around the array, a reference to id 1
        // before that id is defined, an id that is not a number, an unknown Colour key, vector
        // parts out of order with y missing, and a quest defined inside another's tree and only
        // referred to at the top level.
        const string text = """
            {"$content":[
              {"QwestTree":[{"$id":"2","StartPosition":{"z":3,"x":1},"Name":"Next","ParentQwest":{"$ref":"1"},
                             "TasksList":[{"TaskText":"go"}]}],
               "Colour":"red","Name":"First","$id":"1","TasksList":[{"$id":"t","NextTask":{"TaskText":"end"}},{"$ref":"t"}]},
              {"$ref":"2"}
            ]}
            """;

        var read = QwestList.Read(text);

        Assert.Equal(2, read.Length);
        var (first, next) = (read[0], read[1]);
        Assert.Same(first, next.ParentQwest);
        Assert.Equal([next], first.QwestTree);
        Assert.Equal(new Vector3(1f, 0f, 3f), next.StartPosition);
        // An absent mark id becomes -1 and not 0, because 0 is a valid mark.
        Assert.Equal(
            (WeaponNameList.None, -1, 0, 0f),
            (first.GunReward, first.MMMarkId, first.MoneyReward, first.TimerValue)
        );
        Assert.Null(first.RelationRewards);
        Assert.Same(first.TasksList[0], first.TasksList[1]);
        Assert.Equal("end", first.TasksList[0].NextTask!.TaskText);
        Assert.Empty(next.QwestTree);
    }

    [Fact]
    public void The_start_mark_is_written_as_null_even_once_looked_up_and_never_read_from_the_text()
    {
        var tree = Tree();
        var mark = new SceneObject("StartMark0").AddComponent<SarvoGame.MiniMap.MarkForMiniMap>();
        // The mark is set on the live quest so that the writer has something it must leave out.
        tree[0].MarkForMiniMap = mark;

        var text = QwestList.Write(tree);

        Assert.Equal(4, Count(text, "\"MarkForMiniMap\":null"));
        // Writing must not clear the live quest's mark in order to get a null into the text.
        Assert.Same(mark, tree[0].MarkForMiniMap);
        var read = QwestList.Read("[{\"Name\":\"A\",\"MarkForMiniMap\":{\"IconScale\":3.0}}]");
        Assert.Null(read[0].MarkForMiniMap);
    }

    /// <summary>
    /// Counts occurrences by searching again one character after each hit, so overlapping ones
    /// count as well: "aa" occurs twice in "aaa". The loop ends when IndexOf returns -1.
    /// </summary>
    private static int Count(string text, string part)
    {
        var n = 0;
        for (
            var i = text.IndexOf(part, StringComparison.Ordinal);
            i >= 0;
            i = text.IndexOf(part, i + 1, StringComparison.Ordinal)
        )
            n++;
        return n;
    }
}
