/*
 * Reads all recipe files first, then synthesises the recipes in parallel, as rendering is the slow
 * part. A file that fails to parse is reported and adds no recipes, while the others still do.
 */
using System.Xml;
using Quadrivon.Content.Sounds;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Audio;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Content.Sources;

/// <summary>Files of recipes, each of which is synthesised to "Sounds/NAME.wav".</summary>
internal sealed class SoundSource : IContentSource
{
    public void Read(ContentSet content)
    {
        var recipes = new List<(Recipe Recipe, string File)>();
        foreach (var (file, _) in content.FilesIn("sounds", "*.xml"))
        {
            try
            {
                var sounds = Element.Parse(file, File.ReadAllBytes(file));
                recipes.AddRange(RecipeReader.Read(sounds).Select(recipe => (recipe, file)));
            }
            catch (AssetException error)
            {
                content.Report(new SourceLine(file, error.Line), error.Reason);
            }
            catch (XmlException error)
            {
                content.Report(new SourceLine(file, error.LineNumber), error.Message);
            }
        }

        // AsOrdered keeps the assets in recipe order, whichever finishes first. Only Render runs
        // in parallel; the loop adds to the content set from one thread, so Render must not touch
        // that set.
        foreach (var asset in recipes.AsParallel().AsOrdered().Select(entry => Render(entry.Recipe, entry.File)))
        {
            content.Add(asset);
        }
    }

    private static Asset Render(Recipe recipe, string file) =>
        new($"Sounds/{recipe.Name}.wav", Wav.Write(Synthesiser.Render(recipe)), file);
}
