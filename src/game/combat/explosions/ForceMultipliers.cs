namespace SarvoGame.Character;

/// <summary>Push multipliers by kind of target, authored per user of a push.</summary>
public sealed class ForceMultipliers
{
    public float none = 1.5f;
    public float car = 2f;
    public float motorcycle = 1.5f;
    public float human = 5f;
    public float ragdoll = 5f;
    public float PDO = 1.5f;
    public float hevyVehicle = 0.3f;
}
