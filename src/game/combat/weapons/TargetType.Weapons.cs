namespace SarvoGame.Weapon;

/// <summary>What a shot ray met: something to damage, something else, or nothing.</summary>
public enum TargetType
{
    Enemy = 0,
    Default = 1,
    UseObject = 2,
    None = 3,
}
