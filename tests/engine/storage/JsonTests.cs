/*
 * Writes sample values with Json, compares the text with exact strings, reads it back and compares
 * the result. Serialize and untyped Deserialize rely on a $type tag taken from a list of
 * registered names, while SerializeAs and Deserialize<T> start from a declared type and need a tag
 * only where the value's type differs from it. The constructor resets the shared state before it
 * registers Waypoint and Kit, so those two tag names are known in each test. Waypoint and WayLink
 * supply shared and cyclic graphs, and Kit mixes many member kinds in one object.
 */
using System.Globalization;
using System.Text.Json;

namespace Sarvo.Tests;

public sealed class JsonTests : IDisposable
{
    public JsonTests()
    {
        Statics.Reset();
        Json.Register<Waypoint>("Sample.Waypoint");
        Json.Register<Kit>("Sample.Kit");
    }

    public void Dispose() => Statics.Reset();

    /// <summary>
    /// Written by name, as in "Angry", but a number is read too: {"Mood":1} gives Angry. A name
    /// outside the enum, such as "Furious", is refused.
    /// </summary>
    public enum Mood
    {
        Calm,
        Angry,
    }

    /// <summary>
    /// A graph node that can reach itself through Links, which is why it is written with $id and
    /// $ref when shared. Point has to stay the first field, because a test expects it straight
    /// after the $id.
    /// </summary>
    public sealed class Waypoint
    {
        public Vector3 Point;
        public WayLink[]? Links;
        public int Lanes;
        /// <summary>
        /// Not zero, so a test can tell a member missing from the JSON, which keeps this default,
        /// from one that was reset. It also exercises the largest float, written as 3.4028235E+38.
        /// </summary>
        public float SpeedLimit = float.MaxValue;
    }

    /// <summary>
    /// Left unregistered on purpose for the tests: an untyped write of it must fail, yet inside a
    /// Waypoint it needs no tag because its type is declared there.
    /// </summary>
    public sealed class WayLink
    {
        /// <summary>
        /// Has to be spelled out, since the other constructor removes the implicit one and the
        /// tests create empty links.
        /// </summary>
        public WayLink() { }

        public WayLink(Waypoint to, float width)
        {
            Link = to;
            Width = width;
        }

        public Waypoint? Link;
        public float Width;
    }

    public struct Size
    {
        public int W;
        public int H;
    }

    /// <summary>
    /// The expected text fixes the member order: fields first as declared, then the Name property,
    /// although Name stands first here. Moving or adding a field changes that text.
    /// </summary>
    public sealed class Kit
    {
        public string Name { get; set; } = "unnamed";
        public Mood Mood;
        public int? Count;
        /// <summary>
        /// Starts at 5 so that two cases differ: an explicit null in the JSON must clear it, and an
        /// absent member must leave 5.
        /// </summary>
        public int? Missing = 5;
        public Size Box;
        public List<string> Tags = [];
        public Dictionary<string, int> Ammo = [];
        /// <summary>
        /// Declared as object, so the value's type is known only at run time and is written in a
        /// tagged wrapper, as {"$content":7,"$type":"System.Int32"}.
        /// </summary>
        public object? Anything;
        public Color Tint;
        public double Ratio;
        /// <summary>
        /// The round-trip test sets this, and the expected text has no trace of it: delegates are
        /// skipped rather than refused.
        /// </summary>
        public Action? NotData;
    }

    /// <summary>
    /// Each row pairs a value with its exact text. Scalars are wrapped with $content before $type,
    /// while a dictionary puts $type first and its entries beside it. Whole floats keep a decimal
    /// part, so 12f gives 12.0, and 0.1f gives 0.1 rather than the longer digits it would show if
    /// widened to double.
    /// </summary>
    public static TheoryData<object, string> TopLevel =>
        new()
        {
            { 3, "{\"$content\":3,\"$type\":\"System.Int32\"}" },
            { -7, "{\"$content\":-7,\"$type\":\"System.Int32\"}" },
            { true, "{\"$content\":true,\"$type\":\"System.Boolean\"}" },
            { 0.1f, "{\"$content\":0.1,\"$type\":\"System.Single\"}" },
            { 12f, "{\"$content\":12.0,\"$type\":\"System.Single\"}" },
            { 1.0, "{\"$content\":1.0,\"$type\":\"System.Double\"}" },
            { 0.25, "{\"$content\":0.25,\"$type\":\"System.Double\"}" },
            { 1e-5, "{\"$content\":1E-05,\"$type\":\"System.Double\"}" },
            {
                "say \"hi\"\n, Привет",
                "{\"$content\":\"say \\\"hi\\\"\\n, Привет\",\"$type\":\"System.String\"}"
            },
            {
                new Dictionary<string, bool> { ["Intro"] = true, ["Heist"] = false },
                "{\"$type\":\"System.Collections.Generic.Dictionary<System.String,System.Boolean>\",\"Intro\":true,\"Heist\":false}"
            },
        };

    [Theory]
    [MemberData(nameof(TopLevel))]
    public void Untyped_values_write_exact_tagged_text_and_read_back_as_their_type(object value, string text)
    {
        Assert.Equal(text, Json.Serialize(value));
        var back = Json.Deserialize(text);
        // The type is checked as well as the value, because the tag has to bring -7 back as Int32
        // and not as the Int64 that an untagged whole number becomes.
        Assert.Equal(value.GetType(), back!.GetType());
        Assert.Equal(value, back);
    }

    [Fact]
    public void Bad_input_is_refused()
    {
        Assert.Equal("No input", Assert.Throws<JsonException>(() => Json.Deserialize("")).Message);
        // ThrowsAny also accepts subclasses of JsonException, whereas Assert.Throws in the other
        // checks demands exactly that type.
        Assert.ThrowsAny<JsonException>(() => Json.Deserialize("{\"a\":"));
        // Tags name types only from the list, whatever the runtime could load.
        foreach (var tag in new[] { "System.IO.FileInfo", "System.Diagnostics.Process", "Sample.Nope" })
        {
            var error = Assert.Throws<JsonException>(() => Json.Deserialize("{\"$type\":\"" + tag + "\"}"));
            Assert.Contains("Unknown type", error.Message);
        }
        // The text is valid and its tag is known, but an Int32 cannot stand in for the requested
        // Waypoint.
        Assert.Throws<JsonException>(() =>
            Json.Deserialize<Waypoint>("{\"$content\":3,\"$type\":\"System.Int32\"}")
        );
        Assert.Throws<JsonException>(() => Json.Deserialize<Kit>("{\"Mood\":\"Furious\"}"));
        // A reference may come before its target, so this one can be judged unresolved only when
        // the input ends without an object whose $id is 9.
        Assert.Throws<JsonException>(() => Json.Deserialize("{\"Link\":{\"$ref\":\"9\"}}"));
    }

    [Fact]
    public void Values_that_could_not_be_read_back_are_not_written()
    {
        // Untyped, a type off the list would need a tag no reader accepts.
        Assert.Throws<JsonException>(() => Json.Serialize(new WayLink()));
        // Sets and dictionaries with keys other than strings raise NotSupportedException, which
        // separates an unsupported shape from the JsonException for an unlisted type.
        Assert.Throws<NotSupportedException>(() => Json.SerializeAs(new HashSet<int> { 1 }));
        Assert.Throws<NotSupportedException>(() => Json.SerializeAs(new Dictionary<int, int>()));
        Assert.Equal("{\"Link\":null,\"Width\":0.0}", Json.SerializeAs(new WayLink()));
        // A typed read unwraps a tagged value when the types agree, and null read as a plain int
        // becomes its default, 0.
        Assert.Equal(3, Json.Deserialize<int>("{\"$content\":3,\"$type\":\"System.Int32\"}"));
        Assert.Equal(0, Json.Deserialize<int>("null"));
    }

    /// <summary>
    /// The graph has links a to b, b to a and b to lone, and the array holds all three points. That
    /// makes six places where a waypoint appears: the first sight of each gives three $id entries
    /// and the other three places become $ref. The WayLinks, each reached once, add no ids to the
    /// count.
    /// </summary>
    [Fact]
    public void Shared_and_cyclic_objects_keep_their_identity()
    {
        var a = new Waypoint { Point = new Vector3(1, 2, 3), Lanes = 2 };
        var b = new Waypoint { Point = new Vector3(40, 0, -5.5f), SpeedLimit = 50 };
        var lone = new Waypoint();
        a.Links = [new WayLink(b, 1.5f)];
        b.Links = [new WayLink(a, 1.5f), new WayLink(lone, 0)];
        var map = new[] { a, b, lone };

        var text = Json.Serialize(map);

        Assert.StartsWith("{\"$content\":[{\"$id\":\"1\",\"Point\":{\"x\":1.0,\"y\":2.0,\"z\":3.0},", text);
        Assert.EndsWith("],\"$type\":\"Sample.Waypoint[]\"}", text);
        Assert.Equal(3, Count(text, "\"$id\""));
        Assert.Equal(3, Count(text, "\"$ref\""));
        Assert.Contains("\"SpeedLimit\":3.4028235E+38", text);

        var back = Json.Deserialize<Waypoint[]>(text)!;
        Assert.Equal(3, back.Length);
        Assert.Same(back[1], back[0].Links![0].Link);
        Assert.Same(back[0], back[1].Links![0].Link);
        Assert.Same(back[2], back[1].Links![1].Link);
        Assert.Equal(new Vector3(40, 0, -5.5f), back[1].Point);
        Assert.Equal(50, back[1].SpeedLimit);
        Assert.Equal(float.MaxValue, back[0].SpeedLimit);
        Assert.Null(back[2].Links);
        // Writing the graph that was read must give the same text, so ids are numbered by the
        // order of the walk and do not depend on the object instances.
        Assert.Equal(text, Json.Serialize(back));
    }

    /// <summary>
    /// The second point also refers to itself from inside its own body, so an id must be usable
    /// before its object is complete. The vector mixes "z" with "X" to show that letter case is
    /// ignored, and its absent y stays 0.
    /// </summary>
    [Fact]
    public void Forward_references_members_in_any_order_and_missing_members_read()
    {
        // The first point's link refers to a point defined later; the tag comes last; one member is unknown.
        const string text = """
            { "$content": [
                { "Links": [ { "Width": 2, "Link": { "$ref": "7" } } ], "Colour": "red", "Point": { "z": 3, "X": 1 } },
                { "Lanes": 4, "$id": "7", "Links": [ { "Link": { "$ref": "7" } } ] }
              ],
              "$type": "Sample.Waypoint[]" }
            """;

        // No type is passed, so the tag after $content alone decides that the array holds Waypoint
        // objects.
        var map = (Waypoint[])Json.Deserialize(text)!;

        Assert.Same(map[1], map[0].Links![0].Link);
        Assert.Same(map[1], map[1].Links![0].Link);
        Assert.Equal(4, map[1].Lanes);
        Assert.Equal(new Vector3(1, 0, 3), map[0].Point);
        Assert.Equal(2f, map[0].Links![0].Width);
        Assert.Equal(float.MaxValue, map[0].SpeedLimit);
    }

    [Fact]
    public void Objects_round_trip_with_enums_by_name_nullables_collections_and_nested_tags()
    {
        var kit = new Kit
        {
            Name = "Rig",
            Mood = Mood.Angry,
            Count = 3,
            Missing = null,
            Box = new Size { W = 2, H = 5 },
            Tags = ["a", "b"],
            Ammo = new() { ["Rifle"] = 30 },
            Anything = 7,
            Tint = new Color(1, 0.5f, 0),
            Ratio = 2,
            NotData = () => { },
        };

        // SerializeAs takes Kit as the declared type, so the root carries no tag; only Anything
        // inside it does.
        var text = Json.SerializeAs(kit);

        Assert.Equal(
            "{\"Mood\":\"Angry\",\"Count\":3,\"Missing\":null,\"Box\":{\"W\":2,\"H\":5},"
                + "\"Tags\":[\"a\",\"b\"],\"Ammo\":{\"Rifle\":30},\"Anything\":{\"$content\":7,\"$type\":\"System.Int32\"},"
                + "\"Tint\":{\"R\":1.0,\"G\":0.5,\"B\":0.0,\"A\":1.0},\"Ratio\":2.0,\"Name\":\"Rig\"}",
            text
        );
        var back = Json.Deserialize<Kit>(text)!;
        Assert.Equal(Mood.Angry, back.Mood);
        Assert.Equal(3, back.Count);
        Assert.Null(back.Missing);
        Assert.Equal(5, back.Box.H);
        Assert.Equal(["a", "b"], back.Tags);
        Assert.Equal(30, back.Ammo["Rifle"]);
        Assert.Equal(7, back.Anything);
        Assert.Equal(kit.Tint, back.Tint);

        // Only Mood is present, so the other members must keep the values their initializers gave
        // them.
        var defaults = Json.Deserialize<Kit>("{\"Mood\":1}")!;
        Assert.Equal(Mood.Angry, defaults.Mood);
        Assert.Equal("unnamed", defaults.Name);
        Assert.Equal(5, defaults.Missing);
    }

    /// <summary>
    /// Without tags, objects become dictionaries, arrays become lists, whole numbers Int64 and
    /// numbers with a fraction Double. So 60 and 40.5 in the same array come back as different
    /// types.
    /// </summary>
    [Fact]
    public void Untagged_json_reads_as_maps_lists_and_plain_numbers()
    {
        const string text =
            """{"Default":{"Fov":["Range",60,40.5,80],"On":["Bool",true]},"Transitions":{}}""";

        var doc = Assert.IsType<Dictionary<string, object?>>(Json.Deserialize(text));

        var fov = Assert.IsType<List<object?>>(((Dictionary<string, object?>)doc["Default"]!)["Fov"]);
        Assert.Equal("Range|60:Int64|40.5:Double|80:Int64", string.Join("|", fov.Select(Describe)));
        Assert.Empty((Dictionary<string, object?>)doc["Transitions"]!);

        // Written back, singles keep their type through their tags.
        doc["Extra"] = new List<object?> { 0.25f, "x" };
        var again = (Dictionary<string, object?>)Json.Deserialize(Json.Serialize(doc))!;
        Assert.Equal([0.25f, "x"], (List<object?>)again["Extra"]!);
        Assert.Equal(fov, (List<object?>)((Dictionary<string, object?>)again["Default"]!)["Fov"]!);
    }

    /// <summary>
    /// Under this culture a plain ToString would write 12.5 as "12,5", and a plain double.Parse
    /// would take the point in 1234.5 for a group separator and return 12345.
    /// </summary>
    [Fact]
    public void Numbers_ignore_the_current_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, so its separators can be changed only on a clone.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal("{\"$content\":12.5,\"$type\":\"System.Single\"}", Json.Serialize(12.5f));
            Assert.Equal(1234.5, Json.Deserialize("{\"$content\":1234.5,\"$type\":\"System.Double\"}"));
            Assert.Equal("{\"x\":0.5,\"y\":-1.25}", Json.SerializeAs(new Vector2(0.5f, -1.25f)));
        }
        finally
        {
            // Restored even when an assertion fails, because the thread may go on to run other
            // tests.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Chains_ten_thousand_deep_read_and_write_on_a_small_stack()
    {
        const int depth = 10_000;
        Exception? failure = null;
        // A recursive reader or writer would overflow this stack long before the chain's end.
        var thread = new Thread(
            () =>
            {
                try
                {
                    DeepChain(depth);
                    DeepArrays(depth);
                }
                catch (Exception e)
                {
                    // An exception that escaped this thread would end the whole test process, so
                    // it is handed to the test thread, which reads it only after Join.
                    failure = e;
                }
            },
            maxStackSize: 256 * 1024
        );
        thread.Start();
        thread.Join();
        Assert.Null(failure);
    }

    /// <summary>
    /// Builds a ring: waypoint i has Lanes set to i, and the last one links back to the first. The
    /// walk then checks each number in turn and that the final link leads to the very object it
    /// started from. It uses loops throughout, because it shares the small stack with the code
    /// under test.
    /// </summary>
    private static void DeepChain(int depth)
    {
        var first = new Waypoint();
        var last = first;
        for (var i = 1; i < depth; i++)
        {
            var next = new Waypoint { Lanes = i };
            last.Links = [new WayLink(next, 0)];
            last = next;
        }
        last.Links = [new WayLink(first, 0)];

        var back = Json.Deserialize<Waypoint>(Json.Serialize(first))!;

        var at = back;
        for (var i = 1; i < depth; i++)
        {
            at = at.Links![0].Link!;
            Assert.Equal(i, at.Lanes);
        }
        Assert.Same(back, at.Links![0].Link);
    }

    /// <summary>
    /// Each nested list is an element declared as object, so it is written inside a tag wrapper.
    /// Removing the wrappers must leave the bare brackets: at depth 2 the result would be [[]]
    /// again.
    /// </summary>
    private static void DeepArrays(int depth)
    {
        var text = new string('[', depth) + new string(']', depth);
        var outer = Json.Deserialize(text);
        var written = Json.SerializeAs(outer);
        Assert.Equal(
            text,
            written
                .Replace("{\"$content\":", "")
                .Replace(",\"$type\":\"System.Collections.Generic.List<System.Object>\"}", "")
        );
    }

    /// <summary>
    /// Adds the type name so that 60 as Int64 and 60 as Double give different text; strings pass
    /// through unchanged.
    /// </summary>
    private static string Describe(object? value) =>
        value is string s ? s : value + ":" + value?.GetType().Name;

    /// <summary>
    /// Counts matches that do not overlap, since each search resumes after the previous match: "aa"
    /// occurs twice in "aaaa". The part must not be empty, or the search would never move on.
    /// </summary>
    private static int Count(string text, string part)
    {
        var n = 0;
        for (var at = text.IndexOf(part); at >= 0; at = text.IndexOf(part, at + part.Length))
            n++;
        return n;
    }
}
