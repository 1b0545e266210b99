namespace SarvoGame.Character;

/// <summary>The particle effect a hit shows; any other value shows none.</summary>
public enum HitEffectType
{
    Blood = 0,
    Sparks = 1,
}
