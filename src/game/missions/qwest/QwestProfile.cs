namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>What the quests keep in the saved profile: the completed quests and the arrow setting.</summary>
public static class QwestProfile
{
    /// <summary>Completed quest names; only the presence of a name is tested.</summary>
    public static Dictionary<string, bool> QwestStatus
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestStatus), new Dictionary<string, bool>());
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestStatus));
    }

    /// <summary>Whether the direction arrow may be shown.</summary>
    public static bool QwestArrow
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestArrow), true);
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestArrow));
    }
}
