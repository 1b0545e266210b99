namespace Sarvo.Content;

/// <summary>Switches the controls to a layout before the first frame, for pictures of each layout.</summary>
public sealed class ShowLayoutAtStart : Component
{
    public ControlsType Type = ControlsType.Character;

    /// <summary>The sub-layout to show on foot: 1 is super flight.</summary>
    public int SubPanel;

    /// <summary>Also shows the mech's side turns, as the big-foot mech does.</summary>
    public bool SideTurns = true;

    protected override void OnFirstFrame()
    {
        Controls.SetControlsSubPanel(Type, SubPanel);
        if (Type == ControlsType.Mech && SideTurns)
            MechControlPanel.Instance.EnableToSideRotationButtons();
    }
}
