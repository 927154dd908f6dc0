/*
 * Starts the whole game on a virtual machine and checks how launching copes with weak devices, a
 * failing step and missing or damaged content. The abort tests that guard saved state first let
 * the game start properly, so that there are records to lose, and take a snapshot with SavedFiles.
 * They then break something, start again and compare the files byte for byte. DamageConfiguration
 * does the breaking on a private copy of the shipped content.
 */
using System.IO.Compression;
using Quadrivon.Core.Config;
using Quadrivon.Game.App;
using Quadrivon.Harness;
using Quadrivon.Platform;
using Quadrivon.Platform.Device;
using Quadrivon.Platform.Native;

namespace Quadrivon.Game.Tests.App;

public sealed class LauncherTests
{
    /// <summary>
    /// The same 1080 by 2400 screen is lowered at level 27 and kept at 33. Height follows width:
    /// 640 / 720 = 0.8889, and 1600 times that is 1422. The threshold fits the new width, with 10
    /// at 1080, 6.67 rounded to 7 at 720 and 5.93 rounded to 6 at 640, even where the scale stays
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(27, 1080, 2400, 720, 1600, 0.6666667f, 7)]
    [InlineData(27, 720, 1600, 640, 1422, 0.8888889f, 6)]
    [InlineData(27, 640, 1136, 640, 1136, 1, 6)]
    [InlineData(33, 1080, 2400, 1080, 2400, 1, 10)]
    public void A_lesser_device_has_its_resolution_lowered_and_the_drag_threshold_follows(
        int api, int width, int height, int newWidth, int newHeight, float scale, int threshold)
    {
        var screen = new VirtualScreen(width, height, dpi: 480);
        using var app = new TestApp(adjust: machine => machine with { Screen = screen });
        // The level has to be scripted before the game runs, since launching acts on it.
        app.Machine.Native.Returns("android.os.Build$VERSION", "SDK_INT", api);

        app.RunUntilInitialized();

        Assert.Equal((newWidth, newHeight, scale), (screen.Width, screen.Height, GameDef.ResolutionScale));
        Assert.Equal(threshold, app.Stage.Input.Pointer.DragThreshold);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_failing_step_aborts_with_its_reason_and_leaves_the_saved_state_alone()
    {
        using var app = new TestApp().RunUntilInitialized().Restart();
        var saved = SavedFiles(app);
        // The handler is set after the restart but before any frame is run, so the first start
        // succeeded and the second one fails.
        app.Machine.Native.On(NativeObject.CurrentActivity.ClassName, "getSystemService", _ =>
            throw new NativeException("The vibrator is on fire."));

        app.Run(seconds: 2);
        // Pausing and quitting are moments at which a game may save, so both are tried on the
        // aborted one before the files are compared.
        app.Pause();
        app.Stage.Quit();

        Assert.Contains("The vibrator is on fire.", app.Machine.Shell.AbortReason);
        Assert.False(app.Game.IsInitialized);
        // Without this, two empty lists would pass as equal.
        Assert.NotEmpty(saved);
        Assert.Equal(saved, SavedFiles(app));
    }

    [Fact]
    public void Missing_content_aborts_and_names_what_is_missing()
    {
        using var app = new TestApp(adjust: machine => machine with
        {
            Folders = machine.Folders with { Content = machine.Folders.PersistentData },
        });

        app.Run(seconds: 2);

        Assert.Contains("missing", app.Machine.Shell.AbortReason);
        Assert.Empty(SavedFiles(app));
    }

    [Theory]
    [InlineData("cut in half", "is damaged")]
    [InlineData("emptied", "is damaged")]
    [InlineData("taken out", "is missing")]
    [InlineData("bundle mangled", "is missing")]
    public void A_damaged_configuration_aborts_with_its_reason_and_leaves_the_saved_state_alone(
        string damage, string reason)
    {
        // The damage is done to a temporary copy, because the shipped folder serves other tests
        // too.
        var content = Directory.CreateTempSubdirectory("quadrivon-content-");
        try
        {
            CopyFolder(AppFolders.ShippedContent, content.FullName);
            // Declared inside the try block, the app is disposed before the finally block deletes
            // the folder it reads from.
            using var app = new TestApp(adjust: machine => machine with
            {
                Folders = machine.Folders with { Content = content.FullName },
            }).RunUntilInitialized().Restart();
            app.RunUntilInitialized().Quit();
            var saved = SavedFiles(app);

            DamageConfiguration(content.FullName, damage);
            app.Restart().Run(seconds: 2);

            Assert.Contains($"\"{ConfigManager.DefaultPath}\" {reason}", app.Machine.Shell.AbortReason);
            Assert.NotEmpty(saved);
            Assert.Equal(saved, SavedFiles(app));
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }

    private static void CopyFolder(string source, string target)
    {
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static void DamageConfiguration(string content, string damage)
    {
        var bundle = Directory.GetFiles(content, "config_*.zip", SearchOption.AllDirectories).Single();
        if (damage == "bundle mangled")
        {
            var bytes = File.ReadAllBytes(bundle);
            // Inverts the bytes at 3, 10, 17 and so on. The stride of seven also hits the
            // directory at the archive's end, so the bundle as a whole is spoilt and its entry
            // counts as missing, not damaged.
            File.WriteAllBytes(bundle, [.. bytes.Select((value, i) => i % 7 == 3 ? (byte)~value : value)]);
            return;
        }

        using var zip = ZipFile.Open(bundle, ZipArchiveMode.Update);
        var entry = zip.GetEntry(ConfigManager.DefaultPath)!;
        // The length must be read before the entry is opened, as an archive in update mode refuses
        // it afterwards.
        var file = new byte[entry.Length];
        // The stream needs its own block: an entry that is still open cannot be deleted.
        using (var reading = entry.Open())
        {
            reading.ReadExactly(file);
        }

        entry.Delete();
        if (damage != "taken out")
        {
            // The entry is written anew under the same name, so the archive itself stays valid and
            // only the configuration inside is cut or empty. The changes reach the disk when the
            // archive is disposed.
            using var writing = zip.CreateEntry(ConfigManager.DefaultPath).Open();
            writing.Write(damage == "cut in half" ? file.AsSpan(0, file.Length / 2) : []);
        }
    }

    private static string[] SavedFiles(TestApp app) =>
    [
        .. Directory.GetFiles(app.Machine.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) == "Store")
            .Order()
            .Select(file => $"{file} {Convert.ToBase64String(File.ReadAllBytes(file))}"),
    ];
}
