namespace SarvoGame.GlobalComponent;

/// <summary>
/// The short coloured lines on the game screen. A line is formatted from its kind's preset and queued inactive;
/// each frame at most one queued line is shown at the start position, no sooner than <see cref="StartedShowTime"/>
/// after the previous one; a shown line leaves after <see cref="MessageLifeTime"/>, and reaching
/// <see cref="MaxMessageCount"/> shown lines removes the oldest at once. All timing is game time.
/// </summary>
public sealed partial class InGameLogManager : Component
{
    public const string NotInitializedMessage = "InGameLogManager is not initialized";
    public const string UnexpectedLogicWarning = "InGameLogManager: Unexpected logic, skipping message: ";
    public const int DefaultMaxMessageCount = 4;

    private static InGameLogManager? instance;

    static InGameLogManager() => Statics.Resetting += () => instance = null;

    /// <summary>Template of a line, pooled; without one, bare lines are made under the manager.</summary>
    public Text? TextSample;

    /// <summary>Parent of the lines; the manager's own object when none is authored.</summary>
    public SceneObject? InGameLogPanel;

    /// <summary>Where each new line is shown.</summary>
    public RectTransform? StartTextPosition;

    /// <summary>Shown lines that trigger the removal of the oldest.</summary>
    public int MaxMessageCount = DefaultMaxMessageCount;

    /// <summary>Least seconds between the showing of two lines.</summary>
    public float StartedShowTime;

    /// <summary>Seconds a shown line stays.</summary>
    public float MessageLifeTime;

    /// <summary>Game time when the last line was shown.</summary>
    public float lastMessageShowedTime;

    /// <summary>Queued lines, oldest first.</summary>
    public readonly List<Text> messageStack = [];

    /// <summary>Shown lines, oldest first.</summary>
    public readonly List<Text> showedMessage = [];

    private readonly Dictionary<Text, Routine> removals = [];

    /// <summary>The stored manager; throws when none exists.</summary>
    public static InGameLogManager Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotInitializedMessage);

    protected override void OnCreate() => instance = this;

    /// <summary>Queues a line: the kind's format with <paramref name="specificString"/> in place of "{0}".</summary>
    public void RegisterNewMessage(MessageType messageType, string specificString)
    {
        var line = TakeLine();
        line.Value = messagePresets[(int)messageType]
            .Replace("{0}", specificString, StringComparison.Ordinal);
        line.Color = colorPresets[(int)messageType];
        line.Object.SetActive(false);
        messageStack.Add(line);
    }

    protected override void OnFrame()
    {
        if (messageStack.Count > 0 && Clock.Time > lastMessageShowedTime + StartedShowTime)
            ShowNext();
        if (showedMessage.Count >= MaxMessageCount && showedMessage.Count > 0)
        {
            var oldest = showedMessage[0];
            if (removals.TryGetValue(oldest, out var routine))
                StopRoutine(routine);
            RemoveLine(oldest);
        }
    }

    private void ShowNext()
    {
        var line = messageStack[0];
        if (StartTextPosition != null)
            line.RectTransform.AnchoredPosition = StartTextPosition.AnchoredPosition;
        line.Object.SetActive(true);
        messageStack.RemoveAt(0);
        showedMessage.Add(line);
        var routine = StartRoutine(Removing(line, MessageLifeTime));
        if (removals.ContainsKey(line))
        {
            Log.Warning(UnexpectedLogicWarning + line.Value);
            return;
        }
        removals[line] = routine;
        lastMessageShowedTime = Clock.Time;
    }

    private IEnumerator<object?> Removing(Text line, float lifeTime)
    {
        if (!showedMessage.Contains(line))
            yield break;
        yield return Wait.Seconds(lifeTime);
        RemoveLine(line);
    }

    private void RemoveLine(Text line)
    {
        showedMessage.Remove(line);
        removals.Remove(line);
        if (TextSample == null)
            line.Object.Destroy();
        else
            PoolManager.Instance.ReturnToPool(line);
    }

    private Text TakeLine()
    {
        var parent = InGameLogPanel ?? Object;
        if (TextSample == null)
            return new SceneObject("LogLine", parent).AddComponent<Text>();
        var line = PoolManager.Instance.GetFromPool<Text>(TextSample)!;
        line.Object.SetParent(parent, keepWorldPose: false);
        line.Object.LocalScale = Vector3.One;
        return line;
    }
}
