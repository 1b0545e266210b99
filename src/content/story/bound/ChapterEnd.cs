using Game.UI;

namespace Sarvo.Content;

/// <summary>
/// Ends the level with the story: watches each chapter's finale on the quest manager and its completed record. The
/// level's own finale won opens the win panel, its countdown run out (or cancelled) opens the lose panel; the player
/// closes either and roams on. A later chapter's finale finished ahead of its level (the story runs on in any level)
/// opens the level after it quietly, so the level select keeps up with the story.
/// </summary>
public sealed class ChapterEnd : Component
{
    /// <summary>Save keys of the finales, in level order.</summary>
    public string[] Finales = [];

    /// <summary>The level being played (1-based).</summary>
    public int Level = 1;

    private FinaleWatch[] watches = [];
    private QwestManager? manager;
    private QwestCompletePanel? panel;

    protected override void OnCreate()
    {
        watches = new FinaleWatch[Finales.Length];
        for (var i = 0; i < watches.Length; i++)
            watches[i] = new FinaleWatch();
    }

    protected override void OnFirstFrame()
    {
        manager = World.Current.FindObjectOfType<QwestManager>();
        panel = World.Current.FindObjectOfType<QwestCompletePanel>();
    }

    /// <summary>Each frame, paused too: the complete panel closes and the result opens while the game is stopped.</summary>
    protected override void OnFrame()
    {
        if (manager == null)
            return;
        var panelShown =
            panel != null && panel.MissionCompletePanel != null && panel.MissionCompletePanel.ActiveSelf;
        for (var i = 0; i < watches.Length; i++)
        {
            var name = Finales[i];
            switch (watches[i].Look(IsActive(name), name, Recorded, panelShown))
            {
                case FinaleOutcome.Won:
                    Won(i + 1);
                    break;
                case FinaleOutcome.Lost when i + 1 == Level:
                    UIGame.Instance?.Loose();
                    break;
            }
        }
    }

    private void Won(int chapter)
    {
        if (chapter == Level && UIGame.Instance != null && !UIGame.IsCompleted)
        {
            UIGame.Instance.Win();
            return;
        }
        // Played ahead, or won after a loss ended the level: the next level opens all the same.
        OpenLevel(chapter + 1);
    }

    private bool IsActive(string name)
    {
        foreach (var q in manager!.ActiveQwests)
            if (q.Name == name)
                return true;
        return false;
    }

    /// <summary>Reads the completed record (a profile read): asked only as a finale leaves the active list.</summary>
    private static readonly Func<string, bool> Recorded = name => QwestProfile.QwestStatus.ContainsKey(name);

    private static void OpenLevel(int level)
    {
        var info = LevelsProfile.GetLevelInfo(level);
        if (info.IsAvailable)
            return;
        info.IsAvailable = true;
        LevelsProfile.SetLevelInfo(level, info);
    }
}
