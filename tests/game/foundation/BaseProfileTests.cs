/*
 * Pins down the saved profile both through BaseProfile and as raw text in the key-value store,
 * since existing saves depend on the exact keys and format. A value is stored under a prefixed key
 * as JSON with its content and a type tag, and an array as a count under the name plus Length with
 * one entry per index. Reads with a default repair what they cannot read by storing that default,
 * while array elements are logged and left as they are. The last tests cover which keys a reset
 * removes and that deletions reach the store file.
 */
namespace Sarvo.Tests.Game;

public sealed class BaseProfileTests : EngineTest
{
    private static KeyValueStore Store => Sarvo.Engine.Store.Current;

    /// <summary>
    /// Reads the physical entry past BaseProfile, with the version prefix written out, so a change
    /// of prefix or format fails here instead of going unnoticed.
    /// </summary>
    private static string Raw(string key) => Store.GetString("v1_3_" + key);

    private static void SetRaw(string key, string text) => Store.SetString("v1_3_" + key, text);

    private readonly List<string> lines = [];

    /// <summary>
    /// Collects the log text, so tests can require that a bad entry is reported or that it is
    /// passed over in silence.
    /// </summary>
    public BaseProfileTests() => Log.Sink += (_, text) => lines.Add(text);

    [Fact]
    public void A_first_read_stores_the_default_with_its_tag_and_later_reads_find_it()
    {
        Assert.Equal(6, BaseProfile.ResolveValue("QualityLevel", 6));
        Assert.Equal("{\"$content\":6,\"$type\":\"System.Int32\"}", Raw("QualityLevel"));
        // The other default, 9, shows that the answer comes from the entry written by the first
        // read.
        Assert.Equal(6, BaseProfile.ResolveValue("QualityLevel", 9));
        BaseProfile.StoreValue(8, "QualityLevel");
        Assert.Equal(8, BaseProfile.ResolveValue("QualityLevel", 6));
    }

    /// <summary>
    /// Each row holds the stored value, a read and its expected result. The read is a delegate so
    /// that it runs after the value is stored, and the type of its default chooses the conversion.
    /// Halves go to the even neighbour: 12.5 gives 12 and 13.5 gives 14.
    /// </summary>
    public static TheoryData<object, Func<object>, object> Conversions =>
        new()
        {
            { 350, () => BaseProfile.ResolveValue("K", 0), 350 },
            { 12.5f, () => BaseProfile.ResolveValue("K", 0), 12 },
            { 13.5f, () => BaseProfile.ResolveValue("K", 0), 14 },
            { 0.7, () => BaseProfile.ResolveValue("K", 1f), 0.7f },
            { true, () => BaseProfile.ResolveValue("K", false), true },
            { "Bridge", () => BaseProfile.ResolveValue("K", ""), "Bridge" },
            { 42, () => BaseProfile.ResolveValue("K", ""), "42" },
            { "17", () => BaseProfile.ResolveValue("K", 0), 17 },
        };

    /// <summary>Stored scalars convert to the kind asked for; a single read as an integer rounds halves to even.</summary>
    [Theory]
    [MemberData(nameof(Conversions))]
    public void Stored_scalars_convert_to_the_kind_asked_for(
        object stored,
        Func<object> read,
        object expected
    )
    {
        BaseProfile.StoreValue(stored, "K");
        var text = Raw("K");
        Assert.Equal(expected, read());
        // Converting must not rewrite the entry: it keeps the type it was stored with.
        Assert.Equal(text, Raw("K"));
    }

    /// <summary>Every unreadable entry, "{}" under an integer key too, is replaced by the default and reads as it.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("not json {")]
    [InlineData("{}")]
    [InlineData("[1,2]")]
    [InlineData("{\"$content\":\"lots\",\"$type\":\"System.String\"}")]
    [InlineData("{\"$content\":1e40,\"$type\":\"System.Double\"}")]
    [InlineData("{\"$content\":5,\"$type\":\"System.Int64\"}")]
    [InlineData(
        "{\"q\":true,\"$type\":\"System.Collections.Generic.Dictionary<System.String,System.Boolean>\"}"
    )]
    public void An_unreadable_entry_stores_the_default_and_returns_it(string? text)
    {
        // Null stands for a key that does not exist. The other rows fail in different ways: "lots"
        // is no number, 1e40 is too large for an int, and the 5 tagged System.Int64 is refused
        // although the number itself would fit.
        if (text is not null)
            SetRaw("Money", text);
        Assert.Equal(250, BaseProfile.ResolveValue("Money", 250));
        Assert.Equal("{\"$content\":250,\"$type\":\"System.Int32\"}", Raw("Money"));
        // Asking with 0 and still getting 250 proves that the repair was stored and not only
        // returned.
        Assert.Equal(250, BaseProfile.ResolveValue("Money", 0));
        // The repair is silent, unlike an unreadable array element, which is logged.
        Assert.Empty(lines);
    }

    [Theory]
    [InlineData("{\"$content\":3,\"$type\":\"System.Int32\"}")]
    [InlineData("{\"a\":1}")]
    [InlineData("{\"a\":1,\"$type\":\"System.Collections.Generic.Dictionary<System.String,System.Object>\"}")]
    public void A_quest_map_key_holding_something_else_reads_as_the_default_map(string text)
    {
        SetRaw("QwestStatus", text);
        var fallback = new Dictionary<string, bool>();
        // The caller's own map comes back, not a copy. It was also stored, so the next read finds
        // the empty map and ignores the default holding x.
        Assert.Same(fallback, BaseProfile.ResolveValue("QwestStatus", fallback));
        Assert.Empty(BaseProfile.ResolveValue("QwestStatus", new Dictionary<string, bool> { ["x"] = true }));
    }

    [Fact]
    public void The_quest_map_is_kept_and_read_back_as_a_map()
    {
        var quests = new Dictionary<string, bool> { ["Intro"] = true, ["Bridge"] = false };
        BaseProfile.StoreValue(quests, "QwestStatus");
        Assert.Equal(quests, BaseProfile.ResolveValue("QwestStatus", new Dictionary<string, bool>()));
        Assert.Contains("\"$type\":", Raw("QwestStatus"));
    }

    [Fact]
    public void The_settings_properties_keep_their_stored_kinds()
    {
        // On an empty store both volumes read as 1 and SkipTraining as false.
        Assert.Equal(1f, BaseProfile.SoundVolume);
        Assert.Equal(1f, BaseProfile.MusicVolume);
        Assert.False(BaseProfile.SkipTraining);
        BaseProfile.SoundVolume = 0.3f;
        BaseProfile.MusicVolume = 0.6f;
        BaseProfile.SkipTraining = true;
        Assert.Equal(0.3f, BaseProfile.SoundVolume);
        Assert.Equal(0.6f, BaseProfile.MusicVolume);
        Assert.True(BaseProfile.SkipTraining);
        // The two volumes are kept under different tags, Double for sound and Single for music,
        // although both are set from a float. For the sound only the end of the text is compared,
        // which leaves the digits open.
        Assert.EndsWith("\"$type\":\"System.Double\"}", Raw("SoundVolume"));
        Assert.Equal("{\"$content\":0.6,\"$type\":\"System.Single\"}", Raw("MusicVolume"));
        Assert.Equal("{\"$content\":true,\"$type\":\"System.Boolean\"}", Raw("SkipTraining"));
    }

    [Fact]
    public void Get_value_raises_for_a_missing_unreadable_or_null_entry_and_passes_conversion_failures()
    {
        Assert.Throws<BaseProfile.NullValueStoredExeption>(() => BaseProfile.GetValue<int>("Money"));
        // GetValue has no default to fall back on, so it raises and, unlike ResolveValue, writes
        // nothing for the missing key.
        Assert.False(Store.HasKey("v1_3_Money"));
        SetRaw("Money", "null");
        Assert.Throws<BaseProfile.NullValueStoredExeption>(() => BaseProfile.GetValue<int>("Money"));
        SetRaw("Money", "{oops");
        Assert.Throws<BaseProfile.NullValueStoredExeption>(() => BaseProfile.GetValue<int>("Money"));
        BaseProfile.StoreValue("lots", "Money");
        // A readable entry of the wrong kind is a different failure: the conversion's own
        // exception comes through instead of NullValueStoredExeption.
        Assert.Throws<FormatException>(() => BaseProfile.GetValue<int>("Money"));
        BaseProfile.StoreValue(12.5f, "Money");
        Assert.Equal(12, BaseProfile.GetValue<int>("Money"));
    }

    [Fact]
    public void Arrays_keep_a_count_then_one_entry_per_element_each_write_flushed()
    {
        var flushes = Store.FlushCount;
        BaseProfile.StoreArray(new[] { 2, 4, 3 }, "PlayerRelationsFactions");
        // Three elements and the count make four writes, each with its own flush.
        Assert.Equal(flushes + 4, Store.FlushCount);
        Assert.Equal("{\"$content\":3,\"$type\":\"System.Int32\"}", Raw("PlayerRelationsFactionsLength"));
        Assert.Equal("{\"$content\":4,\"$type\":\"System.Int32\"}", Raw("PlayerRelationsFactions1"));
        Assert.Equal<int[]>([2, 4, 3], BaseProfile.ResolveArray<int>("PlayerRelationsFactions"));

        // A shorter array leaves the older elements in the store, unread.
        BaseProfile.StoreArray(new[] { 7 }, "PlayerRelationsFactions");
        Assert.Equal<int[]>([7], BaseProfile.ResolveArray<int>("PlayerRelationsFactions"));
        // Index 2 survives from the longer array. Only the count marks the end, so code that looks
        // at element keys directly can meet old values.
        Assert.True(Store.HasKey("v1_3_PlayerRelationsFactions2"));
    }

    [Fact]
    public void An_empty_or_missing_array_reads_as_none()
    {
        BaseProfile.StoreArray(Array.Empty<float>(), "PlayerRelationsValues");
        Assert.Equal("{\"$content\":0,\"$type\":\"System.Int32\"}", Raw("PlayerRelationsValuesLength"));
        Assert.False(Store.HasKey("v1_3_PlayerRelationsValues0"));
        // Callers get null and not an empty array, so they have to check before looping.
        Assert.Null(BaseProfile.ResolveArray<float>("PlayerRelationsValues"));
        Assert.Null(BaseProfile.ResolveArray<string>("Nothing"));
        // Reading a missing array is not free of effects: it stores a count of 0.
        Assert.Equal("{\"$content\":0,\"$type\":\"System.Int32\"}", Raw("NothingLength"));
    }

    [Fact]
    public void Appending_writes_the_count_before_the_element()
    {
        var flushes = Store.FlushCount;
        BaseProfile.StoreLastElementOfArray("Jump", "CompletedTrainingsArray");
        Assert.Equal(flushes + 3, Store.FlushCount); // the read's default count, the new count, the element
        BaseProfile.StoreLastElementOfArray("Shoot", "CompletedTrainingsArray");
        // The count exists by now, so reading it stores no default and this append needs two
        // flushes, 3 + 2 = 5.
        Assert.Equal(flushes + 5, Store.FlushCount);
        Assert.Equal<string?[]>(
            ["Jump", "Shoot"],
            BaseProfile.ResolveArray<string>("CompletedTrainingsArray")
        );
        Assert.Equal("{\"$content\":2,\"$type\":\"System.Int32\"}", Raw("CompletedTrainingsArrayLength"));
    }

    [Fact]
    public void An_unreadable_element_is_logged_under_its_physical_key_and_reads_as_nothing()
    {
        BaseProfile.StoreArray(new[] { "a", "b", "c" }, "Steps");
        // Element 1 is made unreadable and element 2 is removed while the count stays 3. Both must
        // read as null in their own places, so the array keeps its length.
        SetRaw("Steps1", "garbage");
        Store.DeleteKey("v1_3_Steps2");
        Assert.Equal<string?[]>(["a", null, null], BaseProfile.ResolveArray<string>("Steps"));
        Assert.Equal(
            [
                "BaseProfile: Error loading value with key = v1_3_Steps1",
                "BaseProfile: Error loading value with key = v1_3_Steps2",
            ],
            lines
        );
        // An unreadable element is not replaced, as ResolveValue would do. Read on its own without
        // a default, it gives the type's default, 0 for an int.
        Assert.Equal("garbage", Raw("Steps1"));
        Assert.Equal(0, BaseProfile.ResolveValueWitoutDefault<int>("Steps1"));
    }

    /// <summary>
    /// A tag naming a type that is not accepted and content that does not fit its tag both count as
    /// unreadable and are logged. The literal null is a valid stored value, so it gives the same
    /// null without a log line.
    /// </summary>
    [Theory]
    [InlineData("{\"$type\":\"System.Diagnostics.Process\"}", true)]
    [InlineData("{\"$content\":\"x\",\"$type\":\"System.Int32\"}", true)]
    [InlineData("null", false)]
    public void A_tag_that_builds_nothing_is_an_unreadable_element_but_a_stored_null_is_not(
        string text,
        bool logged
    )
    {
        BaseProfile.StoreArray(new[] { "a", "b" }, "Steps");
        SetRaw("Steps1", text);
        Assert.Equal<string?[]>(["a", null], BaseProfile.ResolveArray<string>("Steps"));
        Assert.Equal(logged ? ["BaseProfile: Error loading value with key = v1_3_Steps1"] : [], lines);
        Assert.Equal(text, Raw("Steps1"));
    }

    [Fact]
    public void Clearing_an_array_deletes_its_elements_and_stores_a_count_of_0()
    {
        BaseProfile.StoreArray(new[] { "a", "b", "c" }, "CompletedTrainingsArray");
        BaseProfile.ClearArray("CompletedTrainingsArray");
        for (var i = 0; i < 3; i++)
            Assert.False(Store.HasKey("v1_3_CompletedTrainingsArray" + i));
        Assert.Equal("{\"$content\":0,\"$type\":\"System.Int32\"}", Raw("CompletedTrainingsArrayLength"));

        // Clearing an array that was never stored still leaves a count of 0 behind.
        BaseProfile.ClearArray("Missing");
        Assert.Equal("{\"$content\":0,\"$type\":\"System.Int32\"}", Raw("MissingLength"));
    }

    /// <summary>
    /// Keys the reset must remove. The count of the tutorial steps is not among them, because it
    /// stays in the store with the value 0.
    /// </summary>
    private static readonly string[] Progress =
    [
        "Money",
        "Experience",
        "Level",
        "UpgradePoints",
        "Fists",
        "PlasmaBlades",
        "SuperKick",
        "Health",
        "SpecialStat3",
        "none",
        "QwestStatus",
        "QwestArrow",
        "SkipTraining",
        "CompletedTrainingsArray0",
    ];

    /// <summary>
    /// Keys the reset must leave alone. Some begin like a progress key, LevelInfo_1 like Level for
    /// instance, so removing by prefix would delete too much.
    /// </summary>
    private static readonly string[] Kept =
    [
        "QualityLevel",
        "FarClipPlane",
        "SoundVolume",
        "MusicVolume",
        "MaxCountVehicles",
        "MaxCountPedestrians",
        "PerformanceDetected",
        "GlockBullets",
        "LevelInfo_1_LevelInfo.isAvaiable",
        "LevelInfo_2_LevelInfo.StarsCount",
        "PlayerRelationsFactionsLength",
        "PlayerRelationsFactions0",
        "AdsEnabled",
        "SocialBonus",
        "UITemplate-is-first-start",
    ];

    private static void FillProfile()
    {
        foreach (var key in Progress)
            BaseProfile.StoreValue(1, key);
        // A count of 1 makes element 0 part of the array; clearing goes by the count and would
        // otherwise not reach that key.
        BaseProfile.StoreValue(1, "CompletedTrainingsArrayLength");
        foreach (var key in Kept)
            BaseProfile.StoreValue(1, key);
    }

    [Fact]
    public void The_reset_deletes_progress_and_keeps_settings_ammunition_relations_and_levels()
    {
        FillProfile();
        BaseProfile.ClearBaseProfileWithoutSystemSettings();
        // The key is passed as the assertion's message, so a failure names the entry concerned.
        foreach (var key in Progress)
            Assert.False(Store.HasKey("v1_3_" + key), key);
        Assert.Equal("{\"$content\":0,\"$type\":\"System.Int32\"}", Raw("CompletedTrainingsArrayLength"));
        foreach (var key in Kept)
            Assert.True(Store.HasKey("v1_3_" + key), key);
    }

    /// <summary>The reset with no tutorial steps stored, the full clear and the clear button each end with a flush.</summary>
    [Theory]
    [InlineData("reset")]
    [InlineData("clear")]
    [InlineData("button")]
    public void Every_clear_flushes_its_deletions(string how)
    {
        FillProfile();
        // With a count of 0 there are no steps to delete, so the single flush expected below
        // cannot come from removing elements.
        BaseProfile.StoreValue(0, "CompletedTrainingsArrayLength");
        // Taken after filling, because those writes flush as well.
        var flushes = Store.FlushCount;
        switch (how)
        {
            case "reset":
                BaseProfile.ClearBaseProfileWithoutSystemSettings();
                break;
            case "clear":
                BaseProfile.ClearProfile();
                break;
            default:
                var button = SceneObject.Create("Clear");
                button.AddComponent<Button>();
                button.AddComponent<ClearPrefsButton>();
                Assert.True(button.GetComponent<Button>()!.Click());
                // QualityLevel is a setting that the reset keeps, so its absence shows that the
                // button clears the whole profile.
                Assert.False(Store.HasKey("v1_3_QualityLevel"));
                break;
        }
        Assert.False(Store.HasKey("v1_3_Money"));
        Assert.Equal(flushes + 1, Store.FlushCount);
    }

    [Fact]
    public void A_reset_is_kept_by_the_store_file()
    {
        // A folder name of its own keeps parallel or repeated runs from reading each other's
        // store.
        var folder = Path.Combine(Path.GetTempPath(), "sarvo-profile-" + Guid.NewGuid().ToString("N"));
        try
        {
            Sarvo.Engine.Store.Open(folder);
            FillProfile();
            BaseProfile.SoundVolume = 0.25f;
            BaseProfile.ClearBaseProfileWithoutSystemSettings();
            // Opening the folder again reads the file back, so the assertions see what was written
            // to disk and not what was left in memory.
            Sarvo.Engine.Store.Open(folder);
            // Money was filled with 1, so getting the default 0 means the deletion reached the
            // file; the bullets keep their 1.
            Assert.Equal(0, BaseProfile.ResolveValue("Money", 0));
            Assert.Equal(1, BaseProfile.ResolveValue("GlockBullets", 0));
            Assert.Equal(0.25f, BaseProfile.SoundVolume);
        }
        finally
        {
            // The store is closed before its folder is deleted, and the finally block does both
            // even when an assertion fails.
            Sarvo.Engine.Store.Close();
            Directory.Delete(folder, recursive: true);
        }
    }
}
