namespace SarvoGame.DialogSystem;

/// <summary>Queues story dialogs by name and shows them one at a time on the dialog panel.</summary>
public sealed partial class DialogManager : Component
{
    public const string NotInitializedMessage = "DialogController is not initialized";

    private static DialogManager? instance;

    static DialogManager() => Statics.Resetting += () => instance = null;

    public static DialogManager Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotInitializedMessage);

    protected override void OnCreate() => instance = this;

    /// <summary>Reads a dialog from its JSON text and starts or queues it.</summary>
    public void StartDialog(string jsonFileText) => StartDialogText(jsonFileText);

    partial void StartDialogText(string jsonFileText);
}
