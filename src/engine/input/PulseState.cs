namespace Sarvo.Engine;

/// <summary>A one-frame axis value from a key tap or the wheel: read by that frame and by the next physics step.</summary>
internal struct PulseState
{
    public float Value;
    public int Frame;
    public long Step;
}
