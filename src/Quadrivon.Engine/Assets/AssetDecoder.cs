/*
 * Picks a decoder by the address's ending and reports malformed content as an AssetException that
 * carries the address. XML kinds are parsed into an Element first and then wrapped or built, with
 * the source passed on for the assets they name.
 */
using System.Text.Json;
using System.Xml;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Audio;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;

namespace Quadrivon.Engine.Assets;

/// <summary>Turns the bytes of a content file into the kind of asset that its ending stands for.</summary>
public sealed class AssetDecoder(TypeRegistry types)
{
    /// <param name="source">Supplies the assets that this one names.</param>
    /// <exception cref="AssetException">The file is malformed.</exception>
    public object Decode(string address, byte[] bytes, IAssetSource source)
    {
        try
        {
            // The match is case-sensitive, and an unknown ending yields a TextAsset. A ClipSet has
            // only its XML parsed here; its clips are read on first use, outside this try.
            return Path.GetExtension(address) switch
            {
                ".prefab" => new Template(Element.Parse(address, bytes), types, source),
                ".asset" or ".spriteatlas" => ReadData(Element.Parse(address, bytes), source),
                ".svg" => Sprite.FromBytes(address, bytes),
                ".anim" => new ClipSet(Element.Parse(address, bytes), source),
                ".ttf" or ".otf" => new Font(bytes),
                ".wav" => Wav.Read(bytes),
                ".terms" => TermTable.FromJson(bytes),
                _ => new TextAsset(bytes),
            };
        }
        catch (Exception error) when (error is XmlException or FormatException or JsonException or InvalidDataException)
        {
            // Only an XmlException knows its line; the others give 0, meaning no particular line.
            // An AssetException from deeper down is not caught, so it keeps its own address and
            // line.
            throw new AssetException(address, (error as XmlException)?.LineNumber ?? 0, error.Message);
        }
    }

    private object ReadData(Element root, IAssetSource source) =>
        new ObjectPlan(types.Find<DataAsset>(root), root, source).Build(node: null);
}
