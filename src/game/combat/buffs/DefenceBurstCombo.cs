/// <summary>
/// Adds <see cref="DefencePerStack"/> per stack to the hero's defence. The sum's limits add up too, so author the
/// step small enough that the hero's defence stays at or below 1 at full stacks: above it, hits heal.
/// </summary>
public class DefenceBurstCombo : ComboManager.BaseComboEffect
{
    public Defence DefencePerStack = new();

    private Player? hero;
    private Defence? originalDefence;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hero = ComboHero.Find();
        if (hero == null)
            return;
        originalDefence = hero.Defence;
    }

    protected override void AddStackEffect()
    {
        if (hero == null || originalDefence == null)
            return;
        hero.Defence = originalDefence + DefencePerStack * currStacks;
    }

    protected override void ClearStacksEffects()
    {
        if (hero == null || originalDefence == null)
            return;
        hero.Defence = originalDefence;
    }
}
