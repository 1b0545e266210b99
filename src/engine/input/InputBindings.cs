namespace Sarvo.Engine;

/// <summary>
/// The table of the key and mouse overlay. The game's content supplies the real table; <see cref="Standard"/> is
/// a plain starting point (moving, looking, jumping, firing) for tests and tools.
/// </summary>
public sealed class InputBindings
{
    private readonly List<InputBinding> rows = [];

    public InputBindings() { }

    public InputBindings(IEnumerable<InputBinding> bindings) => rows.AddRange(bindings);

    public IReadOnlyList<InputBinding> Rows => rows;

    /// <summary>Grows on every change, so the overlay can rebuild its per-row state.</summary>
    public int Version { get; private set; }

    public void Add(InputBinding binding)
    {
        rows.Add(binding);
        Version++;
    }

    public void Clear()
    {
        rows.Clear();
        Version++;
    }

    /// <summary>
    /// The keys and mouse of the controls table: rows whose control is hidden do nothing, so on foot Space jumps
    /// and in a helicopter it climbs. Mouse rows act only while the cursor is captured.
    /// </summary>
    public static InputBindings Standard() =>
        new([
            InputBinding.KeyAxis(Key.W, VirtualInput.Vertical, 1f),
            InputBinding.KeyAxis(Key.S, VirtualInput.Vertical, -1f),
            InputBinding.KeyAxis(Key.D, VirtualInput.Horizontal, 1f),
            InputBinding.KeyAxis(Key.A, VirtualInput.Horizontal, -1f),
            InputBinding.KeyButton(Key.Space, "Jump"),
            InputBinding.KeyButton(Key.LeftShift, "Sprint"),
            InputBinding.KeyButton(Key.C, "Crouch"),
            InputBinding.KeyButton(Key.LeftAlt, "Walk"),
            InputBinding.KeyAxis(Key.Space, "Vertical_Heli", 1f),
            InputBinding.KeyAxis(Key.LeftShift, "Lean", 1f),
            InputBinding.KeyButton(Key.Q, "ShootRope"),
            InputBinding.KeyButton(Key.G, "Fly"),
            InputBinding.KeyButton(Key.X, "SuperKick"),
            InputBinding.KeyButton(Key.Z, "TurnLeft"),
            InputBinding.KeyButton(Key.X, "TurnRight"),
            InputBinding.KeyPulse(Key.R, "Radio"),
            InputBinding.WheelPulse("SwitchWeapon"),
            // Wheel away from the user zooms in; a positive zoom axis zooms out.
            InputBinding.WheelPulse("MapZoom", -1f),
            InputBinding.MouseButton(PointerButton.Left, "Fire"),
            InputBinding.MouseButton(PointerButton.Right, "Aim"),
            InputBinding.MouseButton(PointerButton.Right, "Fire2"),
        ]);
}
