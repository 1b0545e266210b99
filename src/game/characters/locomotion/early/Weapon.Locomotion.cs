namespace SarvoGame.Weapon;

/// <summary>One of a character's weapons; the bare hands are named "Fists".</summary>
public partial class Weapon : Component
{
    /// <summary>The look-at point of an aiming character is shifted by x times the look distance to its right and y times it upward.</summary>
    public Vector2 AimOffset;
}
