using System.Text.Json;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// The only entry to the JSON serializer: the saved profile, camera configurations, road maps, quests and dialogs
/// all go through it. A "$type" tag may name only a type of a fixed list; any other tag is a failure, so
/// stored or shipped text cannot choose what gets built.
/// </summary>
public static class SarvoSerializier
{
    private static readonly JsonReaderOptions syntaxCheck = new()
    {
        MaxDepth = int.MaxValue,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private static readonly Type[] Scalars =
    [
        typeof(bool),
        typeof(int),
        typeof(float),
        typeof(double),
        typeof(string),
    ];

    /// <summary>
    /// The game's data types that stored or shipped text may name. The quest-status map is the profile's own;
    /// the owners of road maps, quests, dialogs and camera documents add theirs here.
    /// </summary>
    private static readonly Type[] DataTypes =
    [
        typeof(Dictionary<string, bool>),
        typeof(SarvoGame.Traffic.RoadPoint),
        typeof(SarvoGame.GlobalComponent.Qwest.Qwest),
        typeof(SarvoGame.GlobalComponent.Qwest.FactionRelationReward),
        .. SarvoGame.GlobalComponent.Qwest.QwestList.TaskKinds(),
        typeof(SarvoGame.DialogSystem.Dialog),
    ];

    /// <summary>
    /// The five scalars, the game's data types, and the arrays and lists of each. Kept private so nothing can widen
    /// it at run time; initialised after the two tables above, which it reads.
    /// </summary>
    private static readonly JsonTypeList types = BuildTypes();

    /// <summary>
    /// Compact JSON of <paramref name="value"/> declared as an untyped object: the root carries "$type", and a
    /// root that is no JSON object is wrapped, so 3 gives {"$content":3,"$type":"System.Int32"}.
    /// </summary>
    public static string JSONSerialize(object? value) => Json.Serialize(value, types);

    /// <summary>
    /// Compact JSON of <paramref name="value"/> declared as T: the root carries no tag, so an array stays a bare
    /// array; objects inside carry "$type" only where their class is not the declared one.
    /// </summary>
    public static string JSONSerializeAs<T>(T value) => Json.SerializeAs(value, types);

    /// <summary>
    /// Rebuilds what <see cref="JSONSerialize"/> wrote. Empty text ("No input") and text that is not JSON throw;
    /// a tag off the list, or a value that does not fit its type, gives null.
    /// </summary>
    public static object? JSONDeserialize(string text)
    {
        try
        {
            return Json.Deserialize(text, types);
        }
        catch (JsonException) when (IsWellFormed(text))
        {
            return null;
        }
    }

    /// <summary>As <see cref="JSONDeserialize(string)"/> with T declared; a failure gives the default of T.</summary>
    public static T? JSONDeserialize<T>(string text)
    {
        try
        {
            return Json.Deserialize<T>(text, types);
        }
        catch (JsonException) when (IsWellFormed(text))
        {
            return default;
        }
    }

    /// <summary>Runs only after a failure, to tell a parse error (raised) from a failure to build (not raised).</summary>
    private static bool IsWellFormed(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return false;
        try
        {
            var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text), syntaxCheck);
            while (reader.Read()) { }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static JsonTypeList BuildTypes()
    {
        var list = new JsonTypeList();
        foreach (var type in Scalars)
            list.Add(type);
        foreach (var type in DataTypes)
            list.Add(type);
        return list;
    }
}
