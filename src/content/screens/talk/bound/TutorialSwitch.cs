using SarvoGame.GlobalComponent.Training;

namespace Sarvo.Content;

/// <summary>The tutorial's on/off row, in the menu's settings and on the pause panel.</summary>
public static class TutorialSwitch
{
    public const string Label = "Tutorial hints";

    /// <summary>A row <paramref name="top"/> below the panel's top, with the panel's side padding.</summary>
    public static Toggle Add(SceneObject panel, float top)
    {
        var toggle = Theme.Toggle(panel, Label, !BaseProfile.SkipTraining);
        Theme.PlaceRow(toggle.Object, Theme.Pad, top, Theme.Pad, Theme.RowHeight);
        var follow = toggle.Object.AddComponent<TrainingToggle>();
        follow.Toggle = toggle;
        toggle.OnValueChanged.Add(follow.ToggleAction);
        return toggle;
    }
}
