/*
 * Checks three ways of fitting the game to a screen: converting device units to pixels, growing a
 * header by the notch, and scaling a text to a measured height. Each test describes its screen or
 * objects first, because the code under test reads them when it is called, attached or stepped.
 */
using System.Numerics;
using Quadrivon.Engine;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Fakes;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Utilities;
using Quadrivon.Platform.Device;

namespace Quadrivon.Game.Tests.App.Utilities;

public sealed class ScreenFitTests : IDisposable
{
    private readonly TestMachine _machine = new();

    public void Dispose() => _machine.Dispose();

    /// <summary>
    /// A density of 160 is one pixel per unit. For 400 the ratio 2.5 becomes 2 for dp but 3 for
    /// points, and for 560 the ratio 3.5 becomes 4 for both.
    /// </summary>
    [Theory]
    [InlineData(160, 10, 10)]
    [InlineData(400, 20, 30)]
    [InlineData(560, 40, 40)]
    public void A_unit_is_a_whole_number_of_pixels(float dpi, float tenDp, float tenPoints)
    {
        _machine.Restart(machine => machine with { Screen = new VirtualScreen(dpi: dpi) });

        Assert.Equal(tenDp, MetricUtils.ConvertDeviceToScreenPx(10));
        Assert.Equal(tenPoints, MetricUtils.ConvertPtToScreenPixel(10));
    }

    [Fact]
    public void A_header_grows_by_the_notch_in_canvas_units()
    {
        var screen = new VirtualScreen(1728, 3072) { SafeArea = new SafeInsets(0, 102, 0, 40) };
        _machine.Restart(machine => machine with { Screen = screen });
        GameDef.ResolutionScale = 0.5f;
        using var stage = new Stage();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var header = new SceneObject("Header", canvas) { Size = new Vector2(800, 100) };

        // The header is resized as the component is attached, with no frame in between, so the
        // screen, the scale and the canvas above must be ready by now.
        header.AddComponent<AdjustTopSafeArea>();

        Assert.Equal(new Vector2(800, 125), header.Size);
    }

    /// <summary>
    /// The scale is height / 200 kept between 0.8 and 1.2: 300 gives 1.5 and is cut to 1.2, 220
    /// gives 1.1, and 100 gives 0.5 and is raised to 0.8.
    /// </summary>
    [Theory]
    [InlineData(300, 1.2f)]
    [InlineData(220, 1.1f)]
    [InlineData(100, 0.8f)]
    public void A_text_follows_the_measured_height_within_its_limits(float height, float scale)
    {
        using var stage = new Stage();
        var frame = new SceneObject("Frame") { Size = new Vector2(10, height) };
        var glyph = new ScaleAdjustGlyph { Trans = frame, StanderHeight = 200, MinScale = 0.8f, MaxScale = 1.2f };
        var text = new SceneObject("Text");
        text.AddComponent(glyph);

        stage.Step(0.02f);

        Assert.Equal(new Vector2(scale), text.LocalScale);
    }
}
