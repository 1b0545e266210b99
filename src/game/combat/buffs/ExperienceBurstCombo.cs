using System.Globalization;

/// <summary>Pays bonus experience on each combo: a share of the last victim's worth that grows with the multiplier.</summary>
public class ExperienceBurstCombo : ComboManager.BaseComboEffect
{
    public float PerKillExpMult = 0.05f;
    public float MaxAdditionalExpMult = 1f;

    private Player? hero;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hero = ComboHero.Find();
    }

    /// <summary>The bonus for a combo of <paramref name="multiplier"/> over a victim worth <paramref name="worth"/>.</summary>
    public float Bonus(int multiplier, float worth) =>
        Math.Min(PerKillExpMult * multiplier, MaxAdditionalExpMult) * worth;

    public override void StartEffect(ComboManager.ComboInfo comboInfo)
    {
        var victim = comboInfo.LastVictim;
        if (hero == null || hero.stats == null || victim == null)
            return;
        var amount = Bonus(comboInfo.ComboMultiplier, victim.ExperienceForAKill);
        hero.stats.AddExperience(amount);
        if (DebugLog)
            Log.Info("Combo experience +" + amount.ToString(CultureInfo.InvariantCulture));
    }

    public override void StopEffect() { }
}
