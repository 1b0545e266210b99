namespace Sarvo.Engine;

/// <summary>A banner strip along the bottom of the window, full width. Load it, then show or hide it.</summary>
public sealed class BannerAd
{
    /// <summary>Height of the strip in density-independent pixels.</summary>
    public const float HeightDp = 50f;

    private readonly AdService service;

    internal BannerAd(AdService service, string adUnit)
    {
        this.service = service;
        AdUnit = adUnit;
    }

    public string AdUnit { get; }

    public bool IsLoading { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool IsVisible { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Height of the strip in window pixels: 50 dp, never below 50 pixels.</summary>
    public static float HeightPixels => MathF.Round(HeightDp * MathF.Max(1f, Screen.Dpi / 160f));

    /// <summary>Raised when a load has finished and the banner can be seen.</summary>
    public event Action? Loaded;

    /// <summary>Raised with the reason when a load has failed.</summary>
    public event Action<string>? LoadFailed;

    /// <summary>Starts a load; it finishes within a second of real time.</summary>
    public void Load()
    {
        if (IsDestroyed || IsLoading)
            return;
        IsLoading = true;
        service.QueueBanner(this);
    }

    public void Show() => IsVisible = true;

    public void Hide() => IsVisible = false;

    public void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
        IsLoading = false;
        service.Forget(this);
    }

    /// <summary>True while the strip is drawn.</summary>
    public bool IsDrawn => IsLoaded && IsVisible && !IsDestroyed;

    internal void Finish(string? error)
    {
        if (IsDestroyed)
            return;
        IsLoading = false;
        IsLoaded = error is null;
        try
        {
            if (error is null)
                Loaded?.Invoke();
            else
                LoadFailed?.Invoke(error);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
