namespace SarvoGame.GlobalComponent.Qwest;

public static partial class QwestProfile
{
    /// <summary>Whether the direction arrow may be shown; on by default.</summary>
    public static bool QwestArrow
    {
        get => BaseProfile.ResolveValue(nameof(QwestArrow), true);
        set => BaseProfile.StoreValue(value, nameof(QwestArrow));
    }
}
