namespace Sarvo.Content;

/// <summary>Switches the controls to a layout before the first frame, for pictures of each layout.</summary>
public sealed class ShowLayoutAtStart : Component
{
    public ControlsType Type = ControlsType.Character;

    /// <summary>Also shows the mech's side turns, as the big-foot mech does.</summary>
    public bool SideTurns = true;

    protected override void OnFirstFrame()
    {
        Controls.SetControlsByType(Type);
        if (Type == ControlsType.Mech && SideTurns)
            MechControlPanel.Instance.EnableToSideRotationButtons();
    }
}
