namespace Sarvo.Engine;

/// <summary>Manual input: keys, pointer and wheel as a player gives them, between frames.</summary>
public sealed partial class HeadlessHost
{
    private readonly bool[] held = new bool[(int)Key.Count];
    private readonly bool[] tapped = new bool[(int)Key.Count];
    private readonly bool[] buttonsHeld = new bool[3];
    private readonly bool[] buttonsTapped = new bool[3];
    private Vector2 pointer;
    private Vector2 pointerDelta;
    private float wheel;

    public Vector2 PointerPosition => pointer;

    /// <summary>Holds a key down until <see cref="Release"/>.</summary>
    public HeadlessHost Press(Key key)
    {
        held[(int)key] = true;
        return this;
    }

    public HeadlessHost Release(Key key)
    {
        held[(int)key] = false;
        return this;
    }

    /// <summary>Presses a key for the next frame that takes a physics step (or the next frame while paused).</summary>
    public HeadlessHost Tap(Key key)
    {
        tapped[(int)key] = true;
        return this;
    }

    /// <summary>Moves the pointer to <paramref name="position"/> (pixels from the top left).</summary>
    public HeadlessHost MovePointer(Vector2 position)
    {
        pointerDelta += position - pointer;
        pointer = position;
        return this;
    }

    /// <summary>Moves the mouse by <paramref name="delta"/> pixels, as a captured mouse does for looking round.</summary>
    public HeadlessHost MovePointerBy(Vector2 delta) => MovePointer(pointer + delta);

    public HeadlessHost PointerDown(PointerButton button = PointerButton.Left)
    {
        buttonsHeld[(int)button] = true;
        return this;
    }

    public HeadlessHost PointerUp(PointerButton button = PointerButton.Left)
    {
        buttonsHeld[(int)button] = false;
        return this;
    }

    /// <summary>Moves the pointer and clicks: the button is down for one frame.</summary>
    public HeadlessHost Click(Vector2 position, PointerButton button = PointerButton.Left)
    {
        MovePointer(position);
        buttonsTapped[(int)button] = true;
        return this;
    }

    /// <summary>Turns the wheel for the next frame; positive is away from the user.</summary>
    public HeadlessHost Scroll(float notches)
    {
        wheel += notches;
        return this;
    }

    private void WriteInput()
    {
        for (var i = 1; i < held.Length; i++)
            DeviceInput.SetKey((Key)i, held[i] || tapped[i]);
        for (var i = 0; i < buttonsHeld.Length; i++)
            DeviceInput.SetButton((PointerButton)i, buttonsHeld[i] || buttonsTapped[i]);
        DeviceInput.PointerPosition = pointer;
        DeviceInput.PointerDelta = pointerDelta;
        DeviceInput.Wheel = wheel;
    }

    /// <summary>Movement and wheel last one frame; taps last until a physics step has seen them.</summary>
    private void AfterFrame(bool tapsSeen)
    {
        pointerDelta = Vector2.Zero;
        wheel = 0f;
        if (!tapsSeen)
            return;
        Array.Clear(tapped);
        Array.Clear(buttonsTapped);
    }
}
