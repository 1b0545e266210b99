namespace Sarvo.Engine;

/// <summary>
/// Runs the screens. At the start of each frame, before any step or frame callback, it takes the keys and touches,
/// lays out the canvases, delivers pointer events and key clicks, and feeds the key and mouse overlay; after each
/// physics step it lets the virtual buttons know a step has seen them; after the frame it advances fades and
/// builds <see cref="DrawList"/>: the canvases in sort order, then the immediate-mode overlay.
/// </summary>
public sealed partial class UiSystem : EngineSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Graphic> fadingGraphics = [];
    private readonly List<UiGroup> fadingGroups = [];
    private readonly List<GuiBehaviour> guis = [];

    /// <summary>Late, so contact reports of a step still see the step's button edges.</summary>
    public override int Order => 1000;

    public static UiSystem Current => World.Current.System<UiSystem>();

    /// <summary>The running world's system when there is one; never makes a world (for clean-up paths).</summary>
    internal static UiSystem? Existing => World.HasCurrent ? World.Current.FindSystem<UiSystem>() : null;

    /// <summary>Makes sure the system runs (controls call this when they wake).</summary>
    public static void Ensure() => _ = Current;

    /// <summary>This frame's 2D orders, rebuilt after every frame.</summary>
    public UiDrawList DrawList { get; } = new();

    /// <summary>
    /// While set (a full-screen ad is up), the screens take no pointer and no key clicks; presses under way are
    /// let go.
    /// </summary>
    public bool InputBlocked
    {
        get => inputBlocked || World.Current.FindSystem<AdService>()?.Showing is not null;
        set => inputBlocked = value;
    }

    private bool inputBlocked;

    /// <summary>Live root canvases in draw order.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    protected internal override void BeginFrame()
    {
        VirtualInput.InFrame = true;
        Keys.Poll();
        Touches.Poll();
        if (Keys.WentDown(Key.Tab))
            CursorLock.ToggleFreedByUser();
        Layout();
        ProcessPointers();
        if (!InputBlocked)
            ClickBoundButtons();
        VirtualInput.Poll();
        Gui.TakeInput();
    }

    protected internal override void AfterSimulate() => VirtualInput.StepDone();

    protected internal override void AfterFrame()
    {
        TickFades();
        Layout();
        BuildDrawList();
        VirtualInput.InFrame = false;
    }

    protected internal override void Shutdown()
    {
        canvases.Clear();
        guis.Clear();
        ReleaseAllPointers();
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
            canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    internal void AddGui(GuiBehaviour gui)
    {
        if (!guis.Contains(gui))
            guis.Add(gui);
    }

    internal void RemoveGui(GuiBehaviour gui) => guis.Remove(gui);

    internal void AddFade(Graphic g) => fadingGraphics.Add(g);

    internal void AddFade(UiGroup g) => fadingGroups.Add(g);

    private void TickFades()
    {
        var dt = Clock.DeltaTime;
        var real = Clock.UnscaledDeltaTime;
        for (var i = fadingGraphics.Count - 1; i >= 0; i--)
            if (!fadingGraphics[i].TickFade(dt, real))
                fadingGraphics.RemoveAt(i);
        for (var i = fadingGroups.Count - 1; i >= 0; i--)
            if (!fadingGroups[i].TickFade(dt, real))
                fadingGroups.RemoveAt(i);
    }

    /// <summary>Sorts canvases by sort order, keeping the order they came in for ties (no allocation).</summary>
    private void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && canvases[j].SortOrder > c.SortOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }
}
