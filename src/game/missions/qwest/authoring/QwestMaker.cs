namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The authoring tree's root, placed below the quest manager: its first child is the quest container, whose
/// children are the top-level quest nodes; a quest node holds its task nodes and its follow-up quest nodes.
/// <see cref="Rebuild"/> turns the tree into the quest list the game reads. The game never reads the nodes.
/// </summary>
public sealed class QwestMaker : Component
{
    public const string NoManagerMessage = "QwestManager not found";
    public const string NoContainerMessage = "QwestContainer not found";

    /// <summary>
    /// Builds the quest list, in depth-first order of the tree, and makes its text the manager's quest list. Quest
    /// nodes switched off (themselves or above) are left out with everything below them. Returns the text; none
    /// when the manager or the container is missing (logged). A task link that leaves its quest node, or a first
    /// task that drives or leaves a car with nothing to fall back to, throws and builds nothing.
    /// </summary>
    public string? Rebuild()
    {
        var manager = Object.GetComponentInParent<QwestManager>(includeInactive: true);
        if (manager == null)
        {
            Log.Error(NoManagerMessage);
            return null;
        }
        if (Object.Children.Count == 0)
        {
            Log.Error(NoContainerMessage);
            return null;
        }
        var list = new List<Qwest>();
        foreach (var child in Object.Children[0].Children)
        {
            if (!child.ActiveChain || child.GetComponent<QwestNode>() is not { } node)
                continue;
            var qwest = node.ToPo();
            qwest.Name = child.Name;
            list.Add(qwest);
            QwestNodeBypass(list, node, qwest);
        }
        var text = QwestList.Write(list);
        manager.SerializedQwests = text;
        return text;
    }

    /// <summary>Appends the follow-ups of <paramref name="node"/>, each followed by its own, to the list and the tree.</summary>
    public void QwestNodeBypass(List<Qwest> list, QwestNode node, Qwest qwest)
    {
        foreach (var child in node.Object.Children)
        {
            if (!child.ActiveChain || child.GetComponent<QwestNode>() is not { } next)
                continue;
            var built = next.ToPo();
            list.Add(built);
            built.Name = child.Name;
            qwest.QwestTree.Add(built);
            built.ParentQwest = qwest;
            QwestNodeBypass(list, next, built);
        }
    }
}
