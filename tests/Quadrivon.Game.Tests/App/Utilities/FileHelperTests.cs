/*
 * Checks that loading a stored object always yields a usable one, whatever became of its file, and
 * that folders are deleted with their content only on request. The files live in the test
 * machine's data folder, whose file access can be made to fail. Notes starts with the single ID 1,
 * which tells a newly made object from one that was read.
 */
using Quadrivon.Fakes;
using Quadrivon.Game.App.Utilities;

namespace Quadrivon.Game.Tests.App.Utilities;

public sealed class FileHelperTests : IDisposable
{
    private readonly TestMachine _machine = new();

    private string FilePath => Path.Combine(_machine.DataFolder, "notes.json");

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void A_save_that_fails_leaves_the_last_one_to_be_loaded()
    {
        FileHelper.SaveStorageToPath(FilePath, new Notes { Ids = [4, 5] });
        // From here on writing fails at once. The second save must not throw, nor spoil the
        // earlier file on its way.
        _machine.Files.FailAfter(0);
        FileHelper.SaveStorageToPath(FilePath, new Notes { Ids = [6] });

        Assert.Equal([4, 5], FileHelper.LoadStorageFromPath<Notes>(FilePath).Ids);
    }

    /// <summary>
    /// Null means that no file is written at all. The text "null" and a null list are valid JSON,
    /// yet they too must end in the default list.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Ids":[4,""")]
    [InlineData("""{"Ids":null}""")]
    public void A_missing_or_unreadable_file_gives_a_new_object(string? content)
    {
        if (content is not null)
        {
            File.WriteAllText(FilePath, content);
        }

        Assert.Equal([1], FileHelper.LoadStorageFromPath<Notes>(FilePath).Ids);
    }

    [Fact]
    public void A_missing_asset_gives_a_new_object() =>
        Assert.Equal([1], FileHelper.LoadStorageFromBundle<Notes>("Config/nothing.json").Ids);

    [Fact]
    public void What_a_folder_holds_is_deleted_only_when_asked()
    {
        var folder = Path.Combine(_machine.DataFolder, "outer");
        Directory.CreateDirectory(Path.Combine(folder, "inner"));

        // The folder holds another one, so this call leaves it in place and does not throw.
        FileHelper.DeleteDirectory(folder, withChildDir: false);
        Assert.True(Directory.Exists(folder));

        FileHelper.DeleteDirectory(folder, withChildDir: true);
        Assert.False(Directory.Exists(folder));
    }

    private sealed class Notes
    {
        public List<int> Ids { get; set; } = [1];
    }
}
