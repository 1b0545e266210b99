using Microsoft.Data.Sqlite;

namespace Sarvo.Engine;

/// <summary>
/// The persistent key-value store: text values under text keys, in one file of the data folder. An absent key reads
/// as empty text. Every write is committed before it returns, so nothing needs saving on pause or exit.
/// Opening never fails: a damaged file is set aside and a fresh store started; an unwritable folder gives a store
/// that lives in memory. Either case leaves a <see cref="Problem"/> the game can show.
/// </summary>
public sealed partial class KeyValueStore : IDisposable
{
    public const string DefaultFileName = "store.db";

    private IStoreBackend backend;

    private KeyValueStore(IStoreBackend backend, string? path, string? problem)
    {
        this.backend = backend;
        FilePath = path;
        Problem = problem;
    }

    /// <summary>The store file, or null while the store lives in memory.</summary>
    public string? FilePath { get; private set; }

    /// <summary>True while writes reach a file.</summary>
    public bool IsSaving => backend is SqliteStoreBackend;

    /// <summary>What went wrong while opening or writing, worded for the player; null when all is well.</summary>
    public string? Problem { get; private set; }

    /// <summary>A store that keeps nothing beyond this run.</summary>
    public static KeyValueStore InMemory() => new(new MemoryStoreBackend(), null, null);

    /// <summary>The text under <paramref name="key"/>, or empty text when there is none.</summary>
    public string GetString(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return backend.TryGet(key, out var value) ? value : "";
    }

    /// <summary>Sets the text under <paramref name="key"/>; it is on disk when this returns.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        try
        {
            backend.Set(key, value);
        }
        catch (SqliteException e)
        {
            FallBackToMemory(e);
            backend.Set(key, value);
        }
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return backend.TryGet(key, out _);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        try
        {
            backend.Delete(key);
        }
        catch (SqliteException e)
        {
            FallBackToMemory(e);
            backend.Delete(key);
        }
    }

    public void DeleteAll()
    {
        try
        {
            backend.DeleteAll();
        }
        catch (SqliteException e)
        {
            FallBackToMemory(e);
            backend.DeleteAll();
        }
    }

    /// <summary>Safe to call at any time; writes are already on disk when they return.</summary>
    public void Flush()
    {
        FlushCount++;
        backend.Flush();
    }

    /// <summary>Flushes asked for since the store was opened, so a check can tell that a change was pushed.</summary>
    public int FlushCount { get; private set; }

    public void Dispose()
    {
        backend.Dispose();
        backend = new MemoryStoreBackend();
        FilePath = null;
    }

    /// <summary>A write failed (disk full, file taken away): keep the run going in memory with what was stored.</summary>
    private void FallBackToMemory(SqliteException e)
    {
        var entries = new Dictionary<string, string>();
        if (backend is SqliteStoreBackend file)
        {
            try
            {
                entries = file.ReadAll();
            }
            catch (SqliteException) { }
        }
        backend.Dispose();
        backend = new MemoryStoreBackend(entries);
        Problem = "The game can no longer save (" + e.Message + "). Progress from now on will not be kept.";
        Log.Warning("Store: writing failed, continuing in memory: " + e.Message);
        FilePath = null;
    }
}
