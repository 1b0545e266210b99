/*
 * Passes type lists built on the spot to Json and checks that a type missing from the list is
 * refused with JsonException, even when the shared list knows it. Shape and Round show when a tag
 * is needed at all: only where a value's type differs from the declared one. The flush test stands
 * apart and uses a store in memory.
 */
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
        // Only int was added, yet the tag System.Int32[] is accepted: listing an element type
        // covers its arrays.
        Assert.Equal<int[]>(
            [1, 2],
            Json.Deserialize<int[]>("{\"$content\":[1,2],\"$type\":\"System.Int32[]\"}", onlyInts)
        );

        // The shared list knows vectors and doubles; this one does not.
        Assert.Throws<JsonException>(() => Json.Serialize(Vector3.One, onlyInts));
        Assert.Throws<JsonException>(() =>
            Json.Deserialize("{\"$content\":1.5,\"$type\":\"System.Double\"}", onlyInts)
        );
        // The same text reads without the list, so the refusal above came from the list and not
        // from the text.
        Assert.Equal(1.5, Json.Deserialize("{\"$content\":1.5,\"$type\":\"System.Double\"}"));
    }

    /// <summary>A shape whose subclass must be tagged where the base is declared.</summary>
    public class Shape
    {
        public Shape? Next;
    }

    public sealed class Round : Shape
    {
        public float Radius;
    }

    [Fact]
    public void Written_as_a_declared_type_the_root_stays_bare_and_only_subclasses_need_the_list()
    {
        var own = new JsonTypeList();
        own.Add<Round>("Round");
        // The array and its Shape element match their declared types and stay bare. The Round sits
        // in a field declared as Shape, so it alone is tagged, with the inherited Next written
        // before Radius.
        Shape[] shapes = [new Shape { Next = new Round { Radius = 2f } }];

        var text = Json.SerializeAs(shapes, own);

        Assert.Equal("[{\"Next\":{\"$type\":\"Round\",\"Next\":null,\"Radius\":2.0}}]", text);
        // An empty list has no name for Round, so the write fails rather than dropping the tag and
        // losing the subclass.
        Assert.Throws<JsonException>(() => Json.SerializeAs(shapes, new JsonTypeList()));
        var read = Json.Deserialize<Shape[]>(text, own)!;
        Assert.Equal(2f, Assert.IsType<Round>(read[0].Next).Radius);
    }

    [Fact]
    public void Every_flush_is_counted()
    {
        // Setting a value does not count as a flush, and the second Flush counts although nothing
        // changed in between.
        var store = KeyValueStore.InMemory();
        store.SetString("a", "1");
        Assert.Equal(0, store.FlushCount);
        store.Flush();
        store.Flush();
        Assert.Equal(2, store.FlushCount);
    }
}
