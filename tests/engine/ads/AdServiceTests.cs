/*
 * Drives the ad service through whole logic frames and checks loading, showing, closing, rewards
 * and drawing. Each test starts from reset static state, a new world and the current service, and
 * since loads finish in a later frame, nothing is loaded until the world has been advanced.
 * LoadNow covers the load for tests about shown ads, Press plays a key or button through the
 * static device input, and Run lets time pass. Callbacks write into captured locals, which the
 * assertions read after the frames have run.
 */
namespace Sarvo.Tests;

public sealed class AdServiceTests : IDisposable
{
    private const float Frame = Clock.FixedDeltaTime;

    private readonly World world;
    private readonly AdService ads;

    public AdServiceTests()
    {
        // The reset comes before the world is made and the service fetched, so both belong to the
        // fresh static state.
        Statics.Reset();
        world = new World();
        ads = AdService.Current;
    }

    /// <summary>
    /// Tests here change the static time scale and may end with Escape still held, so static state
    /// is cleared again afterwards.
    /// </summary>
    public void Dispose() => Statics.Reset();

    [Theory]
    [InlineData(AdKind.Interstitial)]
    [InlineData(AdKind.Rewarded)]
    public void A_load_completes_later_within_a_second_of_real_time(AdKind kind)
    {
        FullScreenAd? loaded = null;
        var calls = 0;
        // Lies outside the accepted range, so a callback that never ran cannot pass for a timely
        // one.
        var doneAt = -1f;
        // Frames of a paused game still count: loads run on real time.
        Clock.TimeScale = 0f;
        ads.Load(
            kind,
            "unit-1",
            (ad, error) =>
            {
                Assert.Null(error);
                loaded = ad;
                calls++;
                doneAt = Clock.RealTime;
            }
        );
        // Load must not call back from inside the call itself, so callers can finish their own
        // set-up first.
        Assert.Equal(0, calls);

        // Runs past the one-second limit, so a late load shows up as a wrong time and a second
        // callback would be counted.
        Run(seconds: 1.5f);

        Assert.Equal(1, calls);
        // The lower bound is one frame: the load needs at least one advance of the world.
        Assert.InRange(doneAt, Frame, 1f);
        Assert.Equal(kind, loaded!.Kind);
        Assert.Equal("unit-1", loaded.AdUnit);
        Assert.True(loaded.CanShow());
    }

    [Fact]
    public void The_fail_switch_fails_full_screen_and_banner_loads()
    {
        ads.FailLoads = true;
        string? fullError = null;
        FullScreenAd? fullAd = null;
        ads.Load(
            AdKind.Interstitial,
            "unit",
            (ad, error) =>
            {
                fullAd = ad;
                fullError = error;
            }
        );
        var banner = ads.CreateBanner("strip");
        string? bannerError = null;
        var bannerLoaded = false;
        // The handlers are attached before Load, so no outcome can be missed.
        banner.Loaded += () => bannerLoaded = true;
        banner.LoadFailed += e => bannerError = e;
        banner.Load();

        Run(seconds: 1f);

        Assert.Null(fullAd);
        Assert.Equal(AdService.NoFillError, fullError);
        Assert.Equal(AdService.NoFillError, bannerError);
        Assert.False(bannerLoaded);
        Assert.False(banner.IsDrawn);

        // The same banner object is loaded again: a failed load does not use it up, and the switch
        // counts for later loads.
        ads.FailLoads = false;
        banner.Load();
        Run(seconds: 1f);
        Assert.True(bannerLoaded);
        Assert.True(banner.IsDrawn);
        banner.Hide();
        Assert.False(banner.IsDrawn);
    }

    public static TheoryData<string> Closers => ["escape", "click"];

    [Theory]
    [MemberData(nameof(Closers))]
    public void A_shown_ad_freezes_game_time_without_the_time_scale_until_closed(string closer)
    {
        // One half is neither paused nor normal speed, so an ad that froze the game by writing the
        // time scale, or restored it to 1, would be noticed.
        Clock.TimeScale = 0.5f;
        var ad = LoadNow(AdKind.Interstitial);
        var closed = 0;
        ad.Closed += () => closed++;

        Assert.True(ad.Show());
        var time = Clock.Time;
        var real = Clock.RealTime;
        Run(seconds: 1f);

        Assert.True(Clock.GameTimeFrozen);
        Assert.Equal(0.5f, Clock.TimeScale);
        Assert.Equal(time, Clock.Time);
        // Real time goes on under the ad. The 0.1 s of slack keeps frame rounding from deciding
        // the result.
        Assert.True(Clock.RealTime > real + 0.9f);
        // Frozen game time also means that the last frame ran no steps.
        Assert.Equal(0, world.StepsLastFrame);

        // A click beside the button does nothing.
        DeviceInput.PointerPosition = new Vector2(10, Screen.Height / 2f);
        Press(
            () => DeviceInput.SetButton(PointerButton.Left, true),
            () => DeviceInput.SetButton(PointerButton.Left, false)
        );
        Assert.Same(ad, ads.Showing);

        var button = AdService.CloseButtonRect;
        // The rectangle holds x, y, width and height in X, Y, Z and W, so this is the button's
        // centre.
        DeviceInput.PointerPosition = new Vector2(button.X + button.Z / 2, button.Y + button.W / 2);
        if (closer == "escape")
            Press(() => DeviceInput.SetKey(Key.Escape, true), () => DeviceInput.SetKey(Key.Escape, false));
        else
            Press(
                () => DeviceInput.SetButton(PointerButton.Left, true),
                () => DeviceInput.SetButton(PointerButton.Left, false)
            );

        Assert.Equal(1, closed);
        Assert.Null(ads.Showing);
        Assert.False(Clock.GameTimeFrozen);
        // An ad is good for one showing; after closing, a new one has to be loaded.
        Assert.False(ad.CanShow());
        // More frames show that game time moves again and that Closed is not raised a second time.
        Run(seconds: 0.2f);
        Assert.True(Clock.Time > time);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void Escape_held_when_the_ad_comes_up_does_not_close_it()
    {
        var ad = LoadNow(AdKind.Interstitial);
        DeviceInput.SetKey(Key.Escape, true);
        world.Advance(Frame);
        // The pause menu opened on this Escape and asked for an ad in the same frame.
        DeviceInput.SetKey(Key.Escape, false);
        world.Advance(Frame);
        // No frame is advanced between this press and Show, so both fall in the same frame. The
        // press and release before it make this a new press and not a continued hold.
        DeviceInput.SetKey(Key.Escape, true);
        ad.Show();
        // Escape stays down for these frames, and holding it must not count as a press meant for
        // the ad.
        Run(seconds: 0.2f);
        Assert.True(ad.IsShowing);
    }

    [Fact]
    public void A_rewarded_ad_pays_once_after_being_watched_and_not_when_closed_early()
    {
        var early = LoadNow(AdKind.Rewarded);
        var paid = 0;
        var closed = 0;
        early.Closed += () => closed++;
        early.Show(() => paid++);
        // Half the needed time: closing now raises Closed but pays nothing.
        Run(seconds: AdService.RewardSeconds / 2);
        Press(() => DeviceInput.SetKey(Key.Escape, true), () => DeviceInput.SetKey(Key.Escape, false));
        Assert.Equal((0, 1), (paid, closed));

        var watched = LoadNow(AdKind.Rewarded);
        watched.Show(() => paid++);
        // The extra half second keeps frame rounding from ending the run just short of the reward.
        Run(seconds: AdService.RewardSeconds + 0.5f);
        Assert.True(watched.RewardEarned);
        Press(() => DeviceInput.SetKey(Key.Escape, true), () => DeviceInput.SetKey(Key.Escape, false));
        // The counter is shared by both ads, so 1 means the early one paid nothing and the watched
        // one paid once. It is read after closing, so the test does not fix the moment of payment.
        Assert.Equal(1, paid);
        Assert.Null(ads.Showing);
    }

    [Fact]
    public void The_overlay_draws_the_picture_and_the_close_button_over_the_banner()
    {
        var banner = ads.CreateBanner("strip");
        banner.Load();
        // The wait inside LoadNow also gives the banner the time it needs to load.
        var ad = LoadNow(AdKind.Interstitial);
        var list = new UiDrawList();
        ads.Draw(list);
        // Both commands belong to the banner: an ad that is loaded but not shown draws nothing.
        Assert.Equal(2, list.Count);
        Assert.Equal(Screen.Height - BannerAd.HeightPixels, list.Commands[0].Rect.Y);

        ad.Show();
        // Without this the commands of the first drawing would be searched as well.
        list.Clear();
        ads.Draw(list);

        var commands = list.Commands.ToArray();
        Assert.Contains(commands, c => c.Texture == ads.Picture(AdKind.Banner));
        var picture = Assert.Single(commands, c => c.Texture == ads.Picture(AdKind.Interstitial));
        // The left edge must lie in the left half and the right edge in the right half, so the
        // picture spans the middle whatever its exact size.
        Assert.InRange(picture.Rect.X, 0, Screen.Width / 2f);
        Assert.InRange(picture.Rect.X + picture.Rect.Z, Screen.Width / 2f, Screen.Width);
        Assert.Contains(commands, c => c.Kind == UiCommandKind.Rect && c.Rect == AdService.CloseButtonRect);
        // Later commands cover earlier ones, so the banner's last command must come before the
        // picture.
        Assert.True(
            Array.FindLastIndex(commands, c => c.Texture == ads.Picture(AdKind.Banner))
                < Array.IndexOf(commands, picture)
        );
    }

    /// <summary>Loads an ad of that kind and waits for it.</summary>
    private FullScreenAd LoadNow(AdKind kind)
    {
        FullScreenAd? loaded = null;
        ads.Load(kind, "unit", (ad, _) => loaded = ad);
        // One second is the longest a load may take. It passes in real time, so this also works
        // with a slowed or stopped time scale.
        Run(seconds: 1f);
        // The error is dropped here, so a failed load comes back as null and breaks the calling
        // test at its first use.
        return loaded!;
    }

    /// <summary>A key or button held for two frames, then let go for one.</summary>
    private void Press(Action down, Action up)
    {
        down();
        world.Advance(Frame);
        world.Advance(Frame);
        up();
        world.Advance(Frame);
    }

    private void Run(float seconds)
    {
        // Advances whole frames until the sum reaches the wanted time, so 0.2 s is about ten
        // frames; adding floats can cost one frame more.
        for (var t = 0f; t < seconds; t += Frame)
            world.Advance(Frame);
    }
}
