namespace Sarvo.Engine;

/// <summary>
/// One named virtual button. Several sources may hold it (code, and each overlay row); it is held while any does.
/// A press stays held until one physics step has seen it, so a tap shorter than a frame still reaches the step.
/// </summary>
internal sealed class VirtualButtonState
{
    /// <summary>Bit 0: code (on-screen handlers); bit 1 + n: overlay row n.</summary>
    public ulong Sources;
    public bool Held;
    public bool ReleasePending;
    public int DownFrame = -1;
    public int UpFrame = -1;
    public long PressStep = -1;
    public long UpStep = -1;

    public void Press(ulong source, long steps)
    {
        var wasHeld = Sources != 0;
        Sources |= source;
        if (wasHeld)
            return;
        ReleasePending = false;
        if (Held)
            return;
        Held = true;
        DownFrame = VirtualInput.FrameStamp;
        PressStep = steps;
    }

    public void Release(ulong source, long steps)
    {
        if ((Sources & source) == 0)
            return;
        Sources &= ~source;
        if (Sources != 0 || !Held)
            return;
        if (steps > PressStep)
            EndHold(steps);
        else
            ReleasePending = true;
    }

    /// <summary>After a physics step: a release that waited for the step now takes effect.</summary>
    public void StepDone(long steps)
    {
        if (ReleasePending && steps > PressStep)
            EndHold(steps);
    }

    private void EndHold(long steps)
    {
        Held = false;
        ReleasePending = false;
        UpFrame = VirtualInput.FrameStamp;
        UpStep = steps;
    }
}
