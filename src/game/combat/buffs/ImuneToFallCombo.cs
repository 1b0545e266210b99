/// <summary>
/// Keeps the hero on his feet: each stack holds off collision and/or explosion knock-downs. The protections are
/// counted holds shared with flight and others, so the clear releases exactly the holds this effect added.
/// </summary>
public class ImuneToFallCombo : ComboManager.BaseComboEffect
{
    public bool CollisionInvul;
    public bool ExplosionInvul;

    private Player? hero;
    private bool collisionWasInvul;
    private bool explosionWasInvul;
    private int collisionHolds;
    private int explosionHolds;

    public int HoldsAdded => collisionHolds + explosionHolds;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hero = ComboHero.Find();
        if (hero == null)
            return;
        collisionWasInvul = hero.RDCollInvul;
        explosionWasInvul = hero.RDExpInvul;
    }

    /// <summary>The protections as they stood when the effect was set up.</summary>
    public (bool Collision, bool Explosion) RememberedStates => (collisionWasInvul, explosionWasInvul);

    protected override void AddStackEffect()
    {
        if (hero == null)
            return;
        if (CollisionInvul)
        {
            hero.RDCollInvul = true;
            collisionHolds++;
        }
        if (ExplosionInvul)
        {
            hero.RDExpInvul = true;
            explosionHolds++;
        }
    }

    protected override void ClearStacksEffects()
    {
        if (hero == null)
            return;
        for (; collisionHolds > 0; collisionHolds--)
            hero.RDCollInvul = false;
        for (; explosionHolds > 0; explosionHolds--)
            hero.RDExpInvul = false;
    }
}
