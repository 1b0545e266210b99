namespace SarvoGame.Character.Input;

/// <summary>CameraMove: records 0-5; Character: 6-16; All: every record; None: no record.</summary>
public enum InputGroup
{
    CameraMove = 0,
    Character = 1,
    All = 2,
    None = 3,
}
