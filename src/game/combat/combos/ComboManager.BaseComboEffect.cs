public partial class ComboManager
{
    /// <summary>A buff started by a combo: optionally the combo multiplier is its stack count.</summary>
    public class BaseComboEffect : BaseBuff
    {
        /// <summary>Take the combo multiplier as the stack count.</summary>
        public bool MultAsStackCount;

        /// <summary>Ends the controller's other effects and blocks its combos for this effect's duration.</summary>
        public bool IsFinisher;

        /// <summary>
        /// Starts the buff for a combo. With <see cref="MultAsStackCount"/> a multiplier m below
        /// <see cref="BaseBuff.MaxStacks"/> gives m + 1 stacks; one at or above it gives exactly the maximum, so the
        /// effect applies even when the first start already comes at a high multiplier.
        /// </summary>
        public virtual void StartEffect(ComboInfo comboInfo)
        {
            if (MultAsStackCount)
            {
                var applied = currStacks;
                currStacks = comboInfo.ComboMultiplier;
                if (currStacks >= MaxStacks)
                {
                    currStacks = MaxStacks;
                    if (applied < MaxStacks)
                        AddStackEffect();
                }
            }
            StartEffect();
        }

        public virtual void StopEffect(ComboInfo comboInfo) => StopEffect();
    }
}
