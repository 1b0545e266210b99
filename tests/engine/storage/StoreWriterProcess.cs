using System.Runtime.CompilerServices;

namespace Sarvo.Tests;

/// <summary>
/// The crash test starts this test assembly as a child process with <see cref="FolderVariable"/> set. Before the
/// assembly's empty entry point runs, this writer takes over: it writes numbered keys into the store in that folder
/// and prints each number once its write has returned, until it is killed.
/// </summary>
internal static class StoreWriterProcess
{
    public const string FolderVariable = "SARVO_STORE_WRITER_FOLDER";
    public const int MaxWrites = 1_000_000;

    public static string Key(int i) => "key" + i;

    public static string Value(int i) => "{\"$content\":" + i + ",\"$type\":\"System.Int32\"}";

#pragma warning disable CA2255 // A test-only hook: without the variable it does nothing.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void RunIfAsked()
    {
        var folder = Environment.GetEnvironmentVariable(FolderVariable);
        if (string.IsNullOrEmpty(folder))
            return;
        using var store = KeyValueStore.Open(folder);
        var output = Console.Out;
        output.WriteLine(store.IsSaving ? "ready" : "not saving");
        output.Flush();
        for (var i = 0; i < MaxWrites; i++)
        {
            store.SetString(Key(i), Value(i));
            output.WriteLine(i);
            output.Flush();
        }
        Environment.Exit(0);
    }
}
