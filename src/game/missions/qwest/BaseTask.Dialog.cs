namespace SarvoGame.GlobalComponent.Qwest;

public partial class BaseTask
{
    /// <summary>Starts a dialog from its JSON text, when the text is long enough to hold one.</summary>
    public void StartDialog(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Length <= Qwest.MinCharDialogLength)
            return;

        DialogManager.Instance.StartDialog(text);
    }
}
