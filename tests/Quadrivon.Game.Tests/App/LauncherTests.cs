using Quadrivon.Game.App;
using Quadrivon.Harness;
using Quadrivon.Platform.Device;
using Quadrivon.Platform.Native;

namespace Quadrivon.Game.Tests.App;

public sealed class LauncherTests
{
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
        app.Machine.Native.On(NativeObject.CurrentActivity.ClassName, "getSystemService", _ =>
            throw new NativeException("The vibrator is on fire."));

        app.Run(seconds: 2);
        app.Pause();
        app.Stage.Quit();

        Assert.Contains("The vibrator is on fire.", app.Machine.Shell.AbortReason);
        Assert.False(app.Game.IsInitialized);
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

    private static string[] SavedFiles(TestApp app) =>
    [
        .. Directory.GetFiles(app.Machine.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) == "Store")
            .Order()
            .Select(file => $"{file} {Convert.ToBase64String(File.ReadAllBytes(file))}"),
    ];
}
