namespace SarvoGame.Character.CharacterController;

/// <summary>What a shot ray met. UseObject is never produced.</summary>
public enum TargetType
{
    Enemy = 0,
    Default = 1,
    UseObject = 2,
    None = 3,
}
