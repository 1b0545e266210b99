namespace Sarvo.Content;

/// <summary>Shows the aim stick only while a finger holds it.</summary>
public sealed class AimStickLook : Component
{
    public UiGroup? Group;
    public JoyPad? Pad;

    protected override void OnFrame()
    {
        if (Group is null || Pad is null)
            return;
        Group.Alpha = Pad.Enabled && Pad.Dragging ? 1f : 0f;
    }
}
