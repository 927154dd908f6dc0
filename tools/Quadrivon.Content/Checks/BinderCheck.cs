using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Content.Checks;

/// <summary>Every screen's template has each node and component that the screen's binder asks for.</summary>
internal sealed class BinderCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        foreach (var binder in ScreenTable.Entries.Select(screen => screen.BaseUI))
        {
            // A screen that has no template at all is caught by the test that opens every screen.
            if (content.Assets.GetValueOrDefault(ResDefine.GetUIAsset(binder.Name)) is { } asset)
            {
                foreach (var fault in Faults(binder, asset, content))
                {
                    var reason = $"{fault} (asked for by the binder {binder.Name})";
                    content.Report(new SourceLine(asset.SourceFile), reason);
                }
            }
        }
    }

    private static IEnumerable<string> Faults(Type binderType, Asset asset, ContentSet content)
    {
        try
        {
            var page = content.Decoded.Load<Template>(asset.Address)!.Check();
            var binder = page.AddComponent((BaseUI)Activator.CreateInstance(binderType)!);
            binder.Create();
            return binder.Unbound.Select(missing => $"there is no {missing}");
        }
        catch (InvalidOperationException error)
        {
            return [error.Message];
        }
        catch (AssetException)
        {
            // The template itself is malformed, which the check of all assets reports.
            return [];
        }
    }
}
