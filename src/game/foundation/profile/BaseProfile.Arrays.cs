using System.Globalization;

namespace SarvoGame.GlobalComponent;

/// <summary>Arrays: a count under K + "Length", then one entry per element under K + index.</summary>
public static partial class BaseProfile
{
    /// <summary>Stores the count, then each element in order, each write flushed.</summary>
    public static void StoreArray<T>(T[] values, string key)
    {
        StoreValue(values.Length, key + ArrayLengthInteline);
        for (var i = 0; i < values.Length; i++)
            StoreValue(values[i], ElementKey(key, i));
    }

    /// <summary>Appends one element: the new count first, then the element.</summary>
    public static void StoreLastElementOfArray<T>(T value, string key)
    {
        var count = ResolveValue(key + ArrayLengthInteline, 0);
        StoreValue(count + 1, key + ArrayLengthInteline);
        StoreValue(value, ElementKey(key, count));
    }

    /// <summary>The stored elements in index order, or null for a count of 0 (also a missing one, which stores 0).</summary>
    public static T?[]? ResolveArray<T>(string key)
    {
        var count = ResolveValue(key + ArrayLengthInteline, 0);
        if (count <= 0)
            return null;
        var values = new T?[count];
        for (var i = 0; i < count; i++)
            values[i] = ResolveValueWitoutDefault<T>(ElementKey(key, i));
        return values;
    }

    /// <summary>Deletes the stored elements and stores a count of 0; an empty array is left as it is.</summary>
    public static void ClearArray(string key)
    {
        var count = ResolveValue(key + ArrayLengthInteline, 0);
        if (count <= 0)
            return;
        for (var i = 0; i < count; i++)
            Store.DeleteKey(SerializationPrefix + ElementKey(key, i));
        StoreValue(0, key + ArrayLengthInteline);
    }

    private static string ElementKey(string key, int index) =>
        key + index.ToString(CultureInfo.InvariantCulture);
}
