using System.Buffers;
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sarvo.Engine;

/// <summary>
/// Writes an object graph as compact JSON with an explicit stack, so chains thousands deep cannot exhaust the call
/// stack. An object met more than once is written in full the first time, with "$id", and as {"$ref":id} after.
/// A value whose type differs from its declared type carries "$type"; a value that is no JSON object is wrapped as
/// {"$content":value,"$type":tag}.
/// </summary>
internal sealed class JsonGraphWriter
{
    private const string Id = "$id";
    private const string Ref = "$ref";
    private const string TypeTag = "$type";
    private const string Content = "$content";

    private readonly JsonTypeList types;
    private readonly HashSet<object> shared = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<Frame> stack = new();
    private readonly Utf8JsonWriter writer;
    private int lastId;

    private JsonGraphWriter(JsonTypeList types, Utf8JsonWriter writer)
    {
        this.types = types;
        this.writer = writer;
    }

    /// <summary>
    /// The JSON text of <paramref name="value"/> declared as <paramref name="declared"/>; <paramref name="tagRoot"/>
    /// tags the root whatever its declared type.
    /// </summary>
    public static string Write(object? value, Type declared, JsonTypeList types, bool tagRoot)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = false,
            // The text is data, never embedded in a page: keep non-Latin letters and angle brackets as they are.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            MaxDepth = int.MaxValue,
        };
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            var graph = new JsonGraphWriter(types, json);
            if (value is not null)
                graph.FindShared(value);
            graph.Run(value, declared, tagRoot);
        }
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Marks every object reached by more than one path, so only those carry an "$id".</summary>
    private void FindShared(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>();
        pending.Push(root);
        while (pending.Count > 0)
        {
            var value = pending.Pop();
            var contract = JsonContract.For(value.GetType());
            if (contract.IsReference && !seen.Add(value))
            {
                shared.Add(value);
                continue;
            }
            if (!contract.HasChildren)
                continue;
            if (contract.Kind == JsonKind.Object)
            {
                foreach (var member in contract.Members)
                    PushWalkable(pending, member.Get(value));
            }
            else if (contract.Kind == JsonKind.Dictionary)
            {
                foreach (DictionaryEntry entry in (IDictionary)value)
                    PushWalkable(pending, entry.Value);
            }
            else
                foreach (var item in (IEnumerable)value)
                    PushWalkable(pending, item);
        }
    }

    private static void PushWalkable(Stack<object> pending, object? value)
    {
        if (value is not null && JsonContract.For(value.GetType()).HasChildren)
            pending.Push(value);
    }

    private void Run(object? root, Type declared, bool tagRoot)
    {
        Begin(root, declared, tagRoot);
        while (stack.Count > 0)
        {
            var frame = stack.Peek();
            if (frame.Next(writer, out var child, out var childDeclared))
                Begin(child, childDeclared, false);
            else
            {
                stack.Pop();
                frame.Close(writer);
            }
        }
    }

    /// <summary>Writes a scalar, a reference or an opening, pushing a frame for the members or items that follow.</summary>
    private void Begin(object? value, Type declared, bool forceTag)
    {
        if (value is null)
        {
            writer.WriteNullValue();
            return;
        }
        var type = value.GetType();
        var contract = JsonContract.For(type);
        var tag = forceTag || NeedsTag(type, declared) ? types.NameOf(type) : null;
        var id = 0;
        if (contract.IsReference)
        {
            if (ids.TryGetValue(value, out var known))
            {
                writer.WriteStartObject();
                writer.WriteString(Ref, Text(known));
                writer.WriteEndObject();
                return;
            }
            if (shared.Contains(value))
                ids[value] = id = ++lastId;
        }
        switch (contract.Kind)
        {
            case JsonKind.Object:
            case JsonKind.Dictionary:
                writer.WriteStartObject();
                if (id != 0)
                    writer.WriteString(Id, Text(id));
                if (tag is not null)
                    writer.WriteString(TypeTag, tag);
                stack.Push(new Frame(value, contract));
                return;
            case JsonKind.Array:
            case JsonKind.List:
                var wrapped = tag is not null || id != 0;
                if (wrapped)
                {
                    writer.WriteStartObject();
                    if (id != 0)
                        writer.WriteString(Id, Text(id));
                    writer.WritePropertyName(Content);
                }
                writer.WriteStartArray();
                stack.Push(new Frame(value, contract) { Wrapped = wrapped, TagAfter = tag });
                return;
            default:
                if (tag is null)
                {
                    JsonScalars.Write(writer, value, contract);
                    return;
                }
                writer.WriteStartObject();
                writer.WritePropertyName(Content);
                JsonScalars.Write(writer, value, contract);
                writer.WriteString(TypeTag, tag);
                writer.WriteEndObject();
                return;
        }
    }

    /// <summary>
    /// A value needs its tag when reading the declared type would build something else. Declared as object, the
    /// plain JSON kinds (text, boolean, long, double, untyped maps and lists) read back as they are.
    /// </summary>
    private static bool NeedsTag(Type type, Type declared)
    {
        if (type == declared || System.Nullable.GetUnderlyingType(declared) == type)
            return false;
        if (declared == typeof(object))
            return !(
                type == typeof(string)
                || type == typeof(bool)
                || type == typeof(long)
                || type == typeof(double)
                || type == typeof(Dictionary<string, object?>)
                || type == typeof(List<object?>)
            );
        return JsonContract.For(declared).Concrete != type;
    }

    private static string Text(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>An object, dictionary, array or list being written.</summary>
    private sealed class Frame(object value, JsonContract contract)
    {
        private int member;
        private IEnumerator? items;
        private IDictionaryEnumerator? entries;

        public bool Wrapped { get; init; }

        public string? TagAfter { get; init; }

        /// <summary>Writes the next member's name and yields its value; false when all are written.</summary>
        public bool Next(Utf8JsonWriter writer, out object? child, out Type declared)
        {
            switch (contract.Kind)
            {
                case JsonKind.Object:
                    if (member < contract.Members.Length)
                    {
                        var m = contract.Members[member++];
                        writer.WritePropertyName(m.Name);
                        child = m.Get(value);
                        declared = m.Type;
                        return true;
                    }
                    break;
                case JsonKind.Dictionary:
                    entries ??= ((IDictionary)value).GetEnumerator();
                    if (entries.MoveNext())
                    {
                        writer.WritePropertyName((string)entries.Key);
                        child = entries.Value;
                        declared = contract.Element!;
                        return true;
                    }
                    break;
                default:
                    items ??= ((IEnumerable)value).GetEnumerator();
                    if (items.MoveNext())
                    {
                        child = items.Current;
                        declared = contract.Element!;
                        return true;
                    }
                    break;
            }
            child = null;
            declared = typeof(object);
            return false;
        }

        public void Close(Utf8JsonWriter writer)
        {
            if (contract.Kind is JsonKind.Object or JsonKind.Dictionary)
            {
                writer.WriteEndObject();
                return;
            }
            writer.WriteEndArray();
            if (!Wrapped)
                return;
            if (TagAfter is not null)
                writer.WriteString(TypeTag, TagAfter);
            writer.WriteEndObject();
        }
    }
}
