namespace Sarvo.Engine;

/// <summary>
/// The local ad service: banner, interstitial and rewarded ads that show the game's own pictures and touch no
/// network. Loads finish within a second of real time, or fail when <see cref="FailLoads"/> is set. While a
/// full-screen ad is up, game time is frozen through <see cref="Clock.GameTimeFrozen"/>, leaving the time scale as it
/// is; the viewer closes it with its close button or Escape. The host draws it with <see cref="Draw"/>.
/// </summary>
public sealed partial class AdService : EngineSystem
{
    /// <summary>Real seconds a load takes: well inside the promised second.</summary>
    public const float LoadSeconds = 0.4f;

    /// <summary>Real seconds a rewarded ad must be up before it pays.</summary>
    public const float RewardSeconds = 2f;

    /// <summary>The reason a load gives while <see cref="FailLoads"/> is set.</summary>
    public const string NoFillError = "No ad available";

    private readonly List<PendingLoad> pending = [];
    private readonly List<BannerAd> banners = [];
    private readonly Texture?[] pictures = new Texture?[3];
    private bool escapeWasDown;
    private bool clickWasDown;

    /// <summary>The service of the running world.</summary>
    public static AdService Current => World.Current.System<AdService>();

    /// <summary>While set, every load ends with <see cref="NoFillError"/>.</summary>
    public bool FailLoads { get; set; }

    /// <summary>The full-screen ad that is up, or null.</summary>
    public FullScreenAd? Showing { get; private set; }

    /// <summary>Loads a full-screen ad; <paramref name="completion"/> gets the ad, or null and the reason.</summary>
    public void Load(AdKind kind, string adUnit, Action<FullScreenAd?, string?> completion)
    {
        if (kind == AdKind.Banner)
            throw new ArgumentException("Banners are made with CreateBanner", nameof(kind));
        ArgumentNullException.ThrowIfNull(adUnit);
        ArgumentNullException.ThrowIfNull(completion);
        pending.Add(
            new PendingLoad
            {
                Due = Clock.RealTime + LoadSeconds,
                Ad = new FullScreenAd(this, kind, adUnit),
                Completion = completion,
            }
        );
    }

    /// <summary>A banner for <paramref name="adUnit"/>; call <see cref="BannerAd.Load"/> to fill it.</summary>
    public BannerAd CreateBanner(string adUnit)
    {
        ArgumentNullException.ThrowIfNull(adUnit);
        var banner = new BannerAd(this, adUnit);
        banners.Add(banner);
        return banner;
    }

    /// <summary>Replaces the placeholder picture of one kind of ad with the game's own.</summary>
    public void SetPicture(AdKind kind, Texture picture) => pictures[(int)kind] = picture;

    public Texture Picture(AdKind kind) => pictures[(int)kind] ??= AdPlaceholder.Make(kind);

    internal void QueueBanner(BannerAd banner) =>
        pending.Add(new PendingLoad { Due = Clock.RealTime + LoadSeconds, Banner = banner });

    internal void Forget(BannerAd banner) => banners.Remove(banner);

    internal void Begin(FullScreenAd ad)
    {
        Showing = ad;
        Clock.GameTimeFrozen = true;
        // A press already under way (the Escape that opened a menu which asked for this ad) must not close it:
        // only a press that starts after the ad came up counts.
        escapeWasDown = true;
        clickWasDown = true;
    }

    internal void End(FullScreenAd ad)
    {
        if (Showing != ad)
            return;
        Showing = null;
        Clock.GameTimeFrozen = false;
    }

    /// <summary>Each frame: finish due loads, pay a watched reward, and close on a click or Escape.</summary>
    protected internal override void EndFrame()
    {
        FinishDueLoads();
        var escapeDown = DeviceInput.IsKeyDown(Key.Escape);
        var clickDown = DeviceInput.IsButtonDown(PointerButton.Left);
        var escapePressed = escapeDown && !escapeWasDown;
        var clickPressed = clickDown && !clickWasDown;
        escapeWasDown = escapeDown;
        clickWasDown = clickDown;

        var ad = Showing;
        if (ad is null)
            return;
        ad.Watch();
        var onClose = clickPressed && Contains(CloseButtonRect, DeviceInput.PointerPosition);
        if (escapePressed || onClose)
            ad.Close();
    }

    protected internal override void Shutdown()
    {
        if (Showing is not null)
            Clock.GameTimeFrozen = false;
        Showing = null;
        pending.Clear();
    }

    private void FinishDueLoads()
    {
        var i = 0;
        while (i < pending.Count)
        {
            var load = pending[i];
            if (load.Due > Clock.RealTime)
            {
                i++;
                continue;
            }
            pending.RemoveAt(i);
            var error = FailLoads ? NoFillError : null;
            if (load.Banner is not null)
            {
                load.Banner.Finish(error);
                continue;
            }
            try
            {
                load.Completion!(error is null ? load.Ad : null, error);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    private static bool Contains(Vector4 rect, Vector2 point) =>
        point.X >= rect.X && point.Y >= rect.Y && point.X < rect.X + rect.Z && point.Y < rect.Y + rect.W;

    private struct PendingLoad
    {
        public float Due;
        public FullScreenAd? Ad;
        public BannerAd? Banner;
        public Action<FullScreenAd?, string?>? Completion;
    }
}
