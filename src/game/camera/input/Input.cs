namespace SarvoGame.Character.Input;

/// <summary>One input record, owned by the input manager; readers never write it.</summary>
public sealed class Input
{
    /// <summary>Written in the current frame.</summary>
    public bool Valid;

    public InputType Type;

    /// <summary>bool for buttons, 2D vector for sticks, 3D vector for waypoint positions.</summary>
    public object? Value;

    /// <summary>Writes are accepted only while set.</summary>
    public bool Enabled;
}
