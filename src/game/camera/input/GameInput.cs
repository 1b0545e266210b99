using System.Runtime.CompilerServices;

namespace SarvoGame.Character.Input;

/// <summary>Base of the per-preset inputs that write the records each frame.</summary>
public abstract class GameInput : Component
{
    private const int FilterSamples = 10;
    private const float MouseWeight = 0.5f;
    private const float PadWeight = 0.6f;

    protected InputFilter mouseFilter = new(FilterSamples, MouseWeight);
    protected InputFilter padFilter = new(FilterSamples, PadWeight);

    /// <summary>The manager clears every record's Valid flag before this input runs.</summary>
    public bool ResetInputArray { get; protected set; } = true;

    public abstract InputPreset PresetType { get; }

    protected override void OnCreate()
    {
        mouseFilter = new InputFilter(FilterSamples, MouseWeight);
        padFilter = new InputFilter(FilterSamples, PadWeight);
        ResetInputArray = true;
    }

    public abstract void UpdateInput(Input[] inputs);

    /// <summary>As the boxed form, writing a stick into the record's own box so a frame allocates nothing.</summary>
    public void SetInput(Input[] inputs, InputType type, Vector2 value)
    {
        var record = inputs[(int)type];
        if (!record.Enabled)
            return;
        if (record.Value is Vector2)
            Unsafe.Unbox<Vector2>(record.Value) = value;
        else
            record.Value = value;
        record.Valid = true;
    }

    /// <summary>Stores the value and marks the record valid, only while the record is enabled.</summary>
    public void SetInput(Input[] inputs, InputType type, object value)
    {
        var record = inputs[(int)type];
        if (!record.Enabled)
            return;
        record.Value = value;
        record.Valid = true;
    }
}
