using System.Text.Json;

namespace Sarvo.Tests;

/// <summary>A caller's own type list replaces the shared one for tags in both directions; flushes are counted.</summary>
public sealed class OwnTypeListTests : IDisposable
{
    public OwnTypeListTests() => Statics.Reset();

    public void Dispose() => Statics.Reset();

    [Fact]
    public void Tags_come_only_from_the_list_given()
    {
        var onlyInts = new JsonTypeList();
        onlyInts.Add<int>();
        Assert.Equal("{\"$content\":3,\"$type\":\"System.Int32\"}", Json.Serialize(3, onlyInts));
        Assert.Equal(3, Json.Deserialize("{\"$content\":3,\"$type\":\"System.Int32\"}", onlyInts));
        Assert.Equal<int[]>(
            [1, 2],
            Json.Deserialize<int[]>("{\"$content\":[1,2],\"$type\":\"System.Int32[]\"}", onlyInts)
        );

        // The shared list knows vectors and doubles; this one does not.
        Assert.Throws<JsonException>(() => Json.Serialize(Vector3.One, onlyInts));
        Assert.Throws<JsonException>(() =>
            Json.Deserialize("{\"$content\":1.5,\"$type\":\"System.Double\"}", onlyInts)
        );
        Assert.Equal(1.5, Json.Deserialize("{\"$content\":1.5,\"$type\":\"System.Double\"}"));
    }

    [Fact]
    public void Every_flush_is_counted()
    {
        var store = KeyValueStore.InMemory();
        store.SetString("a", "1");
        Assert.Equal(0, store.FlushCount);
        store.Flush();
        store.Flush();
        Assert.Equal(2, store.FlushCount);
    }
}
