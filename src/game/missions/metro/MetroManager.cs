namespace SarvoGame.GlobalComponent;

/// <summary>The metro. Only the entrance the hero stands at is here yet; the rides come with the metro.</summary>
public sealed partial class MetroManager : Component
{
    private static MetroManager? instance;

    static MetroManager() => Statics.Resetting += () => instance = null;

    /// <summary>The entrance the hero stands at, written by the hero's sensor.</summary>
    public Metro? CurrentMetro;

    public static MetroManager Instance =>
        instance != null ? instance : throw new InvalidOperationException("Metro Manager not find");

    protected override void OnCreate() => instance = this;
}
