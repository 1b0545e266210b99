namespace SarvoGame.Character.CharacterController;

/// <summary>How one side stands toward another.</summary>
public enum Relations
{
    Friendly = 0,
    Neutral = 1,
    Hostile = 2,
}
