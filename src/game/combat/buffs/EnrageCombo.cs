/// <summary>A combo effect with no rule of its own: only its timer and its visual effect.</summary>
public class EnrageCombo : ComboManager.BaseComboEffect { }
