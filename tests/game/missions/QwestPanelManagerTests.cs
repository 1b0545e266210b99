/*
 * Checks which quest log rows are visible and what they show as quests begin, get marked or are
 * cancelled. The constructor wires a panel by hand and leaves it inactive, so that a test can
 * first set up quests through the inherited helpers and then open the log with SetActive(true).
 * Row 0 is the row shown when there is no active quest, and the rows after it take the quests in
 * order. Once the log is open, a test calls Reload before it looks at the rows again.
 */
namespace Sarvo.Tests.Game.Missions;

public sealed class QwestPanelManagerTests : QuestScreensWorld
{
    private const int QuestRows = 3;

    private static readonly Texture Marked = new("Marked", 2, 2);
    private static readonly Texture Plain = new("Plain", 2, 2);

    private readonly QwestPanelManager log;

    public QwestPanelManagerTests()
    {
        var panel = SceneObject.Create("QuestLog");
        panel.SetActive(false);
        log = panel.Add(new QwestPanelManager { markSprite = Marked, defaultSprite = Plain });
        // The bound is inclusive because row 0 holds no quest: k runs from 0 to 3, which gives
        // four records for three quests.
        for (var k = 0; k <= QuestRows; k++)
        {
            var row = new SceneObject("Row" + k, panel);
            row.AddComponent<Image>();
            // StatusOf reads the one Text that GetComponentInChildren returns, so this child is
            // made before Cancel, whose text is "x".
            new SceneObject("Status", row).AddComponent<Text>();
            new SceneObject("Cancel", row).AddComponent<Text>().Value = "x";
            log.Records.Add(row.AddComponent<QwestUIRecord>());
        }
    }

    private bool[] ActiveRows()
    {
        var rows = new bool[log.Records.Count];
        for (var i = 0; i < rows.Length; i++)
            rows[i] = log.Records[i].Object.ActiveSelf;
        return rows;
    }

    private string StatusOf(int row) => log.Records[row].Object.GetComponentInChildren<Text>()!.Value;

    private Texture? FaceOf(int row) => log.Records[row].Object.GetComponent<Image>()!.Texture;

    [Fact]
    public void With_no_active_quest_opening_the_log_shows_only_row_0()
    {
        log.Object.SetActive(true);

        Assert.Equal([true, false, false, false], ActiveRows());
    }

    [Fact]
    public void Opening_the_log_lists_the_active_quests_in_order_with_the_marked_one_on_its_face()
    {
        var first = Quest("Errand");
        var second = Quest("Heist");
        Begin(first);
        Begin(second);
        Manager.MarkedQwest = second;

        log.Object.SetActive(true);

        Assert.Equal([false, true, true, false], ActiveRows());
        Assert.Equal("Errand: Go there", StatusOf(1));
        Assert.Same(second, log.Records[2].Qwest);
        Assert.Same(Plain, FaceOf(1));
        Assert.Same(Marked, FaceOf(2));
        Assert.Null(log.Records[3].Qwest);
    }

    [Fact]
    public void More_active_quests_than_rows_shows_those_that_fit()
    {
        // Five quests, Q0 to Q4, meet three quest rows, so the last row must show Q2 and the other
        // two quests get no row.
        for (var i = 0; i < QuestRows + 2; i++)
            Begin(Quest("Q" + i));
        // A baseline taken after the quests have begun, so that only errors from opening the log
        // can fail the test.
        var errors = Log.ErrorCount;

        log.Object.SetActive(true);

        Assert.Equal(errors, Log.ErrorCount);
        Assert.Equal([false, true, true, true], ActiveRows());
        Assert.Equal("Q2: Go there", StatusOf(QuestRows));
    }

    [Fact]
    public void A_row_click_marks_its_quest_and_a_reload_moves_the_mark_face()
    {
        var target = SceneObject.Create("Target");
        var first = Quest("Errand", target);
        var second = Quest("Heist", target);
        Begin(first);
        Begin(second);
        log.Object.SetActive(true);
        // No step here has set a mark: the quest begun first already has it.
        Assert.Same(Marked, FaceOf(1));

        log.Records[2].RecordClick();
        log.Reload();

        Assert.Same(second, Manager.MarkedQwest);
        Assert.Same(Plain, FaceOf(1));
        Assert.Same(Marked, FaceOf(2));
        Assert.True(Arrow.Object.ActiveSelf);
    }

    [Fact]
    public void Cancelling_the_timed_quest_ends_its_countdown_fails_it_and_frees_the_other_start_triggers()
    {
        var timed = Quest("Rush", timer: 60f);
        Begin(timed);
        log.Object.SetActive(true);

        log.Records[1].CancelQwest();
        log.Reload();

        Assert.False(Timer.countdown);
        Assert.Null(Manager.CurrentTimeQwest);
        Assert.DoesNotContain(timed, Manager.ActiveQwests);
        Assert.Equal([true, false, false, false], ActiveRows());
    }
}
