/*
 * Converts single values between .NET objects and JSON, without keeping any state between calls.
 * Writing goes by the runtime type of the value and falls back on its contract only to recognise
 * an enumeration. Reading goes by the requested type, testing the node's kind and text against it,
 * and reports a value that does not fit as a JsonException built by Mismatch. The two directions
 * must stay in step: the ".0" on whole floating-point values and the names for NaN and the
 * infinities are written so that Read can tell them apart again.
 */
using System.Globalization;
using System.Text.Json;

namespace Sarvo.Engine;

/// <summary>Scalar values to and from JSON, always in the invariant culture.</summary>
internal static class JsonScalars
{
    private static readonly CultureInfo invariant = CultureInfo.InvariantCulture;

    /// <summary>Shortest text that reads back to the same float (0.1f gives "0.1"); whole values get ".0".</summary>
    public static string Format(float value) =>
        float.IsFinite(value) ? WithFraction(value.ToString("R", invariant)) : NonFinite(value);

    /// <summary>Shortest text that reads back to the same double; text without ".", "e" or "E" gets ".0".</summary>
    public static string Format(double value) =>
        double.IsFinite(value) ? WithFraction(value.ToString("R", invariant)) : NonFinite(value);

    public static void Write(Utf8JsonWriter writer, object value, JsonContract contract)
    {
        switch (value)
        {
            case string s:
                writer.WriteStringValue(s);
                return;
            case bool b:
                writer.WriteBooleanValue(b);
                return;
            case char c:
                writer.WriteStringValue(c.ToString());
                return;
            // The raw text keeps the ".0" from Format, which WriteNumberValue would drop. JSON has
            // no number for NaN or an infinity, so those fall to the next case and become strings.
            case float f when float.IsFinite(f):
                writer.WriteRawValue(Format(f), skipInputValidation: true);
                return;
            case float f:
                writer.WriteStringValue(NonFinite(f));
                return;
            // The fraction matters when the declared type is object: 3.0 is written as 3.0 and
            // reads back as a double, while a bare 3 would come back as a long.
            case double d when double.IsFinite(d):
                writer.WriteRawValue(Format(d), skipInputValidation: true);
                return;
            case double d:
                writer.WriteStringValue(NonFinite(d));
                return;
            case decimal m:
                writer.WriteNumberValue(m);
                return;
            // Values above long.MaxValue would overflow in the Convert.ToInt64 call at the end.
            case ulong u:
                writer.WriteNumberValue(u);
                return;
        }
        // A boxed enumeration matches none of the cases above, even when its underlying type is
        // listed there.
        if (contract.Kind == JsonKind.Enum)
        {
            WriteEnum(writer, (Enum)value);
            return;
        }
        writer.WriteNumberValue(Convert.ToInt64(value, invariant));
    }

    /// <summary>Reads a JSON scalar as <paramref name="type"/> (object: text, boolean, long or double).</summary>
    public static object? Read(JsonNode e, Type type)
    {
        // A number becomes a long if its text is a plain integer in range, otherwise a double: 7
        // gives a long, 7.0 and 9223372036854775808 give doubles. The cast to object stops the
        // conditional from widening the long to double.
        if (type == typeof(object))
            return e.Kind switch
            {
                JsonValueKind.String => e.Text,
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => long.TryParse(e.Text, NumberStyles.AllowLeadingSign, invariant, out var whole)
                    ? (object)whole
                    : ParseDouble(e),
            };
        // Only the type is unwrapped. A JSON null read as int? still ends in Mismatch.
        if (System.Nullable.GetUnderlyingType(type) is { } underlying)
            type = underlying;
        if (type.IsEnum)
            return ReadEnum(e, type);
        if (type == typeof(string))
            return e.Kind == JsonValueKind.String ? e.Text : throw Mismatch(e, type);
        if (type == typeof(bool))
            return e.Kind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw Mismatch(e, type),
            };
        if (type == typeof(char))
            return e.Kind == JsonValueKind.String && e.Text is { Length: 1 } one
                ? one[0]
                : throw Mismatch(e, type);
        if (type == typeof(float))
            return (float)ReadDouble(e, type);
        if (type == typeof(double))
            return ReadDouble(e, type);
        if (e.Kind != JsonValueKind.Number)
            throw Mismatch(e, type);
        if (type == typeof(decimal))
            return decimal.TryParse(e.Text, NumberStyles.Float, invariant, out var m)
                ? m
                : throw Mismatch(e, type);
        // No sign, fraction or exponent is accepted, so -1 and 1.0 are mismatches.
        if (type == typeof(ulong))
            return ulong.TryParse(e.Text, NumberStyles.None, invariant, out var u)
                ? u
                : throw Mismatch(e, type);
        if (!long.TryParse(e.Text, NumberStyles.AllowLeadingSign, invariant, out var n))
            throw Mismatch(e, type);
        // ChangeType checks the range of the narrower integer types: 300 read as a byte overflows
        // and is reported as a mismatch.
        try
        {
            return Convert.ChangeType(n, type, invariant);
        }
        catch (OverflowException)
        {
            throw Mismatch(e, type);
        }
    }

    /// <summary>
    /// The type serves only the error message, so a failed float is not reported as a double.
    /// </summary>
    private static double ReadDouble(JsonNode e, Type type)
    {
        if (e.Kind == JsonValueKind.Number)
            return ParseDouble(e);
        return e.Kind == JsonValueKind.String
            ? e.Text switch
            {
                "NaN" => double.NaN,
                "Infinity" => double.PositiveInfinity,
                "-Infinity" => double.NegativeInfinity,
                _ => throw Mismatch(e, type),
            }
            : throw Mismatch(e, type);
    }

    private static void WriteEnum(Utf8JsonWriter writer, Enum value)
    {
        // Combined flags print as names joined by ", ", a form Enum.TryParse reads back.
        var name = value.ToString();
        // A value without a name prints as digits: keep it a number.
        if (name.Length > 0 && (char.IsDigit(name[0]) || name[0] == '-'))
            writer.WriteRawValue(name, skipInputValidation: true);
        else
            writer.WriteStringValue(name);
    }

    /// <summary>
    /// Numbers are accepted without checking that a member has that value, which lets unnamed
    /// values survive a round trip. Enum.TryParse would also take digits, so text such as "3" is
    /// refused first.
    /// </summary>
    private static object ReadEnum(JsonNode e, Type type)
    {
        if (
            e.Kind == JsonValueKind.Number
            && long.TryParse(e.Text, NumberStyles.AllowLeadingSign, invariant, out var n)
        )
            return Enum.ToObject(type, n);
        if (e.Kind == JsonValueKind.String)
        {
            var name = e.Text!;
            if (
                name.Length > 0
                && !char.IsDigit(name[0])
                && name[0] != '-'
                && Enum.TryParse(type, name, out var v)
            )
                return v!;
        }
        throw Mismatch(e, type);
    }

    /// <summary>
    /// Exponent forms stay as they are, since 1E+20 followed by ".0" would not be a number.
    /// </summary>
    private static string WithFraction(string text) =>
        text.AsSpan().IndexOfAny('.', 'e', 'E') >= 0 ? text : text + ".0";

    private static string NonFinite(double value) =>
        double.IsNaN(value) ? "NaN"
        : value > 0 ? "Infinity"
        : "-Infinity";

    /// <summary>JSON numbers always parse as doubles; one beyond the range reads as an infinity.</summary>
    private static double ParseDouble(JsonNode e) => double.Parse(e.Text!, NumberStyles.Float, invariant);

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can use it in throw expressions.
    /// </summary>
    private static JsonException Mismatch(JsonNode e, Type type) =>
        new("Cannot read " + e.Describe() + " as " + JsonTypeList.DefaultName(type));
}
