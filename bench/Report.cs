/*
 * Formats each result as one line, with an overload per kind of value.
 */
using System.Globalization;

namespace Sarvo.Bench;

/// <summary>Writes "name: value" lines in the invariant culture.</summary>
public static class Report
{
    /// <summary>
    /// Keeps at most four decimals and drops trailing zeros: 1.23456 gives 1.2346, and 2.0 gives 2.
    /// </summary>
    public static void Line(TextWriter output, string name, double value) =>
        output.WriteLine(name + ": " + value.ToString("0.####", CultureInfo.InvariantCulture));

    public static void Line(TextWriter output, string name, long value) =>
        output.WriteLine(name + ": " + value.ToString(CultureInfo.InvariantCulture));

    public static void Line(TextWriter output, string name, string value) =>
        output.WriteLine(name + ": " + value);
}
