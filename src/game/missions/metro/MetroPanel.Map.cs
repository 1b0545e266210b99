namespace SarvoGame.GlobalComponent;

// What a station's map mark uses of the metro panel: the open panel, which recolours the station marks.
public sealed partial class MetroPanel
{
    private static MetroPanel? instance;

    static MetroPanel() => Statics.Resetting += () => instance = null;

    /// <summary>The metro panel of the scene, or null.</summary>
    public static MetroPanel? Instance => instance;

    /// <summary>Recolours the station marks by current station and destination.</summary>
    public void CheckSelected() { }
}
