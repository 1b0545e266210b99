using SarvoGame.Character;

namespace SarvoGame.Enemy;

/// <summary>A hit box that passes its hits, scaled, to another hit entity; it takes no damage itself.</summary>
public class BodyPartDamageReciever : HitEntity
{
    public HitEntity? RerouteEntity;

    /// <summary>Multiplies every damage but melee, which passes as it is.</summary>
    public float DamageCounter = 1f;

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (RerouteEntity == null)
            return;
        var passed = damageType == DamageType.MeleeHit ? damage : damage * DamageCounter;
        RerouteEntity.OnHit(damageType, owner, passed, hitPos, hitVector, defenceReduction);
    }
}
