namespace Sarvo.Engine;

/// <summary>
/// The JSON serializer: public fields and properties of object graphs, compact text, invariant-culture numbers,
/// enumerations by name, "$id"/"$ref" for shared and cyclic objects, and "$type" tags that resolve only through
/// <see cref="Types"/>. Reading and writing never recurse, so chains thousands deep are fine.
/// </summary>
public static class Json
{
    static Json() => Statics.Resetting += () => Types = JsonTypeList.WithBuiltIns();

    /// <summary>The only types a "$type" tag may name. The game adds its own at start.</summary>
    public static JsonTypeList Types { get; private set; } = JsonTypeList.WithBuiltIns();

    /// <summary>Adds a type (and its array and list) to <see cref="Types"/>.</summary>
    public static void Register<T>(string? name = null) => Types.Add(typeof(T), name);

    /// <summary>
    /// Writes <paramref name="value"/> declared as an untyped object: the root carries its "$type", and a root that
    /// is no JSON object is wrapped, so the integer 3 gives {"$content":3,"$type":"System.Int32"}.
    /// </summary>
    public static string Serialize(object? value) =>
        JsonGraphWriter.Write(value, typeof(object), Types, tagRoot: true);

    /// <summary>Writes <paramref name="value"/> declared as T: tags appear only where a value's type differs.</summary>
    public static string SerializeAs<T>(T value) =>
        JsonGraphWriter.Write(value, typeof(T), Types, tagRoot: false);

    /// <summary>
    /// Reads text written by <see cref="Serialize"/>, or any JSON: untagged objects read as
    /// Dictionary&lt;string, object?&gt;, arrays as List&lt;object?&gt;, numbers as long or double.
    /// Throws <see cref="System.Text.Json.JsonException"/> on empty text ("No input"), bad JSON or an unknown tag.
    /// </summary>
    public static object? Deserialize(string text) => JsonGraphReader.Read(text, typeof(object), Types);

    /// <summary>Reads text as T; a "$type" in it must name T or a type derived from it.</summary>
    public static T? Deserialize<T>(string text) =>
        JsonGraphReader.Read(text, typeof(T), Types) is T value ? value : default;

    public static object? Deserialize(string text, Type type) => JsonGraphReader.Read(text, type, Types);

    /// <summary>As <see cref="Serialize(object?)"/>, with tags drawn only from <paramref name="types"/>.</summary>
    public static string Serialize(object? value, JsonTypeList types) =>
        JsonGraphWriter.Write(value, typeof(object), types, tagRoot: true);

    /// <summary>As <see cref="SerializeAs{T}(T)"/>, with tags drawn only from <paramref name="types"/>.</summary>
    public static string SerializeAs<T>(T value, JsonTypeList types) =>
        JsonGraphWriter.Write(value, typeof(T), types, tagRoot: false);

    /// <summary>As <see cref="Deserialize(string)"/>, with tags resolved only through <paramref name="types"/>.</summary>
    public static object? Deserialize(string text, JsonTypeList types) =>
        JsonGraphReader.Read(text, typeof(object), types);

    /// <summary>As <see cref="Deserialize{T}(string)"/>, with tags resolved only through <paramref name="types"/>.</summary>
    public static T? Deserialize<T>(string text, JsonTypeList types) =>
        JsonGraphReader.Read(text, typeof(T), types) is T value ? value : default;
}
