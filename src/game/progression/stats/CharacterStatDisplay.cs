namespace SarvoGame.Character.Stats;

/// <summary>
/// What shows a <see cref="CharacterStat"/> on screen or over a character. The shown value is clamped to
/// [0, <see cref="max"/>] while <see cref="max"/> is above 0; with <see cref="DoSlowUpdate"/> it is redrawn every
/// <see cref="SlowUpdateRate"/> seconds of game time, the first time after one period.
/// </summary>
public abstract class CharacterStatDisplay : Component
{
    public const float DefaultMax = 100f;
    public const float DefaultSlowUpdateRate = 0.5f;

    /// <summary>The value shown.</summary>
    public float current;

    /// <summary>The value that means "full".</summary>
    public float max = DefaultMax;

    public bool DoSlowUpdate;
    public float SlowUpdateRate = DefaultSlowUpdateRate;

    protected override void OnCreate()
    {
        if (DoSlowUpdate)
            CallLater(SlowUpdate, SlowUpdateRate, SlowUpdateRate);
    }

    /// <summary>Draws <see cref="current"/> against <see cref="max"/>.</summary>
    public abstract void UpdateDisplayValue();

    /// <summary>Reacts to a change of the stat by <paramref name="amount"/>.</summary>
    public abstract void OnChanged(float amount);

    /// <summary>Takes <paramref name="newMax"/> when above 0, then shows <paramref name="value"/>.</summary>
    public void Setup(float newMax, float value)
    {
        SetMax(newMax);
        SetCurrent(value);
    }

    public void SetCurrent(float value)
    {
        current = max > 0f ? Mathx.Clamp(value, 0f, max) : value;
        UpdateDisplayValue();
    }

    /// <summary>Takes the value as <see cref="max"/> when above 0; draws nothing.</summary>
    public void SetMax(float value)
    {
        if (value > 0f)
            max = value;
    }

    /// <summary>The target of the repeated refresh.</summary>
    public void SlowUpdate() => UpdateDisplayValue();
}
