using System.Globalization;
using WeaponNameList = SarvoGame.Shop.WeaponNameList;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// Done when a kill combo reaches <see cref="RequiredComboCount"/>: the weapon combo of
/// <see cref="RequiredWeapon"/> (any weapon for Any), or the overall combo. It listens to the combo counter itself,
/// while it is the current task, and drives the combo meter.
/// </summary>
public class ComboTask : BaseTask
{
    /// <summary>Count the combo of one weapon instead of the overall combo.</summary>
    public bool WeaponDependent = true;

    /// <summary>Weapon whose combo counts; Any = whichever weapon.</summary>
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;

    /// <summary>Combo multiplier to reach.</summary>
    public int RequiredComboCount = 10;

    /// <summary>Highest multiplier seen by this task; kept across deaths and restarts of the quest.</summary>
    private int maxComboAchieved;

    /// <summary>The counter and event the callback was added to; null while not listening.</summary>
    private ComboManager? listenedManager;
    private bool listensToWeapon;

    public override void TaskStart()
    {
        StartDialog(DialogData);
        var combos = ComboManager.Instance;
        if (combos == null)
            return;
        StopListening();
        listenedManager = combos;
        listensToWeapon = WeaponDependent;
        if (listensToWeapon)
            combos.WeaponComboEvent += CheckForComplite;
        else
            combos.OverallComboEvent += CheckForComplite;
    }

    /// <summary>The combo callback: shows the meter and completes the task once the count is reached.</summary>
    public void CheckForComplite(ComboManager.ComboInfo comboInfo)
    {
        var combos = listenedManager ?? ComboManager.Instance;
        if (
            WeaponDependent
            && RequiredWeapon != WeaponNameList.Any
            && comboInfo.WeaponNameInList != RequiredWeapon
        )
        {
            combos?.UpdateComboMeter(0, "", true);
            return;
        }
        var multiplier = comboInfo.ComboMultiplier;
        combos?.UpdateComboMeter(multiplier, comboInfo.WeaponNameInList.ToString(), false);
        // Reaching the count completes whatever the maximum seen so far: a retry after a fall-back, a counter loop
        // or a restart of the quest must be able to finish again.
        if (multiplier >= RequiredComboCount)
        {
            maxComboAchieved = Math.Max(maxComboAchieved, multiplier);
            StopListening();
            MoveNext();
            combos?.UpdateComboMeter(0, "", true);
            return;
        }
        if (multiplier > maxComboAchieved)
            maxComboAchieved = multiplier;
    }

    public override void Finished()
    {
        base.Finished();
        StopListening();
    }

    public override string TaskStatus() =>
        TaskText
        + "\nMax combo achieved with "
        + RequiredWeapon.ToString()
        + ": X"
        + maxComboAchieved.ToString(CultureInfo.InvariantCulture)
        + "/"
        + RequiredComboCount.ToString(CultureInfo.InvariantCulture);

    private void StopListening()
    {
        var combos = listenedManager;
        listenedManager = null;
        if (combos == null)
            return;
        if (listensToWeapon)
            combos.WeaponComboEvent -= CheckForComplite;
        else
            combos.OverallComboEvent -= CheckForComplite;
    }
}
