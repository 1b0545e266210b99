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

    /// <summary>W A S D on "Vertical"/"Horizontal", Space "Jump", left mouse "Fire", right mouse "Aim".</summary>
    public static InputBindings Standard() =>
        new([
            InputBinding.KeyAxis(Key.W, VirtualInput.Vertical, 1f),
            InputBinding.KeyAxis(Key.S, VirtualInput.Vertical, -1f),
            InputBinding.KeyAxis(Key.D, VirtualInput.Horizontal, 1f),
            InputBinding.KeyAxis(Key.A, VirtualInput.Horizontal, -1f),
            InputBinding.KeyButton(Key.Space, "Jump"),
            InputBinding.MouseButton(PointerButton.Left, "Fire"),
            InputBinding.MouseButton(PointerButton.Right, "Aim"),
        ]);
}
