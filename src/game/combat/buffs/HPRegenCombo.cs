using System.Globalization;

/// <summary>
/// Heals the hero on each combo by a share of his maximum health that grows with the multiplier. The heal may
/// carry the health past its maximum; the bar is refreshed without a blink.
/// </summary>
public class HPRegenCombo : ComboManager.BaseComboEffect
{
    public float PerKillHPRegen = 0.05f;
    public float MaxAdditionalHPRegen = 0.5f;

    private Player? hero;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hero = ComboHero.Find();
    }

    public override void StartEffect(ComboManager.ComboInfo comboInfo)
    {
        if (hero == null)
            return;
        var health = hero.Health;
        var amount = Math.Min(PerKillHPRegen * comboInfo.ComboMultiplier, MaxAdditionalHPRegen) * health.Max;
        health.Current += amount;
        // The stat's own writers clamp; this one does not, so the display is told directly.
        if (health.StatDisplay != null)
            health.StatDisplay.SetCurrent(health.Current);
        if (DebugLog)
            Log.Info("Combo heal +" + amount.ToString(CultureInfo.InvariantCulture));
    }

    public override void StopEffect() { }
}
