using System.Text;
using System.Text.Json;

namespace Sarvo.Engine;

/// <summary>
/// One parsed JSON value. The tree is built from the tokenizer with an explicit stack, in time linear in the text
/// at any depth, so members can be looked at in any order before anything is built.
/// </summary>
internal sealed class JsonNode
{
    private static readonly JsonReaderOptions options = new()
    {
        MaxDepth = int.MaxValue,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private JsonNode(JsonValueKind kind, string? text = null)
    {
        Kind = kind;
        Text = text;
        if (kind == JsonValueKind.Object)
            Properties = [];
        else if (kind == JsonValueKind.Array)
            Items = [];
    }

    public JsonValueKind Kind { get; }

    /// <summary>The value of a string, or the digits of a number as written.</summary>
    public string? Text { get; }

    /// <summary>Members of an object, in text order.</summary>
    public List<KeyValuePair<string, JsonNode>>? Properties { get; }

    /// <summary>Items of an array.</summary>
    public List<JsonNode>? Items { get; }

    /// <summary>The first member of that name, or null.</summary>
    public JsonNode? Property(string name)
    {
        var properties = Properties!;
        for (var i = 0; i < properties.Count; i++)
            if (properties[i].Key == name)
                return properties[i].Value;
        return null;
    }

    /// <summary>A short form of the value for error messages.</summary>
    public string Describe() =>
        Kind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "an array",
            JsonValueKind.String => "the text \"" + (Text!.Length <= 40 ? Text : Text[..40] + "...") + "\"",
            JsonValueKind.Number => "the number " + Text,
            JsonValueKind.True => "true",
            JsonValueKind.False => "false",
            _ => "null",
        };

    /// <summary>Parses one JSON value; throws <see cref="JsonException"/> on bad or incomplete JSON.</summary>
    public static JsonNode Parse(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), options);
        var open = new Stack<JsonNode>();
        JsonNode? root = null;
        string? name = null;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                case JsonTokenType.StartArray:
                    var container = new JsonNode(
                        reader.TokenType == JsonTokenType.StartObject
                            ? JsonValueKind.Object
                            : JsonValueKind.Array
                    );
                    Attach(container);
                    open.Push(container);
                    break;
                case JsonTokenType.EndObject:
                case JsonTokenType.EndArray:
                    open.Pop();
                    break;
                case JsonTokenType.PropertyName:
                    name = reader.GetString();
                    break;
                case JsonTokenType.String:
                    Attach(new JsonNode(JsonValueKind.String, reader.GetString()));
                    break;
                case JsonTokenType.Number:
                    Attach(new JsonNode(JsonValueKind.Number, Encoding.UTF8.GetString(reader.ValueSpan)));
                    break;
                case JsonTokenType.True:
                    Attach(new JsonNode(JsonValueKind.True));
                    break;
                case JsonTokenType.False:
                    Attach(new JsonNode(JsonValueKind.False));
                    break;
                case JsonTokenType.Null:
                    Attach(new JsonNode(JsonValueKind.Null));
                    break;
            }
        }
        if (root is null || open.Count > 0)
            throw new JsonException("The JSON text ends too early");
        return root;

        void Attach(JsonNode node)
        {
            if (open.Count == 0)
            {
                root = node;
                return;
            }
            var parent = open.Peek();
            if (parent.Kind == JsonValueKind.Object)
                parent.Properties!.Add(new(name!, node));
            else
                parent.Items!.Add(node);
        }
    }
}
