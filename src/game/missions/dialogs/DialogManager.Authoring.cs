namespace SarvoGame.DialogSystem;

/// <summary>The authoring view's helpers: a dialog pasted as JSON joins the list; checked dialogs leave it.</summary>
public sealed partial class DialogManager
{
    /// <summary>Shown as a button that runs <see cref="SaveCheckedDialogsAsJson"/>.</summary>
    public string SaveCheckedDialogs = "";

    /// <summary>A dialog's JSON pasted for <see cref="ExportDialog"/>.</summary>
    public string ExportedDialog = "";

    /// <summary>Shown as a button that runs <see cref="ExportDialog"/>.</summary>
    public string ExportDialogInList = "";

    /// <summary>Adds the pasted dialog to <see cref="Dialogs"/> unless one of its name is there, then clears the paste.</summary>
    public void ExportDialog()
    {
        if (string.IsNullOrEmpty(ExportedDialog))
            return;
        var dialog = SarvoSerializier.JSONDeserialize<Dialog>(ExportedDialog);
        ExportedDialog = "";
        if (dialog is null)
            return;
        foreach (var known in Dialogs)
            if (known.DialogName == dialog.DialogName)
            {
                Log.Info("Dialog " + dialog.DialogName + " already exists in list.");
                return;
            }
        Dialogs.Add(dialog);
        Log.Info(dialog.DialogName + " added in list.");
    }

    /// <summary>Clears the flag of every checked dialog and takes it off the list; the game writes no file.</summary>
    public void SaveCheckedDialogsAsJson()
    {
        for (var i = Dialogs.Count - 1; i >= 0; i--)
        {
            if (!Dialogs[i].SaveDialog)
                continue;
            Dialogs[i].SaveDialog = false;
            Dialogs.RemoveAt(i);
        }
    }

    /// <summary>Saving a dialog to a file is the authoring tool's business; the game does nothing.</summary>
    public static void SaveDialog(Dialog dialog, string dialogName) { }
}
