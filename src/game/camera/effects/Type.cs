namespace SarvoGame.Character.CameraEffects;

/// <summary>The effect types that <see cref="EffectManager.Create(Type)"/> serves.</summary>
public enum Type
{
    Explosion = 0,
    Stomp = 1,
    Earthquake = 2,
    Yes = 3,
    No = 4,
    FireKick = 5,
    SprintShake = 6,
}
