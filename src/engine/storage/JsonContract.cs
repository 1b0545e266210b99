/*
 * Works out by reflection how a .NET type maps to JSON and turns away types that have no such
 * mapping. For hands out one cached contract per type; the constructor sorts the type into a kind,
 * and only the object kind goes on to CollectMembers, whose result feeds the two name tables
 * behind Find. A contract does not look into its element or member types, so a type that contains
 * itself causes no loop, and an unsupported element type shows up only when its own contract is
 * asked for.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Sarvo.Engine;

/// <summary>
/// What the serializer knows about one type: its kind, element type and members. Made once per type by reflection;
/// the cache depends only on the types themselves, so it needs no reset.
/// </summary>
internal sealed class JsonContract
{
    private static readonly ConcurrentDictionary<Type, JsonContract> cache = new();

    /// <summary>
    /// Treated as single values. String has to be caught here because it is also an IEnumerable,
    /// and decimal because it is a struct that would otherwise be taken for an object with members.
    /// </summary>
    private static readonly HashSet<Type> scalars =
    [
        typeof(string),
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
    ];

    private readonly Dictionary<string, JsonMember> byName = [];
    /// <summary>
    /// Filled with TryAdd in member order, so of two members that differ only in case, such as Id
    /// and ID, the first one collected answers to "id".
    /// </summary>
    private readonly Dictionary<string, JsonMember> byNameIgnoringCase = new(
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>
    /// The order of the tests matters: nullables, enums and scalars would otherwise fall through to
    /// later branches, and lists and dictionaries must match before the IEnumerable test refuses
    /// other collections.
    /// </summary>
    private JsonContract(Type type)
    {
        Type = type;
        Concrete = type;
        Members = [];
        if (type == typeof(object))
            Kind = JsonKind.Untyped;
        else if (System.Nullable.GetUnderlyingType(type) is { } underlying)
        {
            Kind = JsonKind.Nullable;
            Element = underlying;
        }
        else if (type.IsEnum)
            Kind = JsonKind.Enum;
        else if (scalars.Contains(type))
            Kind = JsonKind.Scalar;
        else if (type.IsArray)
        {
            // A jagged int[][] has rank 1 and passes with int[] as its element; int[,] has rank 2
            // and is refused.
            if (type.GetArrayRank() != 1)
                throw Unsupported(type, "only one-dimensional arrays are supported");
            Kind = JsonKind.Array;
            Element = type.GetElementType();
        }
        else if (ListElement(type) is { } item)
        {
            Kind = JsonKind.List;
            Element = item;
            // An interface has no constructor, so a member declared as IReadOnlyList of int is
            // built as a List of int, which can be assigned to it.
            Concrete = typeof(List<>).MakeGenericType(item);
        }
        else if (DictionaryValue(type) is { } value)
        {
            Kind = JsonKind.Dictionary;
            Element = value;
            Concrete = typeof(Dictionary<,>).MakeGenericType(typeof(string), value);
        }
        else if (typeof(Delegate).IsAssignableFrom(type) || type.IsPointer || type.IsByRef)
            throw Unsupported(type, "it is not data");
        else if (typeof(System.Collections.IEnumerable).IsAssignableFrom(type))
            throw Unsupported(type, "the only collections are arrays, lists and dictionaries with text keys");
        else
        {
            Kind = JsonKind.Object;
            Members = CollectMembers(type);
            foreach (var m in Members)
            {
                byName.TryAdd(m.Name, m);
                byNameIgnoringCase.TryAdd(m.Name, m);
            }
        }
    }

    public Type Type { get; }

    public JsonKind Kind { get; }

    /// <summary>Item type of arrays and lists, value type of dictionaries, underlying type of nullables.</summary>
    public Type? Element { get; }

    /// <summary>The type built when this one is declared: a list or dictionary for their interfaces.</summary>
    public Type Concrete { get; }

    /// <summary>
    /// Empty for any kind but Object.
    /// </summary>
    public JsonMember[] Members { get; }

    /// <summary>Instances keep their identity, so they can carry "$id" and be met again as "$ref".</summary>
    public bool IsReference =>
        !Type.IsValueType
        && Kind is JsonKind.Object or JsonKind.Array or JsonKind.List or JsonKind.Dictionary;

    /// <summary>Holds other values that the writer has to walk.</summary>
    public bool HasChildren =>
        Kind is JsonKind.Object or JsonKind.Array or JsonKind.List or JsonKind.Dictionary;

    /// <summary>
    /// GetOrAdd may run the constructor twice when threads race, but it keeps one result and gives
    /// that to both. A constructor that throws leaves nothing cached, so asking again throws again.
    /// </summary>
    public static JsonContract For(Type type) => cache.GetOrAdd(type, static t => new JsonContract(t));

    /// <summary>The member of that name: exact first, then ignoring case (hand-written "x" finds X).</summary>
    public JsonMember? Find(string name) =>
        byName.TryGetValue(name, out var m) ? m
        : byNameIgnoringCase.TryGetValue(name, out m) ? m
        : null;

    /// <summary>A new empty instance; <paramref name="length"/> sizes arrays.</summary>
    public object Create(int length = 0)
    {
        // An array cannot grow afterwards, so the caller must pass its final length; other kinds
        // ignore the argument.
        if (Kind == JsonKind.Array)
            return System.Array.CreateInstance(Element!, length);
        if (Concrete.IsAbstract || Concrete.IsInterface)
            throw new System.Text.Json.JsonException(
                "Cannot build " + Concrete.FullName + " without a \"$type\" naming a concrete type"
            );
        try
        {
            // A private constructor without parameters will do. A struct needs none and comes back
            // boxed, so members must be set on that box. An exception thrown inside the
            // constructor arrives as TargetInvocationException and passes the catch below.
            return Activator.CreateInstance(Concrete, nonPublic: true)!;
        }
        catch (MissingMethodException)
        {
            throw new System.Text.Json.JsonException(
                "Cannot build " + Concrete.FullName + ": it has no constructor without parameters"
            );
        }
    }

    private static Type? ListElement(Type type)
    {
        if (!type.IsGenericType)
            return null;
        var definition = type.GetGenericTypeDefinition();
        // Only these exact definitions match. A class derived from List does not, and ends at the
        // refusal of other collections.
        var listLike =
            definition == typeof(List<>)
            || definition == typeof(IList<>)
            || definition == typeof(ICollection<>)
            || definition == typeof(IEnumerable<>)
            || definition == typeof(IReadOnlyList<>)
            || definition == typeof(IReadOnlyCollection<>);
        return listLike ? type.GetGenericArguments()[0] : null;
    }

    private static Type? DictionaryValue(Type type)
    {
        if (!type.IsGenericType)
            return null;
        var definition = type.GetGenericTypeDefinition();
        var dictionaryLike =
            definition == typeof(Dictionary<,>)
            || definition == typeof(IDictionary<,>)
            || definition == typeof(IReadOnlyDictionary<,>);
        if (!dictionaryLike)
            return null;
        var arguments = type.GetGenericArguments();
        // Returning null here would give a dictionary with int keys the general collection
        // message; throwing names the key as the cause.
        if (arguments[0] != typeof(string))
            throw Unsupported(type, "dictionary keys must be text");
        return arguments[1];
    }

    /// <summary>Public instance fields and settable properties, base class first, in declaration order.</summary>
    private static JsonMember[] CollectMembers(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            chain.Insert(0, t);
        // The numeric vectors are written with lowercase names ("x", "y", "z"), as hand-written maps have them.
        var lower = type.Namespace == "System.Numerics";
        var members = new List<JsonMember>();
        var names = new HashSet<string>();
        // Each level of the chain lists only its own members, because metadata tokens can be
        // compared only within one module and a base class may live in another.
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        foreach (var t in chain)
        {
            var declared = new List<(int Token, JsonMember Member)>();
            foreach (var f in t.GetFields(flags))
            {
                if (f.IsInitOnly || f.IsLiteral || Ignored(f))
                    continue;
                declared.Add((f.MetadataToken, new JsonMember(Name(f.Name, lower), f)));
            }
            foreach (var p in t.GetProperties(flags))
            {
                // GetSetMethod and GetGetMethod return public accessors only, so a property with a
                // private setter is skipped, while one with a public init setter is kept.
                if (!p.CanRead || p.GetSetMethod() is null || p.GetGetMethod() is null)
                    continue;
                if (p.GetIndexParameters().Length != 0 || Ignored(p))
                    continue;
                declared.Add((p.MetadataToken, new JsonMember(Name(p.Name, lower), p)));
            }
            // A token's high byte is its metadata table, 0x04 for fields and 0x17 for properties,
            // so within one type the fields come before the properties, each group in declaration
            // order.
            declared.Sort(static (a, b) => a.Token.CompareTo(b.Token));
            // A name collected from a base class wins: a derived member that overrides or hides it
            // is dropped, so each JSON name stands for one member.
            foreach (var (_, member) in declared)
                if (names.Add(member.Name))
                    members.Add(member);
        }
        return [.. members];
    }

    /// <summary>Marked to be left out, or not data at all (callbacks, pointers).</summary>
    private static bool Ignored(MemberInfo member)
    {
        var type = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;
        // A delegate member is passed over quietly, whereas a delegate met as a root or element
        // type throws in the constructor.
        return typeof(Delegate).IsAssignableFrom(type)
            || type.IsPointer
            || type.IsByRefLike
            || member.IsDefined(typeof(JsonIgnoreAttribute), inherit: true);
    }

    /// <summary>
    /// Only the first letter changes: X becomes x, and M11 becomes m11.
    /// </summary>
    private static string Name(string name, bool lower) =>
        lower ? char.ToLowerInvariant(name[0]) + name[1..] : name;

    private static NotSupportedException Unsupported(Type type, string reason) =>
        new("Cannot serialize " + type.FullName + ": " + reason);
}
