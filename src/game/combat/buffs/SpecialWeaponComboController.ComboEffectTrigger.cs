public partial class SpecialWeaponComboController
{
    /// <summary>The effects a combo starts once its multiplier reaches <see cref="ComboTriggerMultiplier"/>.</summary>
    public sealed class ComboEffectTrigger
    {
        public int ComboTriggerMultiplier;
        public ComboManager.BaseComboEffect[] ComboEffects = [];
    }
}
