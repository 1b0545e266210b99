namespace SarvoGame.Character.Config;

/// <summary>
/// Named configuration modes of typed parameters. The values the camera reads blend over the new mode's
/// transition time from those in force at the switch. Subclasses fill the tables in <see cref="LoadDefault"/>.
/// </summary>
public partial class Config : Component
{
    public const string DefaultMode = "Default";
    public const float DefaultTransition = 0.25f;

    /// <summary>The stored tables; the first mode ("Default") gives the key set the per-frame step blends.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, Param>> Params = new();

    /// <summary>Seconds of the transition into each mode.</summary>
    public Dictionary<string, float> Transitions = [];

    /// <summary>The authored document text; when null it is loaded on demand from "Config/" + class name.</summary>
    public string? ResourceAsset;

    /// <summary>Told each frame while a transition runs: (new mode, progress).</summary>
    public event Action<string, float>? TransitCallback;

    /// <summary>Told when a switch starts: (old mode, new mode).</summary>
    public event Action<string?, string>? TransitionStartCallback;

    public Vector2 WindowPos = new(10f, 10f);
    public Vector2 WindowSize = new(400f, 800f);

    private string? currentMode;
    private float transitionTime;
    private readonly OrderedDictionary<string, Param> currParams = new();
    private readonly OrderedDictionary<string, Param> oldParams = new();
    private bool enableLiveGUI;
    private int modeIndex;

    /// <summary>Shows the live editing window.</summary>
    public bool LiveGUI => enableLiveGUI;

    /// <summary>Scroll position of the live editing window.</summary>
    public Vector2 Scrolling { get; set; }

    /// <summary>The live window shows the transition times.</summary>
    public bool ShowTransitions { get; set; }

    public int ModeIndex => modeIndex;

    protected override void OnCreate() => Create();

    /// <summary>The creation step: the base does nothing; every subclass runs its own <see cref="LoadDefault"/>.</summary>
    public virtual void Create() { }

    public void EnableLiveGUI(bool status) => enableLiveGUI = status;

    public string? GetCurrentMode() => currentMode;

    /// <summary>The progress of a transition to <paramref name="mode"/>, capped at 1; a time of 0 is complete.</summary>
    public float GetTransitionTime(string mode)
    {
        var seconds = Transitions[mode];
        return seconds <= 0f ? 1f : MathF.Min(transitionTime / seconds, 1f);
    }

    internal void RaiseTransit(string mode, float t) => TransitCallback?.Invoke(mode, t);
}
