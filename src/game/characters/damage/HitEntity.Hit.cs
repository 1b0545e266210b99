using SarvoGame.Character.Extras;

namespace SarvoGame.Character;

public partial class HitEntity
{
    /// <summary>
    /// Applies one hit. The attacker's <paramref name="defenceReduction"/> pierces the defence. A dead entity
    /// ignores hits; an immortal one records them and shows the effect.
    /// </summary>
    public virtual void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (Dead)
            return;

        var defence = Defence.GetValue(damageType);
        var absorbed = defence > defenceReduction ? defence - defenceReduction : 0f;
        LastHitOwner = owner;
        LastHitVector = hitVector;
        var applied = damage - absorbed * damage;
        LastDamage = applied;
        LastDamageType = damageType;

        if (!Immortal)
        {
            Health.Change(-applied);
            OnHitEvent?.Invoke(owner);
            if (Health.Current <= 0f)
                OnDie();
            DamageEvent?.Invoke(applied, owner);
        }

        SpecifficEffect(hitPos);
    }

    /// <summary>Kills through the ordinary hit: an Instant hit of twice the current health.</summary>
    public virtual void Die() =>
        OnHit(DamageType.Instant, null, 2f * Health.Current, Vector3.Zero, Vector3.Zero, 0f);

    /// <summary>Kills through the ordinary hit, credited to <paramref name="lastHitOwner"/>.</summary>
    public virtual void Die(HitEntity? lastHitOwner) =>
        OnHit(DamageType.Instant, lastHitOwner, 2f * Health.Current, Vector3.Zero, Vector3.Zero, 0f);

    /// <summary>The hit effect of the entity's kind at the hit point.</summary>
    public virtual void SpecifficEffect(Vector3 hitPos)
    {
        switch (HitEffect)
        {
            case HitEffectType.Blood:
                BloodHitEffect.Instance?.Emit(hitPos);
                break;
            case HitEffectType.Sparks:
                SparksHitEffect.Instance?.Emit(hitPos);
                break;
        }
    }
}
