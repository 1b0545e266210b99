namespace SarvoGame.GlobalComponent.Training;

/// <summary>
/// Shows the tutorial one step at a time over the game screen: a blocking panel, frames around one element, its
/// description and how to go on. Start steps are queued a while after the scene starts, the others when their
/// element shows; steps are spaced apart in real time, each is shown once, and the names of finished steps are
/// kept in the profile.
/// </summary>
public partial class TrainingManager : Component
{
    public const string CompletedTrainingsArrayName = BaseProfile.CompletedTrainingsArrayKey;
    public const string NotInitializedMessage = "TrainingManager is not initialized";

    private static TrainingManager? instance;

    /// <summary>Steps queued once <see cref="TimeToStartTrainings"/> has passed.</summary>
    public TrainingBase[] StartTrainings = [];

    /// <summary>Steps queued when their element becomes active.</summary>
    public TrainingBase[] OnActiveTrainings = [];

    /// <summary>Seconds of game time before the start steps are queued.</summary>
    public float TimeToStartTrainings = 3f;

    /// <summary>Seconds of real time between the end of one step and the start of the next.</summary>
    public float TimeBetweenTrainings = 2f;

    /// <summary>The blocking panel with the texts, shown while a step is.</summary>
    public SceneObject? TrainingPanel;

    public Text? MessageText;
    public Text? ToContinueMessageText;

    /// <summary>The frames around the element; the first carries the image that copies the element's picture.</summary>
    public RectTransform[] Pointers = [];

    /// <summary>Not used: every canvas is searched under the pointer.</summary>
    public Canvas? RootCanvas;

    /// <summary>A spare rectangle that carries the element's rectangle from its parent into each pointer's.</summary>
    public RectTransform? EmptyHelper;

    private readonly List<TrainingBase> trainingsQueue = [];
    private readonly Dictionary<SceneObject, TrainingBase> trackedObjects = [];
    private readonly List<string> completedTrainings = [];
    private TrainingBase? currentTraining;
    private Image? pointerImage;
    private float? lastTrainingEndTime;
    private bool trainingSkipped;

    static TrainingManager() => Statics.Resetting += () => instance = null;

    /// <summary>The manager, or null with a log line when the scene has none.</summary>
    public static TrainingManager? Instance
    {
        get
        {
            if (instance == null)
                Log.Warning(NotInitializedMessage);
            return Existing;
        }
    }

    /// <summary>The manager when there is one, without a log line.</summary>
    public static TrainingManager? Existing => instance == null ? null : instance;

    /// <summary>The step on screen, or null.</summary>
    public TrainingBase? CurrentTraining => currentTraining;

    public IReadOnlyList<TrainingBase> Queue => trainingsQueue;

    public IReadOnlyList<string> CompletedTrainings => completedTrainings;

    /// <summary>True while the tutorial is off.</summary>
    public bool TrainingSkipped => trainingSkipped;

    protected override void OnCreate()
    {
        instance = this;
        pointerImage = Pointers.Length > 0 && Pointers[0] != null ? Pointers[0].GetComponent<Image>() : null;
        trainingSkipped = BaseProfile.SkipTraining;
        var stored = BaseProfile.ResolveArray<string>(CompletedTrainingsArrayName);
        if (stored is null)
            return;
        completedTrainings.Clear();
        foreach (var name in stored)
            if (name is not null)
                completedTrainings.Add(name);
    }

    protected override void OnFirstFrame() => StartRoutine(QueueStartTrainings());

    /// <summary>After the start delay: queues and watches the start steps, then watches the others.</summary>
    private IEnumerator<object?> QueueStartTrainings()
    {
        yield return Wait.Seconds(TimeToStartTrainings);
        foreach (var step in StartTrainings)
        {
            AddTrainingInQueue(step);
            if (step.ObjectForActive != null)
                WatchedAtObject(step.ObjectForActive.Object, step);
        }
        foreach (var step in OnActiveTrainings)
            if (step.ObjectForActive != null)
                WatchedAtObject(step.ObjectForActive.Object, step);
    }

    /// <summary>
    /// Shows the first queued step once the spacing has passed. A dialog, the big map or the mission-complete panel on
    /// screen holds the queue: they cover the HUD, and the hint would frame an element hidden under them.
    /// </summary>
    protected override void OnFrame()
    {
        if (trainingSkipped || trainingsQueue.Count == 0 || currentTraining != null || HudCovered())
            return;
        if (lastTrainingEndTime is { } last && Clock.RealTime - last < TimeBetweenTrainings)
            return;
        StartTraining(trainingsQueue[0]);
    }

    private static bool HudCovered() =>
        DialogManager.Showing
        || SarvoGame.MiniMap.MiniMap.Existing?.IsFullScreen == true
        || SarvoGame.GlobalComponent.Qwest.QwestCompletePanel.Showing;

    /// <summary>The tutorial is off exactly when <paramref name="activate"/> is false.</summary>
    public void SetTrainingStatus(bool activate) => trainingSkipped = !activate;

    /// <summary>Watches the element of a step: a tracker reports each activation from now on.</summary>
    public void WatchedAtObject(SceneObject element, TrainingBase step)
    {
        if (trackedObjects.ContainsKey(element))
            return;
        // Added before the record, so the report of an element already shown is not taken.
        element.AddComponent<TrainingObjectTracker>();
        trackedObjects[element] = step;
    }

    /// <summary>An element shown: its step joins the queue, spaced from now.</summary>
    public void TrackedObjectActivated(TrainingObjectTracker tracker)
    {
        if (trainingSkipped || !trackedObjects.TryGetValue(tracker.Object, out var step))
            return;
        lastTrainingEndTime = Clock.RealTime;
        AddTrainingInQueue(step);
    }

    public void AddTrainingInQueue(TrainingBase step)
    {
        if (!trainingsQueue.Contains(step))
            trainingsQueue.Add(step);
    }

    /// <summary>Shows a step, or drops it when its element is hidden or it was finished before.</summary>
    public void StartTraining(TrainingBase step)
    {
        if (trainingSkipped)
            return;
        var element = step.ObjectForActive;
        if (
            element == null
            || !element.Object.ActiveInHierarchy
            || completedTrainings.Contains(step.TrainingName)
        )
        {
            trainingsQueue.Remove(step);
            return;
        }
        currentTraining = step;
        TrainingPanel?.SetActive(true);
        step.Object.SetActive(true);
        if (MessageText != null)
            MessageText.Value = step.ObjectDescription;
        if (ToContinueMessageText != null)
            ToContinueMessageText.Value = step.GetContinueMessage();
        if (ConfigureHelper(element))
            PlacePointers(element, step.AdditionalPointerScalling);
        step.StartTraining();
        BackButton.ChangeBackButtonsStatus(false);
    }

    /// <summary>Records the step on screen as finished, hides it and opens the back buttons again.</summary>
    public void TrainingEnd()
    {
        var step = currentTraining;
        if (step == null)
            return;
        BaseProfile.StoreLastElementOfArray(step.TrainingName, CompletedTrainingsArrayName);
        completedTrainings.Add(step.TrainingName);
        trainingsQueue.Remove(step);
        step.Object.SetActive(false);
        currentTraining = null;
        TrainingPanel?.SetActive(false);
        ShowPointers(false);
        lastTrainingEndTime = Clock.RealTime;
        BackButton.ChangeBackButtonsStatus(true);
    }

    /// <summary>The skip button: the tutorial goes off for good, the step on screen counts as finished.</summary>
    public void SkipTraining()
    {
        trainingSkipped = true;
        BaseProfile.SkipTraining = true;
        currentTraining?.EndTraining();
        trainingsQueue.Clear();
    }

    /// <summary>A tap on the blocking panel.</summary>
    public void ClickOnBlockerPanel() => currentTraining?.ClickOnPanel();

    public void CompleteThisTraining() => currentTraining?.EndTraining();

    /// <summary>Forgets the stored finished steps (the progress reset does this too).</summary>
    public static void ClearCompletedTrainingsInfo() => BaseProfile.ClearArray(CompletedTrainingsArrayName);

    /// <summary>Forgets the finished steps of this visit.</summary>
    public void ClearLocalCompletedTrainingsInfo() => completedTrainings.Clear();
}
