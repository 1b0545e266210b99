namespace SarvoGame.GlobalComponent;

/// <summary>The facade over the virtual input layer that every reader of the player's hands goes through.</summary>
public static class Controls
{
    /// <summary>The named virtual axis's value; a name nothing registered reads 0.</summary>
    public static float GetAxis(string axeName) => VirtualInput.GetAxis(axeName);

    /// <summary>The named virtual button is held.</summary>
    public static bool GetButton(string btnName) => VirtualInput.GetButton(btnName);

    public static bool GetButtonDown(string btnName) => VirtualInput.GetButtonDown(btnName);

    public static bool GetButtonUp(string btnName) => VirtualInput.GetButtonUp(btnName);
}
