namespace SarvoGame.DialogSystem;

/// <summary>A named list of replicas, read from the JSON texts the quests carry.</summary>
public sealed class Dialog
{
    /// <summary>The dialog's name; the manager's queue holds at most one dialog of a name.</summary>
    public string DialogName = "";

    /// <summary>Authoring flag: marks the dialog for the save button of the authoring view.</summary>
    public bool SaveDialog;

    /// <summary>The replicas in order.</summary>
    public DialogReplica[] Replics = [];

    /// <summary>One line of a dialog and the name of the one who speaks it.</summary>
    public sealed class DialogReplica
    {
        /// <summary>The speaker's name, shown above the line.</summary>
        public string Actor = "";

        /// <summary>The line itself.</summary>
        public string Replica = "";
    }

    /// <summary>True when the replica has a line to type; an empty one is passed over.</summary>
    public static bool HasLine(DialogReplica? replica) => !string.IsNullOrEmpty(replica?.Replica);

    /// <summary>True when at least one replica has a line, so the dialog can be shown and left.</summary>
    public bool HasLines()
    {
        if (Replics is null)
            return false;
        foreach (var replica in Replics)
            if (HasLine(replica))
                return true;
        return false;
    }
}
