namespace SarvoGame.Character.Utils;

/// <summary>An immediate-mode drop-down: a button that opens a one-column list of entries below it.</summary>
public static class Popup
{
    private const float EntryHeight = 20f;

    /// <summary>Control id seed of the list.</summary>
    public static readonly int popupListHash = "PopupList".GetHashCode(StringComparison.Ordinal);

    /// <summary>True in the frame an entry is picked; the list then closes and <paramref name="callBack"/> runs.</summary>
    public static bool List(
        UiRect position,
        ref bool showList,
        ref int listEntry,
        string buttonContent,
        IReadOnlyList<string> list,
        Action? callBack = null
    )
    {
        if (Gui.Button(position, buttonContent))
            showList = !showList;
        if (!showList)
            return false;
        var box = new UiRect(
            position.X,
            position.Y + position.Height,
            position.Width,
            EntryHeight * list.Count
        );
        Gui.Box(box);
        for (var i = 0; i < list.Count; i++)
        {
            var entry = new UiRect(box.X, box.Y + i * EntryHeight, box.Width, EntryHeight);
            if (!Gui.Button(entry, list[i]))
                continue;
            listEntry = i;
            showList = false;
            callBack?.Invoke();
            return true;
        }
        return false;
    }
}
