namespace SarvoGame.Character;

public sealed partial class PlayerDieManager
{
    /// <summary>
    /// Black screen, clearing, resurrection behind the black, the typed message, an interstitial, the fade back,
    /// then the quests. A death after the resurrection and before the end runs a new sequence once this one ends.
    /// </summary>
    private IEnumerator<object?> OnPlayerDieCoroutine()
    {
        if (SystemInfo.IsDevelopmentBuild)
            Log.Info("OnPlayerDieCoroutine started");
        var menu = Links.MenuManager;
        var rememberedPanel = menu?.CurrentPanel;
        if (menu != null && Links.DeadPanel != null)
            menu.OpenPanel(Links.DeadPanel);

        var black = Links.BlackScreen;
        var level = MathF.Min(BlackScreenLevel, 1f);
        while (black != null && black.Color.A < level)
        {
            if (!Paused)
                SetBlack(black, MathF.Min(black.Color.A + FadeSpeed, level));
            yield return Wait.EndOfFrame;
        }

        if (player != null)
            EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(
                player.Object.Position,
                ClearAroundRadius
            );
        RessurectPlayer();

        var text = Links.DeadMessageText;
        foreach (var character in DeadMessage)
        {
            if (text != null)
                text.Value += character;
            yield return Wait.Seconds(TextTypingDelay);
        }
        yield return Wait.Seconds(WaitingTime);
        while (text != null && text.Value.Length > 0)
        {
            text.Value = text.Value[..^1];
            yield return Wait.Seconds(TextTypingDelay * 0.5f);
        }

        AdsManager.ShowFullscreenAd();

        while (black != null && black.Color.A > 0f)
        {
            if (!Paused)
                SetBlack(black, MathF.Max(black.Color.A - 2f * FadeSpeed, 0f));
            yield return Wait.EndOfFrame;
        }

        if (menu != null && rememberedPanel != null)
            menu.OpenPanel(rememberedPanel);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        yield return Wait.Seconds(DeadEventDelay);

        QwestManager.Instance.Event.PlayerDeadEvent();
        deadEventTriggered = false;
        if (player != null && player.Dead)
            OnPlayerDie();
    }

    /// <summary>Frame-end waits run on while the game is paused; the fades hold still then.</summary>
    private static bool Paused => Clock.EffectiveTimeScale <= 0f;

    private static void SetBlack(Image black, float alpha) => black.Color = new Color(0f, 0f, 0f, alpha);
}
