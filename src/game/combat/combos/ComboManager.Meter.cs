using System.Globalization;

public partial class ComboManager
{
    /// <summary>
    /// Shows the meter with "X<paramref name="comboMult"/> COMBO with <paramref name="weaponName"/>", or hides it with
    /// <paramref name="turnOff"/>. A show within the cooldown of the last update is dropped. Nothing happens while any
    /// meter part is missing.
    /// </summary>
    public void UpdateComboMeter(int comboMult, string weaponName, bool turnOff)
    {
        if (ComboPanel == null || ComboMeterText == null || ComboMeterSlider == null)
            return;
        if (turnOff)
        {
            SetMeterActive(false);
            ComboMeterText.Value = "";
        }
        else
        {
            if (Clock.Time - previousComboMeterUpdateTime < ComboMeterUpdateCooldown)
                return;
            SetMeterActive(true);
            ComboMeterText.Value =
                "X" + comboMult.ToString(CultureInfo.InvariantCulture) + " COMBO with " + weaponName;
        }
        previousComboMeterUpdateTime = Clock.Time;
    }

    private void SetMeterActive(bool active)
    {
        ComboPanel!.SetActive(active);
        ComboMeterText!.Object.SetActive(active);
        ComboMeterSlider!.Object.SetActive(active);
    }
}
