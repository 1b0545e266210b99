using Game.UI;
using SarvoGame.MiniMap;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// The destination panel over the big map. Open, it stops the game and shows every station in the metro's look:
/// the current one, the chosen one (which pulses) and the others. Closed, play resumes and the small map returns.
/// </summary>
public sealed partial class MetroPanel : Component
{
    /// <summary>Blend factors per step of the pulse: colour and scale.</summary>
    private const float ColorRate = 8f;
    private const float ScaleRate = 2f;

    private static MetroPanel? instance;

    static MetroPanel() => Statics.Resetting += () => instance = null;

    /// <summary>Kept for the author; nothing reads it.</summary>
    public Sprite? MenuMapSprite;

    /// <summary>Icon of every station mark while the panel is open.</summary>
    public Sprite? MetroMapSprite;

    /// <summary>The station marks' normal icon scale.</summary>
    public float NormalScale = 20f;

    public Animator? MetroPaneleAnimator;
    public MenuPanelManager? MenuManager;
    public AnimationSetup AnimationSettings = new();

    private MetroManager? manager;
    private Metro? animatedMetro;
    private float timer;
    private Player? player;

    public static MetroPanel? Instance => instance;

    protected override void OnCreate() => instance = this;

    /// <summary>Opens the panel, unless the hero is dead.</summary>
    public void Open()
    {
        player ??= PlayerInteractionsManager.Instance?.Player;
        if (player != null && player.Dead)
            return;
        if (MenuManager != null && MetroPaneleAnimator != null)
            MenuManager.OpenPanel(MetroPaneleAnimator);
    }

    protected override void OnEnable()
    {
        manager ??= MetroManager.Instance;
        Pause();
        foreach (var metro in manager.Metros)
            if (metro.MetroMark != null && MetroMapSprite != null)
                metro.MetroMark.SetMetroSprite(MetroMapSprite);
        CheckSelected();
    }

    /// <summary>
    /// Play resumes, the marks get their own look back and the small map returns. The trip is not ended here: only
    /// the panel's back button and the rides end it.
    /// </summary>
    protected override void OnDisable()
    {
        if (manager == null)
            return;
        Resume();
        foreach (var metro in manager.Metros)
        {
            var mark = metro.MetroMark;
            if (mark == null)
                continue;
            // The pulse may have left the destination's mark grown: its normal size comes back first.
            mark.IconScale = NormalScale;
            mark.SetNormalSprite(mark.IconImage);
        }
        animatedMetro = null;
        timer = 0f;
        SarvoGame.MiniMap.MiniMap.Instance.ChangeMapSize(false);
    }

    /// <summary>Each station's mark shows whether it is the current one, the chosen one or neither.</summary>
    public void CheckSelected()
    {
        if (!Object.ActiveInHierarchy)
            return;
        manager ??= MetroManager.Instance;
        foreach (var metro in manager.Metros)
        {
            var mark = metro.MetroMark;
            if (mark == null)
                continue;
            if (metro == manager.CurrentMetro)
                mark.SetCurrent();
            else if (metro == manager.TerminusMetro)
                mark.Select();
            else
                mark.DisableSelected();
        }
    }

    /// <summary>
    /// The chosen station's mark pulses, counted in physics steps of nominal length so that it runs while the game
    /// is stopped.
    /// </summary>
    protected override void OnFrame()
    {
        var terminus = manager?.TerminusMetro;
        if (terminus == null)
            return;
        if (animatedMetro == null)
            animatedMetro = terminus;
        else if (animatedMetro != terminus)
        {
            if (animatedMetro.MetroMark != null)
                animatedMetro.MetroMark.IconScale = NormalScale;
            animatedMetro = null;
            return;
        }
        var mark = animatedMetro.MetroMark;
        var step = Clock.FixedDeltaTime;
        timer += step;
        if (mark != null)
        {
            var firstHalf = timer < AnimationSettings.timePerFrame * 0.5f;
            var color = firstHalf ? AnimationSettings.StartColor : AnimationSettings.EndColor;
            var scale = firstHalf ? NormalScale * AnimationSettings.Scale : NormalScale;
            var icon = mark.drawedIconSprite;
            if (icon != null)
                icon.Color = Color.Lerp(icon.Color, color, Mathx.Clamp01(step * ColorRate));
            mark.IconScale = Mathx.Lerp(mark.IconScale, scale, Mathx.Clamp01(step * ScaleRate));
        }
        if (timer > AnimationSettings.timePerFrame)
            timer = 0f;
    }

    /// <summary>Stops the game through the level screen, or directly when the scene has none.</summary>
    public static void Pause()
    {
        if (UIGame.Instance != null)
            UIGame.Instance.Pause();
        else
            GameplayUtils.PauseGame();
    }

    /// <summary>Resumes the game through the level screen, or directly when the scene has none.</summary>
    public static void Resume()
    {
        if (UIGame.Instance != null)
            UIGame.Instance.Resume();
        else
            GameplayUtils.ResumeGame();
    }
}
