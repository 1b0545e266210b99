namespace SarvoGame.GlobalComponent;

/// <summary>
/// The credits: lines rise from a start position, one after another, fading out by the time they reach the end
/// position; after the last line a short pause, then the list starts again. The names of the music and radio songs
/// are listed under "Used music:".
/// </summary>
public sealed partial class CreditsManager : Component
{
    /// <summary>Seconds of game time between the last line and the first one again.</summary>
    public const float WaitTimeAfterFinishedLines = 3f;

    /// <summary>Alpha under which a line is removed.</summary>
    public const float FadedAlpha = 0.1f;

    public const string UsedMusicLine = "Used music:";

    /// <summary>A blank line between blocks.</summary>
    public const string BlankLine = " ";

    /// <summary>The credits; the music names are appended when the manager is created.</summary>
    public List<string> CreditsLines = [];

    /// <summary>Canvas units each line rises per frame.</summary>
    public float ScrollSpeed = 1f;

    /// <summary>One line: a rectangle with a text, anchored like the two positions.</summary>
    public Template? TextSample;

    public RectTransform? StartTextPosition;

    /// <summary>Where a line would have faded out completely.</summary>
    public RectTransform? EndTextPosition;

    /// <summary>Parent of the lines.</summary>
    public SceneObject? CreditsPanel;

    /// <summary>The radio whose station songs are listed; optional.</summary>
    public RadioManager? RadioManagerPrefub;

    private float textLifeTime;
    private float sampleHeight;
    private RectTransform? lastInitedText;
    private int currentLineIndex;
    private float waitTimer;
    private readonly List<InitedText> initedTexts = [];

    /// <summary>Seconds a line takes to rise from the start to the end position, and so to fade out.</summary>
    public float TextLifeTime => textLifeTime;

    /// <summary>The lines on screen, oldest first.</summary>
    public int LiveLineCount => initedTexts.Count;

    public RectTransform? LastInitedText => lastInitedText == null ? null : lastInitedText;

    protected override void OnCreate()
    {
        AddMusicNames();
        // The nominal frame: the frame time at creation is 0 in a scene's first frame, or a loading spike.
        var distance =
            StartTextPosition != null && EndTextPosition != null
                ? Vector2.Distance(StartTextPosition.AnchoredPosition, EndTextPosition.AnchoredPosition)
                : 0f;
        textLifeTime = ScrollSpeed > 0f ? distance / (ScrollSpeed / Clock.FixedDeltaTime) : 0f;
        sampleHeight = TextSample?.Prototype.GetComponent<RectTransform>()?.SizeDelta.Y ?? 0f;
    }

    protected override void OnEnable()
    {
        lastInitedText = null;
        currentLineIndex = 0;
        waitTimer = 0f;
        if (CreditsLines.Count == 0)
            return;
        InitText(CreditsLines[0]);
        currentLineIndex = 1;
    }

    protected override void OnDisable()
    {
        foreach (var line in initedTexts)
            if (line.Line != null)
                line.Line.Object.Destroy();
        initedTexts.Clear();
        lastInitedText = null;
    }

    protected override void OnFrame()
    {
        NextLine();
        MoveLines();
    }

    /// <summary>The next line once the newest has risen clear of the start, or is gone; the pause after the last.</summary>
    private void NextLine()
    {
        if (waitTimer > 0f)
        {
            waitTimer -= Clock.DeltaTime;
            return;
        }
        if (CreditsLines.Count == 0 || !NewestIsClear())
            return;
        InitText(CreditsLines[currentLineIndex]);
        currentLineIndex++;
        if (currentLineIndex < CreditsLines.Count)
            return;
        currentLineIndex = 0;
        waitTimer = WaitTimeAfterFinishedLines;
    }

    private bool NewestIsClear()
    {
        if (lastInitedText == null || StartTextPosition == null)
            return true;
        return Vector2.Distance(lastInitedText.AnchoredPosition, StartTextPosition.AnchoredPosition)
            > sampleHeight;
    }

    /// <summary>Every line rises and fades with its age; the first faded one goes, and the rest wait a frame.</summary>
    private void MoveLines()
    {
        var now = Clock.Time;
        for (var i = 0; i < initedTexts.Count; i++)
        {
            var entry = initedTexts[i];
            if (entry.Line == null)
            {
                initedTexts.RemoveAt(i);
                return;
            }
            entry.Line.AnchoredPosition += new Vector2(0f, ScrollSpeed);
            var alpha = textLifeTime > 0f ? 1f - (now - entry.CreatedAt) / textLifeTime : 0f;
            if (entry.Label != null)
                entry.Label.Color = entry.Label.Color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
            if (alpha >= FadedAlpha)
                continue;
            entry.Line.Object.Destroy();
            initedTexts.RemoveAt(i);
            return;
        }
    }

    /// <summary>A copy of the sample under the panel at the start position, showing <paramref name="value"/>.</summary>
    private void InitText(string value)
    {
        if (TextSample is null || CreditsPanel == null)
            return;
        var copy = TextSample.BuildDetached();
        copy.SetActive(false);
        copy.SetParent(CreditsPanel, keepWorldPose: false);
        copy.LocalScale = Vector3.One;
        var rect = copy.GetOrAddComponent<RectTransform>();
        if (StartTextPosition != null)
            rect.AnchoredPosition = StartTextPosition.AnchoredPosition;
        var label = copy.GetComponentInChildren<Text>(includeInactive: true);
        if (label != null)
            label.Value = value;
        copy.SetActive(true);
        initedTexts.Add(new InitedText(rect, label, Clock.Time));
        lastInitedText = rect;
    }
}
