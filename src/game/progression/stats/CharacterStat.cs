namespace SarvoGame.Character.Stats;

/// <summary>
/// A bounded quantity of a character or vehicle: health, stamina, experience, level, money. The on-screen
/// displays and regeneration come with the stat displays.
/// </summary>
public sealed class CharacterStat
{
    private const float DefaultMax = 100f;

    public string Name = "";
    public float Max = DefaultMax;
    public float Current;

    /// <summary>Regeneration per second of game time; 0 = none.</summary>
    public float RegenPerSecond;

    /// <summary>A full stat: <see cref="Max"/> as both current and maximum.</summary>
    public void Setup() => Setup(Max, Max);

    /// <summary>Takes <paramref name="max"/> only when above 0; sets the current value unclamped.</summary>
    public void Setup(float current, float max)
    {
        if (max > 0f)
            Max = max;
        Current = current;
    }

    /// <summary>Adds the amount, clamped to [0, Max]; a display is told of the change.</summary>
    public void Change(float amount) => Current = Mathx.Clamp(Current + amount, 0f, Max);

    /// <summary>The same addition as <see cref="Change"/>, for values that run continuously (no blink).</summary>
    public void SetAmount(float amount) => Current = Mathx.Clamp(Current + amount, 0f, Max);

    /// <summary>Sets the value clamped to [0, Max].</summary>
    public void Set(float value) => Current = Mathx.Clamp(value, 0f, Max);
}
