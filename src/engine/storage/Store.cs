namespace Sarvo.Engine;

/// <summary>
/// The store the game uses. Opened by the host in the data folder; until then (and in tests) a store that lives in
/// memory, or one in <see cref="SystemInfo.DataFolder"/> when that is set.
/// </summary>
public static class Store
{
    private static KeyValueStore? current;

    static Store() => Statics.Resetting += Close;

    public static KeyValueStore Current => current ??= OpenDefault();

    /// <summary>Opens the store in <paramref name="folder"/> and makes it current; read its <see cref="KeyValueStore.Problem"/>.</summary>
    public static KeyValueStore Open(string folder)
    {
        Close();
        current = KeyValueStore.Open(folder);
        return current;
    }

    /// <summary>Makes <paramref name="store"/> current; the old one is closed.</summary>
    public static void Use(KeyValueStore store)
    {
        if (ReferenceEquals(store, current))
            return;
        Close();
        current = store;
    }

    /// <summary>Closes the current store; the next use opens the default again.</summary>
    public static void Close()
    {
        current?.Dispose();
        current = null;
    }

    private static KeyValueStore OpenDefault() =>
        string.IsNullOrEmpty(SystemInfo.DataFolder)
            ? KeyValueStore.InMemory()
            : KeyValueStore.Open(SystemInfo.DataFolder);
}
