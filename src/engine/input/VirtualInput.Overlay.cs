namespace Sarvo.Engine;

/// <summary>The key and mouse overlay on the reads, and the shown controls that gate it.</summary>
public static partial class VirtualInput
{
    private static readonly Dictionary<string, PulseState> pulses = [];
    private static readonly List<ButtonHandler> handlers = [];
    private static InputBindings bindings = InputBindings.Standard();
    private static bool[] rowHeld = [];
    private static int rowsVersion = -1;
    private static InputBindings? rowsOf;

    /// <summary>The key and mouse table; the game's content installs the real one.</summary>
    public static InputBindings Bindings
    {
        get => bindings;
        set
        {
            ReleaseOverlayButtons();
            bindings = value;
        }
    }

    /// <summary>
    /// True while the name's on-screen control is shown and usable: an axis of that name is registered, or a
    /// shown, interactable <see cref="ButtonHandler"/> carries the name.
    /// </summary>
    public static bool IsControlShown(string name)
    {
        if (axes.ContainsKey(name))
            return true;
        for (var i = 0; i < handlers.Count; i++)
            if (handlers[i].Carries(name) && handlers[i].IsShownAndUsable)
                return true;
        return false;
    }

    internal static void AddHandler(ButtonHandler handler) => handlers.Add(handler);

    internal static void RemoveHandler(ButtonHandler handler) => handlers.Remove(handler);

    /// <summary>Turns this frame's keys, mouse buttons and wheel into button presses and pulses.</summary>
    internal static void Poll()
    {
        if (rowsOf != bindings || rowsVersion != bindings.Version)
        {
            ReleaseOverlayButtons();
            rowsOf = bindings;
            rowsVersion = bindings.Version;
            rowHeld = new bool[bindings.Rows.Count];
        }
        var rows = bindings.Rows;
        for (var i = 0; i < rows.Count && i < 63; i++)
        {
            var row = rows[i];
            if (row.Action == BindingAction.Button)
                PollButton(i, row);
            else if (row.Action == BindingAction.Pulse)
                PollPulse(row);
        }
    }

    private static void PollButton(int index, InputBinding row)
    {
        var held = row.IsHeld() && IsControlShown(row.Name);
        if (held == rowHeld[index])
            return;
        rowHeld[index] = held;
        var source = RowSource(index);
        if (held)
            Button(row.Name).Press(source, steps);
        else
            Button(row.Name).Release(source, steps);
    }

    private static void PollPulse(InputBinding row)
    {
        var amount = row.Source switch
        {
            BindingSource.Wheel => DeviceInput.Wheel * row.Value,
            BindingSource.Key => Keys.WentDown(row.Key) ? row.Value : 0f,
            _ => 0f,
        };
        if (amount == 0f || !IsControlShown(row.Name))
            return;
        pulses[row.Name] = new PulseState
        {
            Value = amount,
            Frame = Clock.FrameCount,
            Step = steps,
        };
    }

    /// <summary>The overlay part of an axis read: held keys, a pulse, and the captured mouse for looking.</summary>
    private static float Overlay(string name)
    {
        var keys = 0f;
        var rows = bindings.Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.Action == BindingAction.Axis && row.Name == name && row.IsHeld() && IsControlShown(name))
                keys += row.Value;
        }
        var total = keys;
        if (pulses.TryGetValue(name, out var pulse) && IsPulseLive(pulse))
            total += pulse.Value;
        if (DeviceInput.CursorCaptured)
            total += MouseLook(name);
        return total;
    }

    private static bool IsPulseLive(PulseState pulse) =>
        Clock.InPhysicsStep ? pulse.Step == steps : pulse.Frame == Clock.FrameCount;

    /// <summary>Pixels the captured mouse moved since the last frame over the larger screen side; up is positive.</summary>
    private static float MouseLook(string name)
    {
        var side = (float)Math.Max(Screen.Width, Screen.Height);
        if (name == HorizontalLook)
            return DeviceInput.PointerDelta.X / side;
        if (name == VerticalLook)
            return -DeviceInput.PointerDelta.Y / side;
        return 0f;
    }

    private static ulong RowSource(int index) => 1UL << (index + 1);

    private static void ReleaseOverlayButtons()
    {
        if (rowsOf is null)
            return;
        var rows = rowsOf.Rows;
        for (var i = 0; i < rowHeld.Length && i < rows.Count; i++)
        {
            if (!rowHeld[i])
                continue;
            rowHeld[i] = false;
            if (buttons.TryGetValue(rows[i].Name, out var b))
                b.Release(RowSource(i), steps);
        }
    }
}
