namespace SarvoGame.Character.Stats;

/// <summary>
/// A bounded quantity of a character or vehicle: health, stamina, experience, level, money. Changes refresh the
/// optional display; the owner calls <see cref="DoFixedUpdate"/> in each physics step for regeneration.
/// </summary>
public sealed partial class CharacterStat
{
    private const float DefaultMax = 100f;

    public string Name = "";
    public float Max = DefaultMax;
    public float Current;

    /// <summary>The regeneration added per physics step, kept once computed; 0 = not yet computed.</summary>
    public float regenStore;

    /// <summary>Optional display, authored; nothing sets it at run time.</summary>
    public CharacterStatDisplay? StatDisplay;

    private float regenPerSecond;

    /// <summary>
    /// Regeneration per second of game time; 0 = none. A new rate drops the kept step amount, so an upgrade of the
    /// rate takes effect at the next step rather than after a reload.
    /// </summary>
    public float RegenPerSecond
    {
        get => regenPerSecond;
        set
        {
            if (value != regenPerSecond)
                regenStore = 0f;
            regenPerSecond = value;
        }
    }

    /// <summary>The regeneration added per physics step.</summary>
    public float RegenModifier
    {
        get
        {
            if (regenStore == 0f)
                regenStore = regenPerSecond * Clock.FixedDeltaTime;
            return regenStore;
        }
    }

    /// <summary>A full stat: <see cref="Max"/> as both current and maximum.</summary>
    public void Setup() => Setup(Max, Max);

    /// <summary>
    /// Takes <paramref name="max"/> only when above 0; sets the current value unclamped; the display takes the
    /// maximum too, so both agree.
    /// </summary>
    public void Setup(float current, float max)
    {
        if (max > 0f)
            Max = max;
        Current = current;
        if (StatDisplay != null && Max > 0f)
            StatDisplay.SetMax(Max);
        Refresh();
    }

    /// <summary>Adds the amount, clamped to [0, Max]; the display is refreshed and told of the change.</summary>
    public void Change(float amount)
    {
        Current = Mathx.Clamp(Current + amount, 0f, Max);
        Refresh();
        if (StatDisplay != null)
            StatDisplay.OnChanged(amount);
    }

    /// <summary>The same addition as <see cref="Change"/>, for values that run continuously (no blink).</summary>
    public void SetAmount(float amount)
    {
        Current = Mathx.Clamp(Current + amount, 0f, Max);
        Refresh();
    }

    /// <summary>Sets the value clamped to [0, Max].</summary>
    public void Set(float value)
    {
        Current = Mathx.Clamp(value, 0f, Max);
        Refresh();
    }

    /// <summary>
    /// One regeneration step. At or above the maximum the value is pinned to it without a refresh; below, the step
    /// is added unclamped, so it may pass the maximum by less than a step until the next one.
    /// </summary>
    public void DoFixedUpdate()
    {
        var step = RegenModifier;
        if (step == 0f)
            return;
        if (Current >= Max)
        {
            Current = Max;
            return;
        }
        Current += step;
        Refresh();
    }

    private void Refresh()
    {
        if (StatDisplay != null)
            StatDisplay.SetCurrent(Current);
    }
}
