using System.Text;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Assets;
using Quadrivon.Harness;

namespace Quadrivon.Game.Tests.Ui.Widgets;

/// <summary>The base of tests that show a small template of their own, above whatever the running app shows.</summary>
public abstract class WidgetTest : IDisposable
{
    protected TestApp App { get; } = new TestApp().RunUntilInitialized();

    public void Dispose()
    {
        var errors = App.Errors;
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static Template Define(string xml) =>
        (Template)GameAssets.Decoder.Decode("inline.prefab", Encoding.UTF8.GetBytes(xml), GameAssets.Source);

    /// <returns>The component on the template's root.</returns>
    protected T Show<T>(string xml)
        where T : Component
    {
        var widget = Define(xml).Instantiate<T>(App.Find(QuadrivonApp.CanvasName));
        Canvas.SortAt(widget.Node, 9000);
        App.Step();
        return widget;
    }
}
