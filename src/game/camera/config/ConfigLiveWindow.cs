using SarvoGame.Character.Utils;

namespace SarvoGame.Character.Config;

/// <summary>
/// The camera's developer overlay: the active mode's live configuration window while that mode asks for it, and
/// the profiler's timing lines at the top right.
/// </summary>
public sealed class ConfigLiveWindow : GuiBehaviour
{
    private const float LinesFromRight = 300f;
    private const float LineWidth = 500f;
    private const float LineHeight = 30f;
    private const float LineStep = 20f;
    private const float Top = 10f;

    protected override void OnGui()
    {
        var mode = CameraManager.Instance?.currMode;
        if (mode == null || !mode.EnableLiveGUI)
            return;
        mode.Configuration?.DrawLiveGUI();
        var lines = Profiler.GetResults();
        for (var i = 0; i < lines.Count; i++)
            Gui.Label(
                new UiRect(Screen.Width - LinesFromRight, Top + LineStep * i, LineWidth, LineHeight),
                lines[i]
            );
    }
}
