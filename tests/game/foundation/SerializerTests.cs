using System.Text.Json;

namespace Sarvo.Tests.Game;

public sealed class SerializerTests : EngineTest
{
    public static TheoryData<object, string> Written =>
        new()
        {
            { 3, "{\"$content\":3,\"$type\":\"System.Int32\"}" },
            { true, "{\"$content\":true,\"$type\":\"System.Boolean\"}" },
            { 0.1f, "{\"$content\":0.1,\"$type\":\"System.Single\"}" },
            { 2f, "{\"$content\":2.0,\"$type\":\"System.Single\"}" },
            { 2.0, "{\"$content\":2.0,\"$type\":\"System.Double\"}" },
            { 1e21, "{\"$content\":1E+21,\"$type\":\"System.Double\"}" },
            { "a \"b\"\n", "{\"$content\":\"a \\\"b\\\"\\n\",\"$type\":\"System.String\"}" },
            { new[] { 1, 2 }, "{\"$content\":[1,2],\"$type\":\"System.Int32[]\"}" },
        };

    [Theory]
    [MemberData(nameof(Written))]
    public void Values_are_written_compact_with_their_tag_and_read_back(object value, string text)
    {
        Assert.Equal(text, SarvoSerializier.JSONSerialize(value));
        Assert.Equal(value, SarvoSerializier.JSONDeserialize(text));
    }

    [Fact]
    public void The_quest_map_is_an_object_with_its_tag_and_reads_back_as_the_same_map()
    {
        var quests = new Dictionary<string, bool> { ["Intro"] = true, ["Bridge"] = false };
        var text = SarvoSerializier.JSONSerialize(quests);
        Assert.StartsWith("{", text);
        Assert.Contains("\"Intro\":true", text);
        Assert.Contains(
            "\"$type\":\"System.Collections.Generic.Dictionary<System.String,System.Boolean>\"",
            text
        );
        var back = Assert.IsType<Dictionary<string, bool>>(SarvoSerializier.JSONDeserialize(text));
        Assert.Equal(quests, back);
        Assert.Equal(quests, SarvoSerializier.JSONDeserialize<Dictionary<string, bool>>(text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void Empty_text_raises_no_input(string text)
    {
        Assert.Equal(
            "No input",
            Assert.Throws<JsonException>(() => SarvoSerializier.JSONDeserialize(text)).Message
        );
        Assert.Throws<JsonException>(() => SarvoSerializier.JSONDeserialize<int>(text));
    }

    [Theory]
    [InlineData("{\"$content\":3,")]
    [InlineData("not json")]
    [InlineData("{\"$type\":\"System.Diagnostics.Process\"")]
    public void Text_that_is_not_json_raises_the_parse_error(string text)
    {
        Assert.ThrowsAny<JsonException>(() => SarvoSerializier.JSONDeserialize(text));
        Assert.ThrowsAny<JsonException>(() => SarvoSerializier.JSONDeserialize<object>(text));
    }

    /// <summary>Tags name only the five scalars, the quest map and their arrays and lists; anything else fails.</summary>
    [Theory]
    [InlineData("{\"$content\":3,\"$type\":\"System.Int64\"}")]
    [InlineData("{\"$content\":\"x\",\"$type\":\"System.Char\"}")]
    [InlineData("{\"X\":1,\"Y\":2,\"Z\":3,\"$type\":\"System.Numerics.Vector3\"}")]
    [InlineData("{\"$type\":\"System.Object\"}")]
    [InlineData("{\"a\":1,\"$type\":\"System.Collections.Generic.Dictionary<System.String,System.Object>\"}")]
    [InlineData("{\"$type\":\"System.Diagnostics.Process, System\"}")]
    [InlineData("{\"$content\":[{\"$content\":1,\"$type\":\"System.Int64\"}],\"$type\":\"System.Object[]\"}")]
    [InlineData("{\"$content\":[{\"$content\":1,\"$type\":\"System.Int64\"}],\"$type\":\"System.Int32[]\"}")]
    public void A_tag_off_the_fixed_list_is_a_failure_that_builds_nothing(string text)
    {
        Assert.Null(SarvoSerializier.JSONDeserialize(text));
        Assert.Null(SarvoSerializier.JSONDeserialize<object>(text));
        Assert.Equal(0, SarvoSerializier.JSONDeserialize<int>(text));
    }

    public static TheoryData<string, object> Listed =>
        new()
        {
            {
                "{\"$content\":[\"a\",\"b\"],\"$type\":\"System.Collections.Generic.List<System.String>\"}",
                new List<string> { "a", "b" }
            },
            { "{\"$content\":[1.5],\"$type\":\"System.Double[]\"}", new[] { 1.5 } },
            {
                "{\"$content\":[{\"q\":true}],\"$type\":\"System.Collections.Generic.Dictionary<System.String,System.Boolean>[]\"}",
                new[] { new Dictionary<string, bool> { ["q"] = true } }
            },
        };

    [Theory]
    [MemberData(nameof(Listed))]
    public void Arrays_and_lists_of_listed_types_are_read(string text, object expected) =>
        Assert.Equal(expected, SarvoSerializier.JSONDeserialize(text));

    [Fact]
    public void Untagged_documents_read_as_plain_maps_and_lists()
    {
        var doc = Assert.IsType<Dictionary<string, object?>>(
            SarvoSerializier.JSONDeserialize("{\"Default\":{\"Distance\":[\"Range\",4,1,9]}}")
        );
        var mode = Assert.IsType<Dictionary<string, object?>>(doc["Default"]);
        Assert.Equal(new List<object?> { "Range", 4L, 1L, 9L }, mode["Distance"]);
    }

    [Fact]
    public void A_value_whose_type_is_off_the_list_cannot_be_written()
    {
        Assert.Throws<JsonException>(() => SarvoSerializier.JSONSerialize(5L));
        Assert.Throws<JsonException>(() => SarvoSerializier.JSONSerialize(Vector3.One));
    }
}
