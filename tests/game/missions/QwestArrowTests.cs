namespace Sarvo.Tests.Game.Missions;

public sealed class QwestArrowTests : QuestScreensWorld
{
    private readonly SceneObject target;

    public QwestArrowTests()
    {
        target = SceneObject.Create("Target");
        target.Position = new Vector3(30f, 0f, 40f);
    }

    [Fact]
    public void The_arrow_rides_over_the_hero_points_at_the_target_and_bobs_along_its_heading()
    {
        Hero.Object.Position = new Vector3(2f, 0f, 3f);
        Manager.StartQwest(Quest("Errand", target));
        Assert.True(Arrow.Object.ActiveSelf);

        var lift = Arrow.Shift;
        for (var i = 0; i < 40; i++)
        {
            Frames();
            var bob = Arrow.Object.Position - (Hero.Object.Position + lift);
            Assert.InRange(bob.Length(), 0f, DirectionArrow.AmpValue + 1e-3f);
            Assert.InRange(Arrow.animValue, -MathF.PI, MathF.PI);
        }
        var heading = Vec.Normalized(target.Position - Arrow.Object.Position);
        Assert.True(Vector3.Dot(Arrow.Object.Forward, heading) > 0.999f);
    }

    [Fact]
    public void The_arrow_switches_itself_off_once_the_marked_quest_has_no_target()
    {
        var qwest = Quest("Errand", target);
        Manager.StartQwest(qwest);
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
        Manager.StartQwest(qwest);

        setting.Toggle(true);
        Assert.False(Arrow.Object.ActiveSelf);

        ((PointingTask)qwest.currentTask!).Retarget(target);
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
        QwestProfile.QwestArrow = false;
        var row = SceneObject.Create("Setting");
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

        panel.SetActive(true);

        Assert.True(row.ActiveSelf);
    }
}
