namespace Sarvo.Engine;

/// <summary>
/// The virtual input layer: named axes owned by on-screen controls, and named buttons pressed and released by
/// them. The key and mouse overlay (<see cref="Bindings"/>) adds to the reads, never to the registered axes, and
/// only for names whose control is shown. Reading a name nothing registered gives 0 or not pressed.
/// </summary>
public static partial class VirtualInput
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string HorizontalLook = "Horizontal_R";
    public const string VerticalLook = "Vertical_R";

    private const ulong CodeSource = 1;

    private static readonly Dictionary<string, VirtualAxis> axes = [];
    private static readonly Dictionary<string, VirtualButtonState> buttons = [];
    private static readonly List<VirtualButtonState> buttonList = [];

    /// <summary>Physics steps completed since start; stamps presses so a step can tell what it has seen.</summary>
    private static long steps;

    static VirtualInput() => Statics.Resetting += Reset;

    /// <summary>True from the start of a frame's input to its end; a press between frames belongs to the next.</summary>
    internal static bool InFrame { get; set; }

    /// <summary>The frame an edge made now is read in.</summary>
    internal static int FrameStamp => InFrame ? Clock.FrameCount : Clock.FrameCount + 1;

    /// <summary>
    /// Registers an axis for its control. A second live axis of the same name is refused with an error log and
    /// null, so two controls never write one axis.
    /// </summary>
    public static VirtualAxis? RegisterAxis(string name)
    {
        if (axes.ContainsKey(name))
        {
            Log.Error("A virtual axis named " + name + " is already registered");
            return null;
        }
        var axis = new VirtualAxis(name);
        axes[name] = axis;
        return axis;
    }

    /// <summary>Removes the axis; a stale or foreign handle changes nothing.</summary>
    public static void Unregister(VirtualAxis? axis)
    {
        if (axis is null || !axes.TryGetValue(axis.Name, out var live) || live != axis)
            return;
        axes.Remove(axis.Name);
        axis.IsRegistered = false;
    }

    public static bool IsAxisRegistered(string name) => axes.ContainsKey(name);

    /// <summary>The live axis of that name, for controls that share one (a pair of buttons on one axis).</summary>
    public static VirtualAxis? FindAxis(string name) => axes.GetValueOrDefault(name);

    /// <summary>The axis value with the key and mouse overlay added; 0 for an unknown name.</summary>
    public static float GetAxis(string name)
    {
        var value = axes.TryGetValue(name, out var axis) ? axis.Value : 0f;
        return value + Overlay(name);
    }

    public static bool GetButton(string name) => buttons.TryGetValue(name, out var b) && b.Held;

    /// <summary>True in the frame the button went down, and in the first physics step after that.</summary>
    public static bool GetButtonDown(string name)
    {
        if (!buttons.TryGetValue(name, out var b))
            return false;
        return Clock.InPhysicsStep
            ? b.PressStep == steps && b.DownFrame >= 0
            : b.DownFrame == Clock.FrameCount;
    }

    /// <summary>True in the frame the button went up, and in the first physics step after that.</summary>
    public static bool GetButtonUp(string name)
    {
        if (!buttons.TryGetValue(name, out var b))
            return false;
        return Clock.InPhysicsStep ? b.UpStep == steps : b.UpFrame == Clock.FrameCount;
    }

    /// <summary>Presses the named button (from an on-screen button).</summary>
    public static void SetButtonDown(string name) => Button(name).Press(CodeSource, steps);

    /// <summary>Releases the named button; it stays held until a physics step has seen the press.</summary>
    public static void SetButtonUp(string name)
    {
        if (buttons.TryGetValue(name, out var b))
            b.Release(CodeSource, steps);
    }

    /// <summary>Called after each physics step.</summary>
    internal static void StepDone()
    {
        steps++;
        for (var i = 0; i < buttonList.Count; i++)
            buttonList[i].StepDone(steps);
    }

    private static VirtualButtonState Button(string name)
    {
        if (buttons.TryGetValue(name, out var b))
            return b;
        b = new VirtualButtonState();
        buttons[name] = b;
        buttonList.Add(b);
        return b;
    }

    private static void Reset()
    {
        foreach (var axis in axes.Values)
            axis.IsRegistered = false;
        axes.Clear();
        buttons.Clear();
        buttonList.Clear();
        pulses.Clear();
        handlers.Clear();
        rowHeld = [];
        rowsVersion = -1;
        bindings = InputBindings.Standard();
        steps = 0;
        InFrame = false;
    }
}
