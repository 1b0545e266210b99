/*
 * Turns JSON text into objects in two stages: the text is parsed into a JsonNode tree, then the
 * tree is walked while instances are made and filled. Begin returns a finished value or, for a
 * container, an empty instance with a Frame; Drain keeps the frames on a stack, asks the top one
 * for its next child and hands finished values back to it. BeginObject and Resolve share the table
 * of built ids, and the unfilled set records which of those instances still wait for their
 * content. Once the root is done, Run fills what is still waiting. A reader holds the state of a
 * single Read.
 */
using System.Collections;
using System.Text.Json;

namespace Sarvo.Engine;

/// <summary>
/// Builds an object graph from JSON with an explicit stack, so chains thousands deep cannot exhaust the call stack.
/// Members may come in any order; "$type" picks a type only from the type list; "$ref" may point at an "$id" that is
/// defined later in the text (the object is made empty at once and filled when its definition is reached).
/// </summary>
internal sealed class JsonGraphReader
{
    private const string Id = "$id";
    private const string Ref = "$ref";
    private const string TypeTag = "$type";
    /// <summary>
    /// Wraps a value that is no JSON object, so that an array can carry an id or a number a type
    /// tag.
    /// </summary>
    private const string Content = "$content";

    private readonly JsonTypeList types;
    private readonly JsonNode root;
    /// <summary>
    /// Instances by id, entered before they are filled, so presence here does not mean the content
    /// is complete.
    /// </summary>
    private readonly Dictionary<string, object> built = new(StringComparer.Ordinal);

    /// <summary>Objects made early for a forward reference, not yet filled from their definition.</summary>
    private readonly HashSet<string> unfilled = new(StringComparer.Ordinal);
    private readonly Stack<Frame> stack = new();
    /// <summary>
    /// Stays null until a reference meets an id not yet built; text without forward references
    /// never pays for the search.
    /// </summary>
    private Dictionary<string, JsonNode>? definitions;

    private JsonGraphReader(JsonTypeList types, JsonNode root)
    {
        this.types = types;
        this.root = root;
    }

    public static object? Read(string text, Type declared, JsonTypeList types)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new JsonException("No input");
        return new JsonGraphReader(types, JsonNode.Parse(text)).Run(declared);
    }

    private object? Run(Type declared)
    {
        // The root instance is complete here except for objects whose definitions the walk did not
        // reach.
        var result = Drain(Begin(root, declared));
        // Definitions never reached in the walk (inside skipped members) still fill what referred to them.
        while (unfilled.Count > 0)
        {
            string id;
            // One id is taken per round and the enumerator closed at once, because the Drain below
            // can add ids to the set or remove them.
            using (var first = unfilled.GetEnumerator())
            {
                first.MoveNext();
                id = first.Current;
            }
            unfilled.Remove(id);
            var instance = built[id];
            // FrameFor is called directly because the instance exists already. Drain's result can
            // be dropped: those who referred to the id hold this same instance.
            Drain((instance, FrameFor(Definitions()[id], instance)));
        }
        return result;
    }

    /// <summary>Runs frames until the one given (and all it opens) is done; returns its value.</summary>
    private object? Drain((object? Value, Frame? Frame) start)
    {
        // Scalars, nulls and references come without a frame and need no walk.
        if (start.Frame is null)
            return start.Value;
        stack.Push(start.Frame);
        object? last = null;
        while (stack.Count > 0)
        {
            var frame = stack.Peek();
            if (frame.MoveNext(out var child, out var childDeclared))
            {
                // Each child taken from MoveNext is answered by one Deliver before the frame is
                // asked again, either just below or when the child's own frame is popped. The
                // frame relies on this, as it remembers only one pending target.
                var (value, opened) = Begin(child, childDeclared);
                if (opened is not null)
                    stack.Push(opened);
                else
                    frame.Deliver(value);
                continue;
            }
            // The parent receives the child only now, when it is full. A struct is a box until
            // then and is copied on delivery, so delivering it earlier would store an empty copy.
            stack.Pop();
            last = frame.Instance;
            if (stack.Count > 0)
                stack.Peek().Deliver(last);
        }
        return last;
    }

    /// <summary>The value of an element, or the instance to fill and the frame that fills it.</summary>
    private (object? Value, Frame? Frame) Begin(JsonNode e, Type declared)
    {
        switch (e.Kind)
        {
            case JsonValueKind.Null:
                // A value type has no null, so null read as int gives 0. CreateInstance on a
                // nullable type returns null, so int? stays null.
                return (declared.IsValueType ? Activator.CreateInstance(declared) : null, null);
            case JsonValueKind.Array:
            {
                var type = declared == typeof(object) ? typeof(List<object?>) : declared;
                var contract = JsonContract.For(type);
                if (contract.Kind is not (JsonKind.Array or JsonKind.List))
                    throw new JsonException(
                        "An array cannot be read as " + JsonTypeList.DefaultName(declared)
                    );
                // The item count fixes the length of an array; a list starts empty and grows by
                // Add.
                var list = contract.Create(e.Items!.Count);
                return (list, new Frame(list, contract, e));
            }
            case JsonValueKind.Object:
                return BeginObject(e, declared);
            default:
                return (JsonScalars.Read(e, declared), null);
        }
    }

    private (object? Value, Frame? Frame) BeginObject(JsonNode e, Type declared)
    {
        // A reference is settled first, and other properties beside "$ref" are ignored.
        if (e.Property(Ref) is { } reference)
            return (Resolve(IdText(reference), declared), null);
        var type = TypeOf(e, declared);
        string? id = e.Property(Id) is { } idNode ? IdText(idNode) : null;
        if (id is not null && built.TryGetValue(id, out var early))
        {
            // An id that is built but not waiting has met its definition before, so this one is a
            // second. For {"a":{"$ref":"1"},"b":{"$id":"1"}} read untyped, a makes the object and
            // puts the id in the set; b removes it and fills the same object.
            if (!unfilled.Remove(id))
                throw new JsonException("The id \"" + id + "\" is defined twice");
            return (early, FrameFor(e, early));
        }
        var contract = JsonContract.For(type);
        object? value;
        Frame? frame = null;
        // With {"$content":3,"$type":"System.Int32"} the type is int and the scalar 3 is read as
        // that; an array gets a frame over the wrapped items instead.
        if (e.Property(Content) is { } content)
        {
            if (content.Kind == JsonValueKind.Array)
            {
                if (contract.Kind is not (JsonKind.Array or JsonKind.List))
                    throw new JsonException("An array cannot be read as " + JsonTypeList.DefaultName(type));
                value = contract.Create(content.Items!.Count);
                frame = new Frame(value, contract, content);
            }
            else if (content.Kind == JsonValueKind.Object)
                throw new JsonException("\"$content\" holds an object");
            else
                value = content.Kind == JsonValueKind.Null ? null : JsonScalars.Read(content, type);
        }
        else
        {
            if (contract.Kind is not (JsonKind.Object or JsonKind.Dictionary))
                throw new JsonException("An object cannot be read as " + JsonTypeList.DefaultName(type));
            value = contract.Create();
            frame = new Frame(value, contract, e);
        }
        // Entered before the frame runs, so a reference from inside the object finds it. This
        // closes cycles: in {"$id":"1","Next":{"$ref":"1"}}, Next receives the object being
        // filled.
        if (id is not null && value is not null)
            built[id] = value;
        return (value, frame);
    }

    /// <summary>The type to build: the tag's when there is one (it must fit the declared type), else the declared one.</summary>
    private Type TypeOf(JsonNode e, Type declared)
    {
        if (e.Property(TypeTag) is not { } tag)
        {
            // Without a tag the declared type decides. Where that is object, the shape does: a
            // plain object becomes a dictionary, a wrapped array a list, and a wrapped scalar
            // stays object for JsonScalars.Read.
            if (declared != typeof(object))
                return declared;
            if (e.Property(Content) is not { } content)
                return typeof(Dictionary<string, object?>);
            return content.Kind == JsonValueKind.Array ? typeof(List<object?>) : typeof(object);
        }
        var name = tag.Kind == JsonValueKind.String ? tag.Text! : tag.Describe();
        if (!types.TryResolve(name, out var type))
            throw new JsonException("Unknown type \"" + name + "\"");
        var target = System.Nullable.GetUnderlyingType(declared) ?? declared;
        // The tag may narrow the declared type but not leave it, so the instance can be stored in
        // the place that asked for it.
        if (!target.IsAssignableFrom(type))
            throw new JsonException(
                "The type \""
                    + name
                    + "\" does not fit where "
                    + JsonTypeList.DefaultName(declared)
                    + " is expected"
            );
        return type;
    }

    /// <summary>The object an id names; a forward reference makes it now, empty, to be filled later.</summary>
    private object Resolve(string id, Type declared)
    {
        if (!built.TryGetValue(id, out var value))
        {
            if (!Definitions().TryGetValue(id, out var definition))
                throw new JsonException("No object has the id \"" + id + "\"");
            // An untagged definition takes its type from the place of this first reference, not
            // from the place where it is defined.
            var type = TypeOf(definition, declared);
            var contract = JsonContract.For(type);
            // Filling later works only if holders share the instance. A struct would be copied
            // into its holder while still empty, and a scalar has nothing to fill.
            if (!contract.IsReference)
                throw new JsonException("The id \"" + id + "\" is referred to before its value is defined");
            // An array's length must be right now, before its items are read, so it is taken from
            // the definition's content.
            value = definition.Property(Content) is { } content
                ? contract.Create(content.Kind == JsonValueKind.Array ? content.Items!.Count : 0)
                : contract.Create();
            built[id] = value;
            unfilled.Add(id);
        }
        var target = System.Nullable.GetUnderlyingType(declared) ?? declared;
        // Checked at each reference, also for an id already built, since two places can name one
        // id and declare different types.
        if (!target.IsInstanceOfType(value))
            throw new JsonException(
                "The object \"" + id + "\" does not fit " + JsonTypeList.DefaultName(declared)
            );
        return value;
    }

    private Frame FrameFor(JsonNode definition, object instance)
    {
        // The instance's own type counts here, because it was settled when the instance was made.
        var contract = JsonContract.For(instance.GetType());
        if (definition.Property(Content) is { } content)
        {
            if (content.Kind != JsonValueKind.Array || contract.Kind is not (JsonKind.Array or JsonKind.List))
                throw new JsonException("The definition does not fit the object referred to");
            return new Frame(instance, contract, content);
        }
        return new Frame(instance, contract, definition);
    }

    /// <summary>Every "$id" in the text and its object, found once on the first forward reference.</summary>
    private Dictionary<string, JsonNode> Definitions()
    {
        if (definitions is not null)
            return definitions;
        definitions = new Dictionary<string, JsonNode>(StringComparer.Ordinal);
        var pending = new Stack<JsonNode>();
        // The root is an object or array, since a reference was met inside it. Only those two
        // kinds are pushed below, so whatever is popped and is no array has Properties.
        pending.Push(root);
        while (pending.Count > 0)
        {
            var e = pending.Pop();
            if (e.Kind == JsonValueKind.Array)
            {
                foreach (var item in e.Items!)
                    if (item.Kind is JsonValueKind.Object or JsonValueKind.Array)
                        pending.Push(item);
                continue;
            }
            foreach (var property in e.Properties!)
            {
                // The first object popped with an id is kept if another repeats it. An id that is
                // neither text nor number throws here, even inside a member the target type lacks.
                if (property.Key == Id)
                    definitions.TryAdd(IdText(property.Value), e);
                else if (property.Value.Kind is JsonValueKind.Object or JsonValueKind.Array)
                    pending.Push(property.Value);
            }
        }
        return definitions;
    }

    /// <summary>
    /// A number is accepted through its Text and shares one table with text ids.
    /// </summary>
    private static string IdText(JsonNode e) =>
        e.Kind switch
        {
            JsonValueKind.String => e.Text!,
            JsonValueKind.Number => e.Text!,
            _ => throw new JsonException("An id must be text"),
        };

    /// <summary>
    /// These names are never data: a frame passes over them even when it fills a dictionary.
    /// </summary>
    private static bool IsMeta(string name) => name is Id or Ref or TypeTag or Content;

    /// <summary>An instance being filled from the members or items of one JSON element.</summary>
    private sealed class Frame
    {
        private readonly JsonContract contract;
        private readonly JsonNode source;
        private JsonMember? pendingMember;
        private string? pendingKey;
        /// <summary>
        /// Counts source entries handed out, while index counts array slots written. They move at
        /// different times, as a value may arrive long after its child was taken.
        /// </summary>
        private int next;
        private int index;

        public Frame(object instance, JsonContract contract, JsonNode source)
        {
            Instance = instance;
            this.contract = contract;
            this.source = source;
        }

        public object Instance { get; }

        public bool MoveNext(out JsonNode child, out Type declared)
        {
            if (contract.Kind is JsonKind.Array or JsonKind.List)
            {
                declared = contract.Element!;
                var items = source.Items!;
                // Null marks the end of the items. A JSON null is a node of its own, which Begin
                // recognises by its Kind.
                child = next < items.Count ? items[next++] : null!;
                return child is not null;
            }
            var properties = source.Properties!;
            while (next < properties.Count)
            {
                // Advanced before the tests, so the continues below move on to the following
                // property.
                var property = properties[next++];
                if (IsMeta(property.Key))
                    continue;
                child = property.Value;
                if (contract.Kind == JsonKind.Dictionary)
                {
                    // Kept for Deliver, which receives only the value.
                    pendingKey = property.Key;
                    declared = contract.Element!;
                    return true;
                }
                // Members the type does not have are skipped; members the text lacks keep their defaults.
                pendingMember = contract.Find(property.Key);
                if (pendingMember is null)
                    continue;
                declared = pendingMember.Type;
                return true;
            }
            child = null!;
            declared = typeof(object);
            return false;
        }

        public void Deliver(object? value)
        {
            switch (contract.Kind)
            {
                case JsonKind.Array:
                    ((IList)Instance)[index++] = value;
                    return;
                case JsonKind.List:
                    ((IList)Instance).Add(value);
                    return;
                // The indexer lets a repeated key overwrite the earlier value, where Add would
                // throw.
                case JsonKind.Dictionary:
                    ((IDictionary)Instance)[pendingKey!] = value;
                    return;
                default:
                    // The member was set by the MoveNext that returned true. For a struct,
                    // Instance is the box, so the values gather there until the parent takes it.
                    pendingMember!.Set(Instance, value);
                    return;
            }
        }
    }
}
