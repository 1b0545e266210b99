using System.Globalization;

/// <summary>
/// A combo effect controller: listens to one combo event, shows the combo meter and starts the effects whose trigger
/// multiplier the combo has reached. A finisher ends the other effects and blocks the controller's combos for its
/// duration. Every effect ends on the hero's death and on getting into or out of a vehicle.
/// </summary>
public partial class SpecialWeaponComboController : Component
{
    public const string NoWeaponError = "Не выставленно комбо-оружие! Комбо заблокированно!";

    public bool DebugLog;

    /// <summary>Listen to the weapon combo, and only for <see cref="LinkedWeapon"/>.</summary>
    public bool WeaponDependent = true;

    /// <summary>The weapon of the combo; when empty, the weapon on this object.</summary>
    public SarvoGame.Weapon.Weapon? LinkedWeapon;

    public ComboEffectTrigger[] comboEffectTriggers = [];

    private bool comboAllowed = true;

    /// <summary>Game time at which a finisher block ends; 0 = none.</summary>
    private float stopCDTime;

    private ComboManager? listenedManager;
    private PlayerDieManager? listenedDeaths;
    private Player? listenedHero;

    public bool ComboAllowed => comboAllowed;

    protected override void OnFirstFrame()
    {
        listenedManager = ComboManager.Instance;
        if (listenedManager != null)
        {
            if (WeaponDependent)
                listenedManager.WeaponComboEvent += OnCombo;
            else
                listenedManager.OverallComboEvent += OnCombo;
        }

        if (WeaponDependent)
        {
            if (LinkedWeapon == null)
                LinkedWeapon = Object.GetComponent<SarvoGame.Weapon.Weapon>();
            if (LinkedWeapon == null)
            {
                comboAllowed = false;
                if (DebugLog)
                    Log.Error(NoWeaponError);
            }
        }

        listenedDeaths = PlayerDieManager.Instance;
        if (listenedDeaths != null)
            listenedDeaths.PlayerDiedEvent += OnPlayerDied;
        listenedHero = PlayerInteractionsManager.Instance?.Player;
        if (listenedHero != null)
            listenedHero.PlayerGetInOutVehicleEvent += OnGetInOut;
    }

    /// <summary>The manager, death manager and hero may outlive this controller: it takes its handlers along.</summary>
    protected override void OnDestroy()
    {
        if (listenedManager != null)
        {
            listenedManager.WeaponComboEvent -= OnCombo;
            listenedManager.OverallComboEvent -= OnCombo;
        }
        if (listenedDeaths != null)
            listenedDeaths.PlayerDiedEvent -= OnPlayerDied;
        if (listenedHero != null)
            listenedHero.PlayerGetInOutVehicleEvent -= OnGetInOut;
        listenedManager = null;
        listenedDeaths = null;
        listenedHero = null;
    }

    protected override void OnFrame()
    {
        if (stopCDTime == 0f || Clock.Time < stopCDTime)
            return;
        stopCDTime = 0f;
        comboAllowed = true;
        var manager = ComboManager.Instance;
        if (manager == null)
            return;
        manager.ResetWeaponCombo();
        manager.UpdateComboMeter(0, "", true);
    }

    /// <summary>The combo handler: starts every effect whose trigger the multiplier has reached.</summary>
    public void OnCombo(ComboManager.ComboInfo comboInfo)
    {
        var manager = ComboManager.Instance;
        if (
            !comboAllowed
            || WeaponDependent
                && (LinkedWeapon == null || comboInfo.WeaponNameInList != LinkedWeapon.WeaponNameInList)
        )
        {
            manager?.UpdateComboMeter(0, "", true);
            return;
        }

        var weaponName = MeterName(comboInfo);
        if (DebugLog)
            Log.Info(
                "X"
                    + comboInfo.ComboMultiplier.ToString(CultureInfo.InvariantCulture)
                    + " COMBO with "
                    + weaponName
                    + "!"
            );
        manager?.UpdateComboMeter(comboInfo.ComboMultiplier, weaponName, false);

        foreach (var trigger in comboEffectTriggers)
        {
            if (trigger.ComboTriggerMultiplier > comboInfo.ComboMultiplier)
                continue;
            foreach (var effect in trigger.ComboEffects)
            {
                if (effect == null)
                    continue;
                if (effect.IsFinisher)
                {
                    StopAllEffects();
                    stopCDTime = Clock.Time + effect.EffectDuration;
                    comboAllowed = false;
                }
                effect.StartEffect(comboInfo);
            }
        }
    }

    /// <summary>Blocks this controller's combos for <paramref name="cooldown"/> seconds of game time.</summary>
    public void DisallowCombo(float cooldown)
    {
        stopCDTime = Clock.Time + cooldown;
        comboAllowed = false;
    }

    /// <summary>Stops every effect of every trigger, in array order.</summary>
    public void StopAllEffects()
    {
        foreach (var trigger in comboEffectTriggers)
        foreach (var effect in trigger.ComboEffects)
            if (effect != null)
                effect.StopEffect();
    }

    private string MeterName(ComboManager.ComboInfo comboInfo)
    {
        if (!WeaponDependent || LinkedWeapon == null)
            return comboInfo.WeaponNameInList.ToString();
        return LinkedWeapon.Name.Length > 0 ? LinkedWeapon.Name : LinkedWeapon.WeaponNameInList.ToString();
    }

    private void OnPlayerDied(float timeOfDeath) => StopAllEffects();

    private void OnGetInOut(bool isIn) => StopAllEffects();
}
