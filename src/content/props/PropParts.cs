namespace Sarvo.Content;

/// <summary>
/// Names of prop parts the rules look for. Every prop has a "Model"; lamps add a shining "Bulb"; traffic lights
/// three lamps that the rules switch by activating them (only green is lit when built); pick-ups an "Icon" pivot to
/// spin and bob, and a "Glow" ring on the ground.
/// </summary>
public static class PropParts
{
    public const string Model = "Model";
    public const string Bulb = "Bulb";
    public const string LampRed = "Lamp_Red";
    public const string LampAmber = "Lamp_Amber";
    public const string LampGreen = "Lamp_Green";
    public const string Panel = "Panel";
    public const string Icon = "Icon";
    public const string Glow = "Glow";
}
