using System.Text.Json;

namespace SarvoGame.Character.Config;

/// <summary>
/// Reads JSON as ordered maps, lists, texts, numbers (double or long) and booleans. Type tags are dropped and an
/// object with "$content" reads as that content, so annotated text written by the serializer wrapper loads too.
/// </summary>
public static class PlainJson
{
    private static readonly JsonDocumentOptions options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static object? Parse(string text)
    {
        using var document = JsonDocument.Parse(text, options);
        return Read(document.RootElement);
    }

    private static object? Read(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                if (e.TryGetProperty("$content", out var content))
                    return Read(content);
                var map = new OrderedDictionary<string, object?>();
                foreach (var member in e.EnumerateObject())
                {
                    if (member.Name is "$type" or "$id")
                        continue;
                    map[member.Name] = Read(member.Value);
                }
                return map;
            case JsonValueKind.Array:
                var list = new List<object?>(e.GetArrayLength());
                foreach (var item in e.EnumerateArray())
                    list.Add(Read(item));
                return list;
            case JsonValueKind.String:
                return e.GetString();
            case JsonValueKind.Number:
                return e.TryGetInt64(out var whole) ? whole : e.GetDouble();
            case JsonValueKind.True:
                return true;
            case JsonValueKind.False:
                return false;
            default:
                return null;
        }
    }
}
