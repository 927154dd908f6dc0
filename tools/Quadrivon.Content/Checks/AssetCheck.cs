using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;

namespace Quadrivon.Content.Checks;

/// <summary>Loads every asset as the game would, and makes a sleeping instance of every template.</summary>
internal sealed class AssetCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        foreach (var asset in content.Assets.Values)
        {
            try
            {
                var decoded = content.Decoded.Load<object>(asset.Address);
                (decoded as Template)?.Check(CheckTerm);
                (decoded as ClipSet)?.Check();
            }
            catch (AssetException error)
            {
                var culprit = content.Assets.GetValueOrDefault(error.Address, asset);
                content.Report(new SourceLine(culprit.SourceFile, Math.Max(error.Line, 1)), error.Reason);
            }
            catch (Exception error)
            {
                // A parser or a component can refuse a file in any way; the author still wants the file's name.
                content.Report(new SourceLine(asset.SourceFile), $"{error.GetType().Name}: {error.Message}");
            }
        }

        void CheckTerm(Component component)
        {
            if (component is Localize { Term: { Length: > 0 } term } && !content.Terms.ContainsKey(term))
            {
                throw new FormatException(ContentSet.MissingTerm(term));
            }
        }
    }
}
