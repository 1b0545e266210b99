using System.Globalization;

public partial class ComboManager
{
    /// <summary>
    /// The player-kill handler: counts the kill when it falls within the window of the last one (or starts a
    /// combo), restarts the window and raises the overall event, then the weapon event when the player is on foot.
    /// A vehicle is not a kill.
    /// </summary>
    public void ComboCount(HitEntity enemy)
    {
        if (enemy is VehicleStatus)
            return;

        var now = Clock.Time;
        var sinceLast = now - previousKillTime;
        var weapon = WeaponNameList.None;
        if (sinceLast <= maxTimeBetweenKills || previousWeapon == WeaponNameList.None)
        {
            weapon = enemy.KilledByAbillity;
            if (weapon == WeaponNameList.None)
                weapon = CurrentWeaponName();

            overallComboInfo.LastVictim = enemy;
            overallComboInfo.WeaponNameInList = weapon;
            overallComboInfo.ComboMultiplier++;

            weaponComboInfo.ComboMultiplier =
                weapon == previousWeapon ? weaponComboInfo.ComboMultiplier + 1 : 1;
            weaponComboInfo.LastVictim = enemy;
            weaponComboInfo.WeaponNameInList = weapon;
        }

        previousKillTime = now;
        previousWeapon = weapon;

        OverallComboEvent?.Invoke(overallComboInfo);
        if (PlayerInteractionsManager.Instance?.inVehicle != true)
            WeaponComboEvent?.Invoke(weaponComboInfo);

        if (DebugLog)
        {
            Log.Info(KillLine(enemy, overallComboInfo, " overallCOMBO by "));
            Log.Info(KillLine(enemy, weaponComboInfo, " weaponCOMBO by "));
        }
    }

    /// <summary>The player's death ends every combo.</summary>
    public void OnPlayerDie(float deathTime) => ResetAllCombos();

    /// <summary>Hides the meter and ends both combos.</summary>
    public void ResetAllCombos()
    {
        UpdateComboMeter(0, "", true);
        Clear(weaponComboInfo);
        Clear(overallComboInfo);
        previousWeapon = WeaponNameList.None;
    }

    public void ResetWeaponCombo()
    {
        Clear(weaponComboInfo);
        previousWeapon = WeaponNameList.None;
    }

    public void ResetOverallCombo()
    {
        Clear(overallComboInfo);
        previousWeapon = WeaponNameList.None;
    }

    private WeaponNameList CurrentWeaponName()
    {
        weaponController ??= PlayerInteractionsManager.Instance?.Player?.WeaponController;
        var current = weaponController?.CurrentWeapon;
        return current != null ? current.WeaponNameInList : WeaponNameList.None;
    }

    private static void Clear(ComboInfo info)
    {
        info.WeaponNameInList = WeaponNameList.None;
        info.ComboMultiplier = 0;
    }

    private static string KillLine(HitEntity enemy, ComboInfo info, string kind) =>
        enemy.Object.Name
        + " killed. X"
        + info.ComboMultiplier.ToString(CultureInfo.InvariantCulture)
        + kind
        + info.WeaponNameInList.ToString();
}
