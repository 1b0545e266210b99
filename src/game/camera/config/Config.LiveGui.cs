/*
 * Draws the tuning window and writes edits straight into the stored mode tables and transition
 * times. DrawLiveGUI lays out the mode filter, then the parameters, then the optional transition
 * sliders, while Edit picks the control that fits each parameter's type. GameUpdate blends toward
 * those same stored parameters, so an edit to the current mode takes effect at its next step.
 */
using SarvoGame.Character.Utils;

namespace SarvoGame.Character.Config;

public partial class Config
{
    private const float CaptionHeight = 23f;
    private const float TransitionMax = 2f;

    // The filter's options: "All", then every mode. Rebuilt only while the window is drawn.
    private readonly List<string> modeNames = [];

    /// <summary>
    /// The developer's live window at the screen's top right: every parameter of the modes the filter shows.
    /// The first change is written into that mode's stored table and ends the mode's list for this frame.
    /// </summary>
    public void DrawLiveGUI()
    {
        if (!enableLiveGUI || Params.Count == 0)
            return;
        var width = MathF.Min(WindowSize.X, Screen.Width);
        var height = MathF.Min(WindowSize.Y, Screen.Height);
        // WindowPos.X counts inward from the right edge: screen width 1920, window width 400 and X
        // 10 put the left side at 1510.
        var window = new UiRect(Screen.Width - width - WindowPos.X, WindowPos.Y, width, height);
        Gui.Box(window, "Live GUI");
        GUIUtils.Begin(new UiRect(window.X + 8f, window.Y + CaptionHeight + 4f, width - 16f, height));
        modeNames.Clear();
        modeNames.Add("All");
        modeNames.AddRange(Params.Keys);
        GUIUtils.Selection("Show modes", modeNames, ref modeIndex);
        for (var i = 0; i < Params.Count; i++)
        {
            // Option 0 is "All", so mode i sits at option i + 1: modeIndex 2 shows only the second
            // mode.
            if (modeIndex != 0 && modeIndex != i + 1)
                continue;
            var (mode, table) = Params.GetAt(i);
            GUIUtils.Separator(mode, CaptionHeight);
            foreach (var (key, param) in table)
            {
                // Only the inner loop ends here; later modes are still drawn.
                if (Edit(key, param))
                    break;
            }
        }
        if (Params.Count <= 1)
            return;
        if (!ShowTransitions)
            GUIUtils.Separator("", 1f);
        var show = ShowTransitions;
        GUIUtils.Toggle("Show transitions", ref show);
        ShowTransitions = show;
        if (!ShowTransitions)
            return;
        GUIUtils.Separator("Transitions", CaptionHeight);
        foreach (var mode in Params.Keys)
        {
            // A mode without a stored time shows the default, which is stored only once the slider
            // reports a change.
            var seconds = Transitions.GetValueOrDefault(mode, DefaultTransition);
            if (!GUIUtils.SliderEdit(mode, 0f, TransitionMax, ref seconds))
                continue;
            Transitions[mode] = seconds;
            break;
        }
    }

    /// <summary>
    /// Returns whether the control changed the value. The ref arguments point at the parameter's
    /// own fields, so nothing has to be copied back; a type not listed draws nothing and gives
    /// false.
    /// </summary>
    private static bool Edit(string key, Param param)
    {
        switch (param)
        {
            case BoolParam b:
                return GUIUtils.Toggle(key, ref b.value);
            case RangeParam r:
                return GUIUtils.SliderEdit(key, r.min, r.max, ref r.value);
            case Vector3Param v3:
                return GUIUtils.Vector3(key, ref v3.value);
            case Vector2Param v2:
                return GUIUtils.Vector2(key, ref v2.value);
            case StringParam s:
                return GUIUtils.String(key, ref s.value);
            case SelectionParam sel:
                return GUIUtils.Selection(key, sel.value, ref sel.index);
            default:
                return false;
        }
    }
}
