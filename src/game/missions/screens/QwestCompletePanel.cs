using System.Globalization;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The panel that lists a completed quest's rewards: money (or experience), the reward gun's picture and the
/// faction respect won or lost. It pauses the game unless it was paused already, and on closing waits for the
/// panel's fade, which runs on real time, before it resumes only what it paused.
/// </summary>
public sealed partial class QwestCompletePanel : Component
{
    public const string NotFoundMessage = "Qwest Complete Panel Not Find";

    /// <summary>The hide routine closes the panel once the fade has brought its alpha this low.</summary>
    public const float HiddenAlpha = 0.1f;

    public const string RespectSuffix = " respect";

    public static readonly Color GainColor = new(0f, 1f, 0f, 1f);
    public static readonly Color LossColor = new(1f, 0f, 0f, 1f);

    private static QwestCompletePanel? instance;

    static QwestCompletePanel() => Statics.Resetting += () => instance = null;

    /// <summary>Authored and not used.</summary>
    public float DeactivateDelay;

    /// <summary>The panel's group, whose alpha the authored fade lowers and the hide routine watches.</summary>
    public UiGroup? CanvasGroup;

    public SceneObject? MissionCompletePanel;

    /// <summary>Parent of the reward lines.</summary>
    public SceneObject? ContentContainer;

    /// <summary>Pooled line templates (their prototypes' line components).</summary>
    public QwestCompleteLineContent? LineWithTextSample;
    public QwestCompleteLineContent? LineWithImageSample;

    /// <summary>The panel paused the game and resumes it when hidden.</summary>
    private bool pausedByPanel;

    private Routine? hiding;

    /// <summary>The last panel created; throws when the scene has none.</summary>
    public static QwestCompletePanel Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotFoundMessage);

    public bool PausedByPanel => pausedByPanel;

    /// <summary>True while a panel is on screen; false also when the scene has none.</summary>
    public static bool Showing =>
        instance != null
        && instance.MissionCompletePanel != null
        && instance.MissionCompletePanel.ActiveInHierarchy;

    protected override void OnCreate() => instance = this;

    public void ShowCompletedQwestInfo(Qwest qwest)
    {
        // A show during a hide keeps the panel: the old wait must not close it.
        if (hiding != null)
        {
            StopRoutine(hiding);
            hiding = null;
        }
        MissionCompletePanel?.SetActive(true);
        // The last close faded the group out; a new show starts from full, and a fade still under way is stopped
        // so that it cannot carry the new panel out of sight.
        CanvasGroup?.FadeAlpha(1f, 0f, ignoreTimeScale: true);
        BackButton.ChangeBackButtonsStatus(false);
        ClearLines();

        if (qwest.MoneyReward > 0)
            AddText(MoneyLine(qwest.MoneyReward, IsTransformer()), Color.White);
        if (qwest.GunReward != WeaponNameList.None)
            AddImage(PlayerStoreProfile.Instance.GetWeaponByName(qwest.GunReward)?.image);
        if (qwest.RelationRewards != null)
            foreach (var reward in qwest.RelationRewards)
            {
                if (reward.ChangeRelationValue > 0f)
                    AddText("+" + reward.Faction + RespectSuffix, GainColor);
                else if (reward.ChangeRelationValue < 0f)
                    AddText("-" + reward.Faction + RespectSuffix, LossColor);
            }

        if (!GameplayUtils.OnPause)
        {
            GameplayUtils.PauseGame();
            pausedByPanel = true;
        }
    }

    /// <summary>Bound to the close button, beside the fade it starts.</summary>
    public void HideQwestInfo() => hiding = StartRoutine(Hiding());

    /// <summary>"+500 $", or "+500 EXP" for a transformer, whose money rewards count as experience.</summary>
    public static string MoneyLine(int amount, bool transformer) =>
        "+" + amount.ToString(CultureInfo.InvariantCulture) + (transformer ? " EXP" : " $");

    private IEnumerator<object?> Hiding()
    {
        while (CanvasGroup != null && CanvasGroup.Alpha > HiddenAlpha)
            yield return Wait.EndOfFrame;
        hiding = null;
        if (pausedByPanel)
        {
            pausedByPanel = false;
            GameplayUtils.ResumeGame();
        }
        BackButton.ChangeBackButtonsStatus(true);
        MissionCompletePanel?.SetActive(false);
    }

    private static bool IsTransformer()
    {
        var player = PlayerInteractionsManager.Instance?.Player;
        return player != null && player.IsTransformer;
    }

    private void ClearLines()
    {
        if (ContentContainer == null)
            return;
        SceneObject[] lines = [.. ContentContainer.Children];
        foreach (var line in lines)
            PoolManager.Instance.ReturnToPool(line);
    }

    private void AddText(string value, Color color)
    {
        var line = TakeLine(LineWithTextSample);
        if (line?.TextSample == null)
            return;
        line.TextSample.Value = value;
        line.TextSample.Color = color;
    }

    private void AddImage(Texture? picture)
    {
        var line = TakeLine(LineWithImageSample);
        if (line?.ImageSample != null)
            line.ImageSample.Texture = picture;
    }

    private QwestCompleteLineContent? TakeLine(QwestCompleteLineContent? sample)
    {
        if (sample == null || ContentContainer == null)
            return null;
        var line = PoolManager.Instance.GetFromPool<QwestCompleteLineContent>(sample);
        if (line == null)
            return null;
        line.Object.SetParent(ContentContainer, keepWorldPose: false);
        line.Object.LocalScale = Vector3.One;
        return line;
    }
}
