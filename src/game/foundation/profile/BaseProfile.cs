using System.Globalization;
using System.Text.Json;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// The saved profile: the only code that touches the key-value store. A logical key K is kept under
/// "v1_3_" + K as the serializer's text of the value declared untyped, and every write is flushed at once, so
/// nothing needs saving on pause or exit. Readers get a default when an entry is missing or cannot be read.
/// </summary>
public static partial class BaseProfile
{
    /// <summary>Version prefix of every physical key.</summary>
    public const string SerializationPrefix = "v1_3_";

    /// <summary>Suffix of the logical key that holds an array's element count.</summary>
    public const string ArrayLengthInteline = "Length";

    /// <summary>Raised by <see cref="GetValue{T}"/> for a missing, unreadable or null entry.</summary>
    public sealed class NullValueStoredExeption : Exception { }

    private static KeyValueStore Store => Sarvo.Engine.Store.Current;

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/> and flushes.</summary>
    public static void StoreValue(object? value, string key)
    {
        Store.SetString(SerializationPrefix + key, SarvoSerializier.JSONSerialize(value));
        Store.Flush();
    }

    /// <summary>
    /// The stored value as T; a missing, empty, malformed, null or unconvertible entry, or one holding a value of
    /// another kind, is replaced by <paramref name="defaultValue"/>, which is returned.
    /// </summary>
    public static T ResolveValue<T>(string key, T defaultValue)
    {
        if (TryRead(key, out T value, out var wasNull) && !wasNull)
            return value;
        StoreValue(defaultValue, key);
        return defaultValue;
    }

    /// <summary>The stored value as T with no default; an unreadable entry is logged and reads as the default of T.</summary>
    public static T? ResolveValueWitoutDefault<T>(string key)
    {
        if (TryRead(key, out T value, out _))
            return value;
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "BaseProfile: Error loading value with key = {0}",
                SerializationPrefix + key
            )
        );
        return default;
    }

    /// <summary>The stored value as T; throws <see cref="NullValueStoredExeption"/> when there is none to read.</summary>
    public static T GetValue<T>(string key)
    {
        object? result;
        try
        {
            result = SarvoSerializier.JSONDeserialize(Store.GetString(SerializationPrefix + key));
        }
        catch (JsonException)
        {
            throw new NullValueStoredExeption();
        }
        return result switch
        {
            null => throw new NullValueStoredExeption(),
            IConvertible scalar => To<T>(scalar),
            _ => (T)result,
        };
    }

    /// <summary>A parsed scalar as T, by the standard conversions; a single read as an integer rounds halves to even.</summary>
    public static T To<T>(object value) =>
        value is T same ? same : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads and converts one entry. False when it cannot be read as T; <paramref name="wasNull"/> tells a stored
    /// null, which reads as the default of T.
    /// </summary>
    private static bool TryRead<T>(string key, out T value, out bool wasNull)
    {
        // The store's own failures are not caught.
        var text = Store.GetString(SerializationPrefix + key);
        value = default!;
        wasNull = false;
        try
        {
            switch (SarvoSerializier.JSONDeserialize(text))
            {
                // The serializer gives null for a stored null, and also for a tag it may not build or a value
                // that does not fit its tag; only the first is a readable entry.
                case null:
                    wasNull = true;
                    return IsStoredNull(text);
                case T same:
                    value = same;
                    return true;
                case IConvertible scalar:
                    value = To<T>(scalar);
                    return true;
                default:
                    // A map or list where a scalar or another kind of map is asked for: unreadable.
                    return false;
            }
        }
        catch (Exception e)
            when (e is JsonException or InvalidCastException or FormatException or OverflowException)
        {
            return false;
        }
    }

    private static bool IsStoredNull(string text) => text.AsSpan().Trim().SequenceEqual(JsonNull);

    private const string JsonNull = "null";

    /// <summary>Deletes every entry of the store and flushes.</summary>
    public static void ClearProfile()
    {
        Store.DeleteAll();
        Store.Flush();
    }

    /// <summary>Sound volume, stored widened to a double.</summary>
    public static float SoundVolume
    {
        get => (float)ResolveValue(nameof(SystemSettingsList.SoundVolume), 1.0);
        set => StoreValue((double)value, nameof(SystemSettingsList.SoundVolume));
    }

    /// <summary>Music volume, stored as a single.</summary>
    public static float MusicVolume
    {
        get => ResolveValue(nameof(SystemSettingsList.MusicVolume), 1f);
        set => StoreValue(value, nameof(SystemSettingsList.MusicVolume));
    }

    /// <summary>Whether the tutorial is skipped.</summary>
    public static bool SkipTraining
    {
        get => ResolveValue(SkipTrainingKey, false);
        set => StoreValue(value, SkipTrainingKey);
    }

    private const string SkipTrainingKey = "SkipTraining";
}
