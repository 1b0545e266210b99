/*
 * Opens a store and picks what backs it when the file is bad. Open tries the SQLite file through
 * OpenFile, which answers damage by moving the file aside and starting an empty one at the same
 * path. Other SQLite, I/O or access errors, including those raised during that recovery, reach
 * Open and end in Unwritable, which serves a memory copy of whatever can still be read.
 */
using Microsoft.Data.Sqlite;

namespace Sarvo.Engine;

public sealed partial class KeyValueStore
{
    /// <summary>Marks a set-aside damaged file: "store.db.damaged-20250131-235959".</summary>
    public const string DamagedSuffix = ".damaged-";

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>
    /// Opens the store file in <paramref name="folder"/>, creating both when missing. Never throws for a bad file or
    /// folder: see <see cref="Problem"/>.
    /// </summary>
    public static KeyValueStore Open(string folder, string fileName = DefaultFileName)
    {
        // Stays outside the try, so a null or empty folder throws to the caller instead of
        // becoming a Problem.
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var path = Path.Combine(folder, fileName);
        try
        {
            Directory.CreateDirectory(folder);
            return OpenFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            return Unwritable(folder, path, e.Message);
        }
    }

    private static KeyValueStore OpenFile(string path)
    {
        try
        {
            return new KeyValueStore(new SqliteStoreBackend(path), path, null);
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            // The move can work here because the failed constructor has already disposed its
            // unpooled connection.
            var kept = SetAside(path);
            var problem =
                "The saved game was damaged. It was kept as "
                + Path.GetFileName(kept)
                + " and a new one was started.";
            Log.Warning("Store: " + path + " is damaged (" + e.Message + "); moved to " + kept);
            return new KeyValueStore(new SqliteStoreBackend(path), path, problem);
        }
    }

    /// <summary>
    /// Code 11 also comes from the backend's own quick_check failure, not just from SQLite.
    /// </summary>
    private static bool IsDamage(SqliteException e) =>
        e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;

    /// <summary>Renames the damaged file and its journal files to a free timestamped name; nothing is deleted.</summary>
    private static string SetAside(string path)
    {
        var stamp = DateTime.Now.ToString(
            "yyyyMMdd-HHmmss",
            System.Globalization.CultureInfo.InvariantCulture
        );
        var target = path + DamagedSuffix + stamp;
        // If the name ending in -235959 is taken, -235959-2 is tried, then -235959-3.
        for (var n = 2; Exists(target); n++)
            target = path + DamagedSuffix + stamp + "-" + n;
        File.Move(path, target);
        // Journals follow their database under the matching name, so the fresh file at the old
        // path doesn't meet leftovers of the damaged one.
        foreach (var journal in JournalSuffixes)
            if (File.Exists(path + journal))
                File.Move(path + journal, target + journal);
        return target;
    }

    private static readonly string[] JournalSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// A leftover journal alone makes a name taken, since moving onto it would throw.
    /// </summary>
    private static bool Exists(string target)
    {
        if (File.Exists(target))
            return true;
        foreach (var journal in JournalSuffixes)
            if (File.Exists(target + journal))
                return true;
        return false;
    }

    private static KeyValueStore Unwritable(string folder, string path, string reason)
    {
        Log.Warning("Store: cannot write to " + folder + " (" + reason + "); the game runs without saving");
        var entries = new Dictionary<string, string>();
        try
        {
            // A missing file, or one SQLite cannot read, leaves the entries empty.
            if (File.Exists(path))
                entries = SqliteStoreBackend.ReadOnlyCopy(path);
        }
        catch (SqliteException) { }
        var problem = "The game cannot save: " + folder + " cannot be written. Progress will not be kept.";
        // The null path keeps FilePath null while the store lives in memory.
        return new KeyValueStore(new MemoryStoreBackend(entries), null, problem);
    }
}
