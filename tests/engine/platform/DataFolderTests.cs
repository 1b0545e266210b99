/*
 * Runs DataFolder.Prepare on real temporary folders: null means success, text means a problem, and
 * SystemInfo shows the outcome.
 */
namespace Sarvo.Tests.Platform;

public class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share a folder.
    /// </summary>
    private readonly string root = Path.Combine(
        Path.GetTempPath(),
        "sarvo-data-" + Guid.NewGuid().ToString("N")
    );

    [Fact]
    public void A_new_folder_is_made_and_can_be_saved_to()
    {
        var folder = Path.Combine(root, "nested", "Sarvo");
        // The trailing slash must be gone from the stored path.
        Assert.Null(DataFolder.Prepare(folder + "/"));
        Assert.True(Directory.Exists(folder));
        // Finding out whether the folder is writable must leave nothing behind in it.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
        Assert.Equal(folder, SystemInfo.DataFolder);
        Assert.True(SystemInfo.CanSave);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_and_saving_is_off()
    {
        // A path below a plain file cannot be a folder, whoever runs the test.
        Directory.CreateDirectory(root);
        var file = Path.Combine(root, "file");
        File.WriteAllText(file, "");
        var problem = DataFolder.Prepare(Path.Combine(file, "Sarvo"));
        Assert.NotNull(problem);
        Assert.Contains("nothing will be saved", problem);
        Assert.DoesNotContain('\n', problem);
        Assert.False(SystemInfo.CanSave);
    }

    public void Dispose()
    {
        Statics.Reset();
        // SystemInfo is static, so the deleted folder must not stay set for later tests.
        SystemInfo.DataFolder = "";
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
        GC.SuppressFinalize(this);
    }
}
