namespace Sarvo.Engine;

/// <summary>How a type maps onto JSON.</summary>
internal enum JsonKind
{
    /// <summary>Declared as object: whatever the JSON holds, or the type its "$type" names.</summary>
    Untyped,

    /// <summary>Text, a boolean or a number.</summary>
    Scalar,

    /// <summary>An enumeration, written by name.</summary>
    Enum,

    /// <summary>A nullable value type: null or the underlying value.</summary>
    Nullable,

    /// <summary>A class or struct: its public fields and properties as members.</summary>
    Object,

    /// <summary>A one-dimensional array.</summary>
    Array,

    /// <summary>A list (declared as a list or one of its interfaces).</summary>
    List,

    /// <summary>A dictionary with text keys.</summary>
    Dictionary,
}
