/*
 * Tests for the quest arrow and for the setting that hides it. The first class builds on the base
 * world: a test begins a quest, steps frames so the arrow can move, then reads its position,
 * heading and active state. Order matters there, because the arrow's offset is complete only after
 * its first frame. The second class runs without a quest manager and checks that the menu switch
 * and the quest log still start up.
 */
namespace Sarvo.Tests.Game.Missions;

public sealed class QwestArrowTests : QuestScreensWorld
{
    private readonly SceneObject target;

    public QwestArrowTests()
    {
        // The target lies 50 units from the origin (sides 30 and 40), so a small shift of the
        // arrow hardly turns the heading the first test compares.
        target = SceneObject.Create("Target");
        target.Position = new Vector3(30f, 0f, 40f);
    }

    [Fact]
    public void The_arrow_rides_over_the_hero_points_at_the_target_and_bobs_along_its_heading()
    {
        Hero.Object.Position = new Vector3(2f, 0f, 3f);
        Begin(Quest("Errand", target));
        Assert.True(Arrow.Object.ActiveSelf);
        // Before its first frame the arrow lifts itself by the hero's aim height.
        Frames();

        for (var i = 0; i < 40; i++)
        {
            Frames();
            // The lift takes the hero's aim height on the arrow's first frame, once it is shown.
            var bob = Arrow.Object.Position - (Hero.Object.Position + Arrow.Shift);
            // The whole offset counts against the amplitude, so an arrow that trailed sideways
            // behind the hero would fail here too. The extra 1e-3 takes up float rounding.
            Assert.InRange(bob.Length(), 0f, DirectionArrow.AmpValue + 1e-3f);
            Assert.InRange(Arrow.animValue, -MathF.PI, MathF.PI);
        }
        // The heading is measured from the arrow's own bobbed position, not from the hero. A dot
        // product above 0.999 allows an error of about 2.6 degrees.
        var heading = Vec.Normalized(target.Position - Arrow.Object.Position);
        Assert.True(Vector3.Dot(Arrow.Object.Forward, heading) > 0.999f);
    }

    [Fact]
    public void Over_the_heros_ragdoll_the_arrow_eases_after_the_hips_instead_of_jumping()
    {
        Begin(Quest("Errand", target));
        // These frames put the lift into Arrow.Shift before the goal below is computed from it.
        Frames(2);
        var ragdoll = SceneObject.Create("Ragdoll");
        var hips = SceneObject.Create("hips");
        hips.SetParent(SceneObject.Create("metarig"));
        hips.Parent!.SetParent(ragdoll);
        hips.Position = Hero.Object.Position + new Vector3(6f, 0f, 0f);
        Hero.currentRagdoll = ragdoll;

        var goal = hips.Position + Arrow.Shift;
        // The arrow starts about 6 units away, so the range asserted below is roughly -0.58 to
        // 0.82, while a jump to the hips would cover nearly all 6.
        var before = Vector3.Distance(Arrow.Object.Position, goal);
        Frames();
        var after = Vector3.Distance(Arrow.Object.Position, goal);
        // One step covers a step's share of the way (plus the bob), nowhere near all of it.
        Assert.InRange(before - after, 0.02f * before - 0.7f, 0.02f * before + 0.7f);
        Seconds(6f);
        Assert.InRange(Vector3.Distance(Arrow.Object.Position, goal), 0f, 1f);
    }

    [Fact]
    public void The_arrow_switches_itself_off_once_the_marked_quest_has_no_target()
    {
        var qwest = Quest("Errand", target);
        Begin(qwest);
        Frames();

        ((PointingTask)qwest.currentTask!).Retarget(null);
        Frames();

        Assert.False(Arrow.Object.ActiveSelf);
    }

    [Fact]
    public void The_setting_hides_the_arrow_at_once_and_shows_it_again_only_with_a_target()
    {
        var toggle = SceneObject.Create("Setting");
        var setting = toggle.AddComponent<QwestArrowToggle>();
        var qwest = Quest("Errand");
        Begin(qwest);

        setting.Toggle(true);
        Assert.False(Arrow.Object.ActiveSelf);

        ((PointingTask)qwest.currentTask!).Retarget(target);
        // No frame runs between the retarget and the next check, so this call is what brings the
        // arrow back.
        Manager.RefreshQwestArrow();
        Assert.True(Arrow.Object.ActiveSelf);

        setting.Toggle(false);
        Assert.False(Arrow.Object.ActiveSelf);
        Assert.False(QwestProfile.QwestArrow);
    }
}

/// <summary>The arrow's switch in the menu, where no quest manager exists.</summary>
public sealed class QwestArrowToggleMenuTests : EngineTest
{
    [Fact]
    public void In_the_menu_the_switch_opens_on_the_saved_setting_and_stores_changes_without_throwing()
    {
        // The saved value is the opposite of the toggle's own state, so the later check passes
        // only if opening the row loads the setting.
        QwestProfile.QwestArrow = false;
        var row = SceneObject.Create("Setting");
        // The row stays inactive until the toggle is set and its listener attached, so activation
        // meets a fully wired row, as in a menu being opened.
        row.SetActive(false);
        var toggle = row.AddComponent<Toggle>();
        toggle.IsOn = true;
        var setting = row.AddComponent<QwestArrowToggle>();
        toggle.OnValueChanged.Add(setting.Toggle);

        row.SetActive(true);
        Assert.False(toggle.IsOn);

        setting.Toggle(true);
        Assert.True(QwestProfile.QwestArrow);
    }

    [Fact]
    public void Without_a_quest_manager_the_log_does_nothing()
    {
        var panel = SceneObject.Create("QuestLog");
        panel.SetActive(false);
        var row = new SceneObject("Row0", panel);
        var log = panel.Add(new QwestPanelManager());
        log.Records.Add(row.AddComponent<QwestUIRecord>());

        // A throw during start-up would fail the test here. The row must also stay as it was.
        panel.SetActive(true);

        Assert.True(row.ActiveSelf);
    }
}
