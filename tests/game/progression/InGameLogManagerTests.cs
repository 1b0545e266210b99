/*
 * Checks how registered messages become timed lines on the in-game log panel. The constructor
 * loads a scene with a pool and a log manager, and the tests then register messages and step game
 * time with Frames and Seconds. A message is followed from messageStack, where it waits, to
 * showedMessage, where it is visible, and from there back to the pool. The time steps are built
 * from Spacing and LifeTime with a small margin, so changing either constant can move a check
 * across a boundary.
 */
namespace Sarvo.Tests.Game.Progression;

public sealed class InGameLogManagerTests : EngineTest
{
    private const float Spacing = 0.5f;
    private const float LifeTime = 3f;

    private static readonly Template Line = new("LogLine", r => r.AddComponent<Text>());

    private readonly InGameLogManager log;
    private readonly SceneObject panel;

    public InGameLogManagerTests()
    {
        World.DefineScene(
            "Game",
            s =>
            {
                s.Add("Pool").AddComponent<PoolManager>();
                var root = s.Add("Log");
                var start = new SceneObject("Start", root).AddComponent<RectTransform>();
                // A position away from the origin, so a line that was never moved to the start
                // would fail the position check.
                start.AnchoredPosition = new Vector2(40f, -120f);
                root.Add(
                    new InGameLogManager
                    {
                        TextSample = Line.Prototype.GetComponent<Text>(),
                        InGameLogPanel = new SceneObject("Panel", root),
                        StartTextPosition = start,
                        StartedShowTime = Spacing,
                        MessageLifeTime = LifeTime,
                    }
                );
            }
        );
        World.LoadSceneNow("Game");
        // One second, twice the spacing, passes before a test body runs. The tests count their own
        // time from the messages they register after it.
        Seconds(1f);
        log = InGameLogManager.Instance;
        panel = log.InGameLogPanel!;
    }

    /// <summary>
    /// Copies the values in showedMessage order, oldest first, so one comparison with an array
    /// checks text, count and order together.
    /// </summary>
    private string[] Shown()
    {
        var texts = new string[log.showedMessage.Count];
        for (var i = 0; i < texts.Length; i++)
            texts[i] = log.showedMessage[i].Value;
        return texts;
    }

    /// <summary>
    /// The manager adds the fixed parts of the text. In the health row the input's own trailing
    /// space separates "25%" from "HP", and the expected strings must keep the manager's spelling.
    /// </summary>
    [Theory]
    [InlineData(MessageType.Money, "95", "95$", 0.8f, 1f, 0.8f)]
    [InlineData(MessageType.QuestFailed, "Heist", "'Heist' failed!", 1f, 0f, 0f)]
    [InlineData(MessageType.HealthPack, "25% ", "+25% HP", 1f, 0.8f, 0.8f)]
    [InlineData(MessageType.Enegry, "40", "+40 enegry", 1f, 0.5f, 1f)]
    [InlineData(MessageType.Experience, "300", "+300 EXP", 0f, 0.8f, 0f)]
    public void A_line_takes_its_kinds_format_and_colour_and_waits_inactive_under_the_panel(
        MessageType type,
        string text,
        string shown,
        float r,
        float g,
        float b
    )
    {
        log.RegisterNewMessage(type, text);

        // No frame has run since registering, so the line is already formatted and coloured but
        // still waits in messageStack.
        var line = Assert.Single(log.messageStack);
        Assert.Equal(shown, line.Value);
        Assert.Equal(new Color(r, g, b, 1f), line.Color);
        Assert.False(line.Object.ActiveSelf);
        Assert.Same(panel, line.Object.Parent);
    }

    [Fact]
    public void A_burst_comes_out_one_line_at_a_time_spacing_apart_at_the_start_position_in_order()
    {
        log.RegisterNewMessage(MessageType.Money, "1");
        log.RegisterNewMessage(MessageType.Gun, "Pistol");
        log.RegisterNewMessage(MessageType.Bullets, "Pistol");

        Frames();
        Assert.Equal(["1$"], Shown());
        var first = log.showedMessage[0];
        Assert.True(first.Object.ActiveSelf);
        Assert.Equal(new Vector2(40f, -120f), first.RectTransform.AnchoredPosition);

        // The first line came at about 0 s. At 0.4 s the second is held back by the 0.5 s spacing,
        // at 0.6 s it is out, and at 1.1 s the third has passed its 1.0 s mark.
        Seconds(Spacing - 0.1f);
        Assert.Single(log.showedMessage);
        Seconds(0.2f);
        Assert.Equal(["1$", "Pistol"], Shown());
        Seconds(Spacing);
        Assert.Equal(["1$", "Pistol", "Pistol ammo"], Shown());
        Assert.Empty(log.messageStack);
    }

    [Fact]
    public void A_fourth_shown_line_removes_the_oldest_at_once_and_lines_go_back_to_the_pool_after_their_lifetime()
    {
        var pool = PoolManager.Instance;
        for (var i = 1; i <= 4; i++)
            log.RegisterNewMessage(
                MessageType.Money,
                i.ToString(System.Globalization.CultureInfo.InvariantCulture)
            );
        // Taken while it still waits, because after its removal neither list leads to it.
        var oldest = log.messageStack[0];

        // Lines come at about 0, 0.5, 1 and 1.5 s, so at 1.7 s the fourth is out. The first would
        // live until 3 s, which means its removal comes from the limit of three.
        Seconds(Spacing * 3 + 0.2f);

        Assert.Equal(["2$", "3$", "4$"], Shown());
        Assert.False(oldest.Object.ActiveSelf);
        Assert.Equal(3, pool.ItemInUseCount);

        // This reaches 4.8 s, past the 4.5 s at which the fourth line's life ends.
        Seconds(LifeTime + 0.1f);
        Assert.Empty(log.showedMessage);
        Assert.Equal(0, pool.ItemInUseCount);
    }

    [Fact]
    public void While_paused_no_line_is_shown_and_none_expires()
    {
        log.RegisterNewMessage(MessageType.RadioName, "Neon");
        log.RegisterNewMessage(MessageType.SitInCar, "Taxi");
        Frames();
        Clock.TimeScale = 0f;

        Frames(300);
        Assert.Equal(["Neon"], Shown());
        Assert.Single(log.messageStack);

        Clock.TimeScale = 1f;
        // Game time resumes near 0 s. At 2.8 s "Taxi" has followed at 0.5 s and "Neon" is still
        // within its 3 s. At 3.2 s "Neon" has expired, while "Taxi" lasts until about 3.5 s.
        Seconds(LifeTime - 0.2f);
        Assert.Equal(["Neon", "Taxi"], Shown());
        Seconds(0.4f);
        Assert.Equal(["Taxi"], Shown());
    }

    [Fact]
    public void Without_a_manager_the_log_throws_naming_it()
    {
        // Loading a scene without a manager replaces the one from the constructor, so Instance has
        // nothing to return.
        World.DefineScene("Empty", _ => { });
        World.LoadSceneNow("Empty");

        var e = Assert.Throws<InvalidOperationException>(() => InGameLogManager.Instance);
        Assert.Equal("InGameLogManager is not initialized", e.Message);
    }
}
