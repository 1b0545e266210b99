namespace SarvoGame.Weapon;

// What a launcher hands a projectile it has placed and pushed.
public abstract partial class Projectile : Component
{
    /// <summary>Keeps the value the projectile already has, in place of a damage.</summary>
    public const float KeepValue = -1f;

    /// <summary>
    /// Arms a launched projectile with its owner and damages; <see cref="KeepValue"/> for either damage keeps the
    /// projectile's own.
    /// </summary>
    public abstract void Init(
        HitEntity projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    );
}
