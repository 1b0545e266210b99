using System.Globalization;

namespace Game.UI;

/// <summary>The level's bars and texts, and the banner switch; each does nothing when its part is not set.</summary>
public sealed partial class UIGame
{
    public void SetProgress(float progress)
    {
        if (ProgeressBar != null)
            ProgeressBar.Value = progress;
    }

    public void SetHP(float hp)
    {
        if (HpBar != null)
            HpBar.Value = hp;
    }

    /// <summary>Minutes, seconds and tenths: "mm:ss.f".</summary>
    public void SetTime(DateTime time)
    {
        if (Timer != null)
            Timer.Value = time.ToString("mm:ss.f", CultureInfo.InvariantCulture);
    }

    public void SetScore(int score)
    {
        if (Score != null)
            Score.Value = score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows or hides the banner through the scene's ads manager, looked up once; nothing without one.</summary>
    public void ToggleBanner(bool showBanner)
    {
        if (adsManager == null)
            adsManager = World.Current.FindObjectOfType<AdsManager>();
        if (adsManager != null)
            adsManager.ToggleBanner(showBanner);
    }
}
