/*
 * Checks KeyValueStore mostly by writing, disposing the store and opening the same folder again,
 * since a second opening shows what reached the disk. Each test works in its own TempFolder.
 * Damaged and blocked paths must still yield a usable store, with the trouble reported in Problem
 * and IsSaving telling whether values are kept on disk. The last test goes through the static
 * Store, which depends on SystemInfo.DataFolder and so needs its state put back.
 */
namespace Sarvo.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public KeyValueStoreTests() => Statics.Reset();

    public void Dispose()
    {
        // The reset comes before the folder is deleted, because the facade test ends with a store
        // still open in it.
        Statics.Reset();
        folder.Dispose();
    }

    /// <summary>
    /// GetString gives an empty string both for an absent key and for a stored empty value, so only
    /// HasKey tells them apart. The money key is written twice and the later value must win. The
    /// key holding quotes and SQL must be kept as plain text.
    /// </summary>
    [Fact]
    public void Values_survive_reopening_and_absent_keys_read_empty()
    {
        using (var store = KeyValueStore.Open(folder.Path))
        {
            Assert.Null(store.Problem);
            Assert.True(store.IsSaving);
            Assert.Equal("", store.GetString("missing"));
            Assert.False(store.HasKey("missing"));
            store.SetString("v1_3_Money", "{\"$content\":300,\"$type\":\"System.Int32\"}");
            store.SetString("quote'; DROP TABLE entries; --", "it's \"quoted\"");
            store.SetString("gone", "x");
            store.SetString("empty", "");
            store.SetString("v1_3_Money", "{\"$content\":350,\"$type\":\"System.Int32\"}");
            store.DeleteKey("gone");
            store.Flush();
        }
        using (var store = KeyValueStore.Open(folder.Path))
        {
            Assert.Equal("{\"$content\":350,\"$type\":\"System.Int32\"}", store.GetString("v1_3_Money"));
            Assert.Equal("it's \"quoted\"", store.GetString("quote'; DROP TABLE entries; --"));
            Assert.False(store.HasKey("gone"));
            Assert.True(store.HasKey("empty"));
            Assert.Equal("", store.GetString("empty"));
            // No Flush follows, so the third opening shows that the removal lasts without one.
            store.DeleteAll();
            Assert.False(store.HasKey("v1_3_Money"));
        }
        using (var store = KeyValueStore.Open(folder.Path))
            Assert.False(store.HasKey("v1_3_Money"));
    }

    /// <summary>
    /// "garbage" is plain text that was never a store; "truncated" is a real store file cut to half
    /// its length.
    /// </summary>
    public static TheoryData<string> Damage => ["garbage", "truncated"];

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_set_aside_and_a_fresh_store_starts(string damage)
    {
        var path = folder.File(KeyValueStore.DefaultFileName);
        byte[] original;
        if (damage == "garbage")
            original = System.Text.Encoding.UTF8.GetBytes(
                string.Concat(Enumerable.Repeat("not a store ", 500))
            );
        else
        {
            // The 2000 values hold 400,000 characters, so cutting the file in half loses real
            // data. The using closes the store before the file's bytes are read.
            using (var store = KeyValueStore.Open(folder.Path))
                for (var i = 0; i < 2000; i++)
                    store.SetString("key" + i, new string('x', 200));
            var whole = File.ReadAllBytes(path);
            original = whole[..(whole.Length / 2)];
        }
        File.WriteAllBytes(path, original);

        using (var store = KeyValueStore.Open(folder.Path))
        {
            Assert.True(store.IsSaving);
            Assert.Contains("damaged", store.Problem);
            // In the truncated case key1 was once stored, yet nothing is salvaged from the damaged
            // file.
            Assert.Equal("", store.GetString("key1"));
            store.SetString("fresh", "yes");
        }

        var kept = Directory.GetFiles(folder.Path, "*" + KeyValueStore.DamagedSuffix + "*");
        // Side files ending in -wal and -shm may lie beside the kept file, so they are left out
        // before exactly one is required. Its bytes must equal the damaged input, so setting it
        // aside alters nothing.
        var keptFile = Assert.Single(kept, f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
        Assert.Equal(original, File.ReadAllBytes(keptFile));
        using (var store = KeyValueStore.Open(folder.Path))
        {
            // The problem belongs to the opening that found the damage; the next one starts
            // without it.
            Assert.Null(store.Problem);
            Assert.Equal("yes", store.GetString("fresh"));
        }
    }

    /// <summary>
    /// The second round overwrites the fresh store left by the first, so damage is found twice
    /// under the same file name. Both copies must remain, which fails if the second replaces the
    /// first.
    /// </summary>
    [Fact]
    public void A_second_damaged_file_gets_its_own_name()
    {
        var path = folder.File(KeyValueStore.DefaultFileName);
        for (var round = 0; round < 2; round++)
        {
            File.WriteAllText(path, "broken " + round + new string('!', 4000));
            KeyValueStore.Open(folder.Path).Dispose();
        }
        var kept = Directory.GetFiles(folder.Path, "*" + KeyValueStore.DamagedSuffix + "*");
        Assert.Equal(2, kept.Length);
        Assert.Contains(kept, f => File.ReadAllText(f).StartsWith("broken 0"));
        Assert.Contains(kept, f => File.ReadAllText(f).StartsWith("broken 1"));
    }

    [Fact]
    public void An_unwritable_folder_gives_a_store_in_memory_with_a_problem()
    {
        // A file where the folder should be cannot be written into, whoever runs the test.
        var blocked = folder.File("blocked");
        File.WriteAllText(blocked, "a file, not a folder");

        using var store = KeyValueStore.Open(Path.Combine(blocked, "data"));

        Assert.False(store.IsSaving);
        Assert.Null(store.FilePath);
        Assert.Contains("cannot save", store.Problem);
        Assert.Equal("", store.GetString("a"));
        store.SetString("a", "kept for this run");
        Assert.Equal("kept for this run", store.GetString("a"));
    }

    [Fact]
    public void The_facade_opens_the_data_folder_and_a_reset_closes_it()
    {
        // Reading Current here already creates a store that does not save, so it has to be closed
        // below before the new folder can take effect.
        Assert.False(Store.Current.IsSaving);
        SystemInfo.DataFolder = folder.Path;
        try
        {
            Store.Close();
            Store.Current.SetString("k", "v");
            Assert.True(Store.Current.IsSaving);
            Statics.Reset();
            Assert.Equal("v", Store.Current.GetString("k"));
        }
        finally
        {
            // Put back even after a failure, so no later test opens a store in a folder that is
            // about to be deleted.
            SystemInfo.DataFolder = "";
        }
    }
}
