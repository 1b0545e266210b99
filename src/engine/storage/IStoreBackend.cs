namespace Sarvo.Engine;

/// <summary>Where a <see cref="KeyValueStore"/> keeps its entries: a database file, or memory when saving is impossible.</summary>
internal interface IStoreBackend : IDisposable
{
    bool TryGet(string key, out string value);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();

    void Flush();
}
