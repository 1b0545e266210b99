/// <summary>
/// An analytics manager that only writes its events to the developer log; nothing leaves the machine. One lives for
/// the whole run; a copy in a reloaded menu destroys itself at once. It sends "UITemplate-is-first-start" once ever.
/// </summary>
public class BaseAnalyticsManager : Component, IAnalyticsManager
{
    public const string UiTemplateIsFirstStart = "UITemplate-is-first-start";

    private static IAnalyticsManager? instance;

    static BaseAnalyticsManager() => Statics.Resetting += () => instance = null;

    /// <summary>The live manager, or null.</summary>
    public static IAnalyticsManager? Instance => instance is Component c && c == null ? null : instance;

    protected override void OnCreate() => Create();

    /// <summary>The creation step: keep the first copy alive across loads, destroy any later one.</summary>
    protected virtual void Create()
    {
        if (Instance is not null)
        {
            Object.DestroyImmediate();
            return;
        }
        instance = this;
        Object.KeepAcrossLoads();
    }

    protected override void OnFirstFrame()
    {
        if (!BaseProfile.ResolveValue(UiTemplateIsFirstStart, true))
            return;
        BaseProfile.StoreValue(false, UiTemplateIsFirstStart);
        SendEvent(UiTemplateIsFirstStart);
    }

    public virtual void SendIntEvent(string eventName, string valueName, int value) =>
        UITemplate.Debug.LogFormat(
            "Analytics: Dummy event hit. '{0}.{1} = {2}'",
            eventName,
            valueName,
            value
        );

    public virtual void SendEvent(string eventName) =>
        UITemplate.Debug.LogFormat("Analytics: Dummy event hit. '{0}'", eventName);
}
