namespace Sarvo.Engine;

/// <summary>
/// The fixed list of types that a "$type" tag may name. Input can only pick a type from this list; nothing is looked
/// up by name anywhere else. Adding a type also adds its array and its list.
/// </summary>
public sealed class JsonTypeList
{
    private const string ListPrefix = "System.Collections.Generic.List<";

    private readonly Dictionary<string, Type> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, string> byType = [];

    /// <summary>A list holding the engine's own types: numbers, text, vectors and the untyped containers.</summary>
    public static JsonTypeList WithBuiltIns()
    {
        var list = new JsonTypeList();
        foreach (
            var t in new[]
            {
                typeof(bool),
                typeof(char),
                typeof(byte),
                typeof(sbyte),
                typeof(short),
                typeof(ushort),
                typeof(int),
                typeof(uint),
                typeof(long),
                typeof(ulong),
                typeof(float),
                typeof(double),
                typeof(decimal),
                typeof(string),
                typeof(object),
                typeof(Vector2),
                typeof(Vector3),
                typeof(Vector4),
                typeof(Quaternion),
                typeof(Color),
            }
        )
            list.Add(t);
        list.Add(typeof(Dictionary<string, object?>));
        list.Add(typeof(Dictionary<string, bool>));
        list.Add(typeof(Dictionary<string, int>));
        list.Add(typeof(Dictionary<string, float>));
        list.Add(typeof(Dictionary<string, double>));
        list.Add(typeof(Dictionary<string, string>));
        return list;
    }

    /// <summary>
    /// Adds <paramref name="type"/> under <paramref name="name"/> (by default its full name, generic arguments in
    /// angle brackets), with its array "name[]" and its list.
    /// </summary>
    public void Add(Type type, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type.ContainsGenericParameters)
            throw new ArgumentException("An open generic type cannot be named in data", nameof(type));
        name ??= DefaultName(type);
        Put(type, name);
        if (type.IsArray || type.IsPointer || type.IsByRefLike || type == typeof(void))
            return;
        Put(type.MakeArrayType(), name + "[]");
        Put(typeof(List<>).MakeGenericType(type), ListPrefix + name + ">");
    }

    public void Add<T>(string? name = null) => Add(typeof(T), name);

    public bool Contains(Type type) => byType.ContainsKey(type);

    /// <summary>The type a tag names, when it is on the list.</summary>
    public bool TryResolve(string name, out Type type) => byName.TryGetValue(name, out type!);

    /// <summary>The tag of a listed type; a type off the list cannot be written where a tag is needed.</summary>
    public string NameOf(Type type) =>
        byType.TryGetValue(type, out var name)
            ? name
            : throw new System.Text.Json.JsonException(
                "The type " + DefaultName(type) + " is not on the serializer's type list"
            );

    /// <summary>Full name; generic arguments in angle brackets: "System.Collections.Generic.List&lt;System.Int32&gt;".</summary>
    public static string DefaultName(Type type)
    {
        if (type.IsArray)
            return DefaultName(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return type.FullName ?? type.Name;
        var definition = type.GetGenericTypeDefinition().FullName!;
        var tick = definition.IndexOf('`');
        var text = tick < 0 ? definition : definition[..tick];
        var arguments = type.GetGenericArguments();
        var names = new string[arguments.Length];
        for (var i = 0; i < arguments.Length; i++)
            names[i] = DefaultName(arguments[i]);
        return text + "<" + string.Join(",", names) + ">";
    }

    private void Put(Type type, string name)
    {
        if (byName.TryGetValue(name, out var known) && known != type)
            throw new ArgumentException(
                "The tag \"" + name + "\" already names " + DefaultName(known),
                nameof(name)
            );
        byName[name] = type;
        byType.TryAdd(type, name);
    }
}
