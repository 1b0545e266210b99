/*
 * Creates a folder with a unique name under the system's temporary path and deletes it with its
 * contents on Dispose.
 */
namespace Sarvo.Tests;

/// <summary>A fresh folder for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() =>
        Path = Directory
            .CreateDirectory(
                System.IO.Path.Combine(
                    System.IO.Path.GetTempPath(),
                    "sarvo-test-" + Guid.NewGuid().ToString("N")
                )
            )
            .FullName;

    public string Path { get; }

    /// <summary>
    /// System.IO.Path is written in full because the Path property hides it here.
    /// </summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            // A folder that cannot be deleted must not fail the test.
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException) { }
    }
}
