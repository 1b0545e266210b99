namespace Sarvo.Tests.Window;

/// <summary>The programs window tests need: an X server of their own and a way to type and click into it.</summary>
public static class WindowTools
{
    public static readonly string[] Required = ["Xvfb", "xdotool"];

    /// <summary>True when the environment says this is a CI run, where a missing tool is a failure.</summary>
    public static bool IsCi => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));

    /// <summary>Null when every tool is there, else which are missing.</summary>
    public static string? Missing()
    {
        var missing = new List<string>();
        foreach (var tool in Required)
            if (Find(tool) is null)
                missing.Add(tool);
        return missing.Count == 0 ? null : string.Join(", ", missing) + " not found on PATH";
    }

    /// <summary>Fails the test, in CI, when a tool is missing (outside CI such a test is skipped instead).</summary>
    public static void Require()
    {
        var missing = Missing();
        if (missing is not null)
            Assert.Fail("Window tests need " + string.Join(" and ", Required) + ": " + missing);
    }

    public static string? Find(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0)
                continue;
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate))
                return candidate;
        }
        return null;
    }
}
