namespace Sarvo.Engine;

/// <summary>Entries kept only for this run: used when the data folder cannot be written.</summary>
internal sealed class MemoryStoreBackend : IStoreBackend
{
    private readonly Dictionary<string, string> entries;

    public MemoryStoreBackend(Dictionary<string, string>? start = null) => entries = start ?? [];

    public bool TryGet(string key, out string value) => entries.TryGetValue(key, out value!);

    public void Set(string key, string value) => entries[key] = value;

    public void Delete(string key) => entries.Remove(key);

    public void DeleteAll() => entries.Clear();

    public void Flush() { }

    public void Dispose() => entries.Clear();
}
