namespace SarvoGame.GlobalComponent;

/// <summary>Everything the game reads from the player's hands: the named axes and buttons of the virtual input layer.</summary>
public static class Controls
{
    /// <summary>The axis value, 0 for a name nothing registered.</summary>
    public static float GetAxis(string axisName) => VirtualInput.GetAxis(axisName);
}
