/*
 * Checks a character stat together with the displays that show it, a slider bar and a text.
 * CharacterStat holds the value and passes changes to its display, which applies its own limits
 * before drawing. Most tests use the Stat, Bar and Panel from StatWorld, while those on
 * regeneration, slow refresh, missing parts and text build their own objects. TakeBlink reports a
 * blink and uses it up, so the order of those calls is part of each test.
 */
using SarvoGame.Character.Stats;

namespace Sarvo.Tests.Game.Progression;

public sealed class CharacterStatTests : StatWorld
{
    [Fact]
    public void Change_clamps_refreshes_the_bar_and_blinks_while_set_amount_does_not_blink()
    {
        Stat.Set(90f);
        Assert.False(TakeBlink());

        // 90 + 30 would be 120, so the result stops at the maximum of 100 and the slider is full.
        Stat.Change(30f);
        Assert.Equal(100f, Stat.Current);
        Assert.Equal(1f, Bar.Slider!.Value);
        Assert.True(TakeBlink());
        Assert.Equal(new Color(0.2f, 0.4f, 1f, 0f), Bar.blinkingImage!.Color);

        Stat.SetAmount(-200f);
        Assert.Equal(0f, Stat.Current);
        Assert.Equal(0f, Bar.Slider.Value);
        Assert.False(TakeBlink());
    }

    [Fact]
    public void Setup_ignores_a_max_of_0_keeps_the_value_unclamped_and_the_bar_shows_it_clamped()
    {
        Bar.fillAmountPercent = 0.8f;

        // The maximum of 0 is ignored and 100 stays. The stat keeps 150 while the bar limits its
        // own copy to 100, which fills the slider to 1 × 0.8.
        Stat.Setup(150f, 0f);

        Assert.Equal(100f, Stat.Max);
        Assert.Equal(150f, Stat.Current);
        Assert.Equal(100f, Bar.current);
        Assert.Equal(0.8f, Bar.Slider!.Value, 5);

        // 50 of 200 is a quarter, and a quarter of the 0.8 fill is 0.2.
        Stat.Setup(50f, 200f);
        Assert.Equal(200f, Bar.max);
        Assert.Equal(0.2f, Bar.Slider.Value, 5);
    }

    [Fact]
    public void A_display_without_a_positive_max_shows_the_raw_value()
    {
        // With no positive maximum there is no range to limit to, so even a negative value passes
        // through.
        Bar.max = 0f;
        Bar.SetCurrent(-7f);
        Assert.Equal(-7f, Bar.current);
    }

    [Fact]
    public void Regeneration_adds_rate_times_step_until_max_and_follows_a_changed_rate()
    {
        var stat = new CharacterStat { RegenPerSecond = 2f };
        stat.Setup(99.9f, 100f);

        // A step of 0.02 seconds at 2 a second adds 0.04, taking 99.9 to 99.94.
        stat.DoFixedUpdate();
        Assert.Equal(99.94f, stat.Current, 4);
        Assert.Equal(0.04f, stat.regenStore, 6);

        stat.RegenPerSecond = 10f;
        // The new rate adds 0.2 and carries the value past the maximum to 100.14. Only the next
        // step brings it back to 100, so code reading the stat may briefly see more than Max.
        stat.DoFixedUpdate();
        Assert.Equal(100.14f, stat.Current, 4);
        stat.DoFixedUpdate();
        Assert.Equal(100f, stat.Current);

        // No rate is set here, and fifty steps must leave the value alone.
        var still = new CharacterStat();
        still.Setup(10f, 100f);
        for (var i = 0; i < 50; i++)
            still.DoFixedUpdate();
        Assert.Equal(10f, still.Current);
    }

    [Fact]
    public void A_blink_asked_for_while_the_panel_is_hidden_plays_once_when_it_is_shown()
    {
        // A hidden bar can't play the blink, so it remembers the request in delayedBlink and plays
        // it in the first frame after being shown.
        Panel.SetActive(false);
        Stat.Change(-10f);
        Assert.False(TakeBlink());
        Assert.True(Bar.delayedBlink);

        Panel.SetActive(true);
        Frames();
        Assert.True(TakeBlink());
        Assert.False(Bar.delayedBlink);

        // Hiding and showing again without a new change proves that the remembered request was
        // cleared.
        Panel.SetActive(false);
        Panel.SetActive(true);
        Frames();
        Assert.False(TakeBlink());
    }

    [Fact]
    public void Slow_refresh_redraws_every_period_the_first_time_after_one()
    {
        var o = SceneObject.Create("Slow");
        o.AddComponent<Slider>();
        var bar = o.Add(new StatBar { DoSlowUpdate = true, SlowUpdateRate = 0.5f });
        // Written straight to the field, bypassing SetCurrent, so only the periodic refresh can
        // move the slider. It is still 0 after 0.4 seconds and half full after 0.6, once the 0.5
        // second period has passed.
        bar.current = 50f;

        Seconds(0.4f);
        Assert.Equal(0f, bar.Slider!.Value);
        Seconds(0.2f);
        Assert.Equal(0.5f, bar.Slider.Value);
    }

    [Fact]
    public void Missing_parts_are_logged_and_a_bar_without_slider_or_a_text_without_text_switches_off()
    {
        var errors = new List<string>();
        void Sink(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        }
        // The sink is shared by all logging, so the finally block detaches it even when an
        // assertion fails; otherwise later errors would keep landing in this list.
        Log.Sink += Sink;
        try
        {
            var bare = SceneObject.Create("Bare").Add(new StatBar { DoSetColor = true });
            bare.SetCurrent(10f);
            var text = SceneObject.Create("NoText").AddComponent<StatText>();
            text.SetCurrent(10f);

            Assert.False(bare.Enabled);
            Assert.False(text.Enabled);
            Assert.Contains(StatBar.NoSliderError, errors);
            Assert.Contains(StatBar.NoFillRectError, errors);
            Assert.Contains(StatBar.NoAnimatorError, errors);
            Assert.Contains(StatText.NoTextError, errors);
            // Nothing is asserted here: the call only has to return without throwing on a bar that
            // has switched itself off.
            bare.Blink(Color.White);
        }
        finally
        {
            Log.Sink -= Sink;
        }
    }

    [Fact]
    public void A_text_shows_the_value_with_no_decimals()
    {
        var text = SceneObject.Create("Money").AddComponent<Text>();
        // Stat and display both get a huge maximum, so neither cuts the amount down.
        var display = text.Object.Add(new StatText { max = 1e9f });
        var money = new CharacterStat { Max = 1e9f, StatDisplay = display };

        money.Set(12450.6f);

        // 12450.6 becomes 12451, so the decimals are rounded and not cut off.
        Assert.Equal("12451", text.Value);
    }
}
