namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>The quest manager where a scene has one; the screens shared with the menu act only then.</summary>
internal static partial class QwestManagerLookup
{
    public static QwestManager? Find()
    {
        try
        {
            return QwestManager.Instance;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
