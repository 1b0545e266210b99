namespace SarvoGame.Character.Config;

/// <summary>Draws the active camera mode's live configuration window while that mode asks for it.</summary>
public sealed class ConfigLiveWindow : GuiBehaviour
{
    protected override void OnGui() => CameraManager.Instance?.currMode?.Configuration?.DrawLiveGUI();
}
