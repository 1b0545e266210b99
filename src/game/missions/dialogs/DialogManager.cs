using System.Text.Json;

namespace SarvoGame.DialogSystem;

/// <summary>
/// Queues story dialogs by name and shows them one at a time on the dialog panel, typing each replica one
/// character a frame while the game is stopped. Continue completes the line being typed, then moves on; after the
/// last replica the dialog closes and the next queued one starts.
/// </summary>
public sealed partial class DialogManager : Component
{
    public const string NotInitializedMessage = "DialogController is not initialized";

    /// <summary>Characters of a bad dialog text quoted in its error line.</summary>
    private const int QuotedChars = 60;

    private static DialogManager? instance;

    /// <summary>The designer's dialogs, started by index.</summary>
    public List<Dialog> Dialogs = [];

    /// <summary>The line being typed.</summary>
    public Text? DialogText;

    /// <summary>The speaker's name above the line.</summary>
    public Text? ActorText;

    /// <summary>The dialog panel; its animator is opened through <see cref="MenuManager"/>.</summary>
    public SceneObject? DialogPanel;

    /// <summary>The screen's panel manager, which closes the panel open before a dialog and opens it again after.</summary>
    public MenuPanelManager? MenuManager;

    private bool finishTyping;
    private bool nextLeprica;
    private bool replicaFinished;
    private int indexLeprica;
    private Animator? panelBeforeDialog;
    private readonly List<Dialog> dialogsStash = [];
    private Dialog? currentDialog;

    static DialogManager() => Statics.Resetting += () => instance = null;

    public static DialogManager Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotInitializedMessage);

    /// <summary>True while a dialog is on screen; false also when the scene has no manager.</summary>
    public static bool Showing => instance != null && instance.currentDialog is not null;

    /// <summary>The dialog on screen, or null.</summary>
    public Dialog? CurrentDialog => currentDialog;

    /// <summary>The dialogs waiting, the one on screen first.</summary>
    public IReadOnlyList<Dialog> Queue => dialogsStash;

    /// <summary>The index of the replica on screen.</summary>
    public int ReplicaIndex => indexLeprica;

    /// <summary>True once the replica on screen is typed in full.</summary>
    public bool ReplicaFinished => replicaFinished;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Reads a dialog from its JSON text and starts or queues it. Text that is no JSON, or not the shape of a
    /// dialog, logs an error quoting it and shows nothing.
    /// </summary>
    public void StartDialog(string jsonFileText)
    {
        Dialog? dialog;
        try
        {
            dialog = SarvoSerializier.JSONDeserialize<Dialog>(jsonFileText);
        }
        catch (JsonException e)
        {
            Log.Error("Dialog text is not JSON (" + e.Message + "): " + Quote(jsonFileText));
            return;
        }
        if (dialog is null)
        {
            Log.Error("Dialog text does not hold a dialog: " + Quote(jsonFileText));
            return;
        }
        StartDialog(dialog);
    }

    /// <summary>Starts <see cref="Dialogs"/>[<paramref name="dialogIndexInList"/>] or queues it.</summary>
    public void StartDialog(int dialogIndexInList) => StartDialog(Dialogs[dialogIndexInList]);

    /// <summary>
    /// Starts the dialog when none is shown, else queues it unless a dialog of its name is queued or shown. A
    /// dialog with no line to type is passed over with a warning: it could never be left.
    /// </summary>
    public void StartDialog(Dialog dialog)
    {
        if (!dialog.HasLines())
        {
            Log.Warning("Dialog \"" + dialog.DialogName + "\" has no line to show; passed over.");
            return;
        }
        if (dialogsStash.Count == 0)
        {
            dialogsStash.Add(dialog);
            StartRoutine(Typing(dialog));
            return;
        }
        foreach (var queued in dialogsStash)
            if (queued.DialogName == dialog.DialogName)
                return;
        dialogsStash.Add(dialog);
    }

    /// <summary>The Continue button: completes the line being typed, or moves to the next replica.</summary>
    public void Continue()
    {
        if (currentDialog is null)
            return;
        if (replicaFinished)
            nextLeprica = true;
        else
            finishTyping = true;
    }

    /// <summary>Closes the dialog on screen, gives the game its time back and starts the next queued dialog.</summary>
    public void ExitFromDialog()
    {
        if (currentDialog is null)
            return;
        if (MenuManager != null && panelBeforeDialog != null)
            MenuManager.OpenPanel(panelBeforeDialog);
        else if (DialogPanel != null)
            DialogPanel.SetActive(false);
        indexLeprica = 0;
        replicaFinished = false;
        finishTyping = false;
        nextLeprica = false;
        Clock.TimeScale = 1f;
        StopAllRoutines();
        dialogsStash.Remove(currentDialog);
        currentDialog = null;
        if (dialogsStash.Count > 0)
            StartRoutine(Typing(dialogsStash[0]));
    }

    /// <summary>Shows one dialog, a character each frame; the end of frame comes at time scale 0 too.</summary>
    private IEnumerator<object?> Typing(Dialog dialog)
    {
        Open(dialog);
        while (true)
        {
            if (!replicaFinished)
            {
                var replica = dialog.Replics[indexLeprica];
                if (ActorText != null)
                    ActorText.Value = replica?.Actor ?? "";
                // A replica written as null in the text is passed over as an empty line is.
                if (replica is null || !Dialog.HasLine(replica))
                {
                    // Nothing to type: the line is passed over at once.
                    replicaFinished = true;
                    nextLeprica = true;
                }
                else
                {
                    // One short string a frame while a line types, with the world stopped.
                    var line = replica.Replica;
                    for (var shown = 1; shown <= line.Length; shown++)
                    {
                        SetLine(line[..shown]);
                        replicaFinished = shown == line.Length;
                        if (finishTyping)
                        {
                            SetLine(line);
                            replicaFinished = true;
                            finishTyping = false;
                            break;
                        }
                        yield return Wait.EndOfFrame;
                    }
                }
            }
            if (nextLeprica)
            {
                replicaFinished = false;
                SetLine("");
                nextLeprica = false;
                if (indexLeprica >= dialog.Replics.Length - 1)
                {
                    ExitFromDialog();
                    yield break;
                }
                indexLeprica++;
            }
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Stops the game, remembers the open panel and opens the dialog panel in its place.</summary>
    private void Open(Dialog dialog)
    {
        Clock.TimeScale = 0f;
        panelBeforeDialog = MenuManager != null ? MenuManager.CurrentPanel : null;
        var panel = DialogPanel != null ? DialogPanel.GetComponent<Animator>() : null;
        if (MenuManager != null && panel != null)
            MenuManager.OpenPanel(panel);
        else if (DialogPanel != null)
            DialogPanel.SetActive(true);
        SetLine("");
        currentDialog = dialog;
    }

    private void SetLine(string text)
    {
        if (DialogText != null)
            DialogText.Value = text;
    }

    private static string Quote(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "(empty)";
        return text.Length <= QuotedChars ? text : text[..QuotedChars] + "...";
    }
}
