/*
 * Builds the list of clips from a file's root element, following its includes recursively. Read
 * walks the children in order, ReadIncluded loads another set and hands its source back to Read,
 * and ReadClip merges a clip with the models named in its "like". Wherever names or channels
 * collide, the first in the sequence wins, so the order in which lists are joined decides what
 * overrides what.
 */
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Engine.Animation;

/// <summary>Reads a file of clips, and those that it includes.</summary>
internal sealed class ClipReader(IAssetSource assets)
{
    private readonly ChannelReader _channels = new(assets);
    /// <summary>
    /// Addresses of the files being read at this moment, from the outermost to the innermost. Each
    /// is removed when done, so two files may include the same third one, while a cycle is caught.
    /// </summary>
    private readonly HashSet<string> _open = [];

    /// <returns>The file's own clips in their order, then the included ones that they do not replace.</returns>
    public List<Clip> Read(Element root)
    {
        _open.Add(root.Address);
        var (own, included) = (new List<Clip>(), new List<Clip>());
        foreach (var element in root.Children)
        {
            switch (element.Name)
            {
                case "Include":
                    // Goes in front, so a later include beats an earlier one: if A and then B both
                    // hold "idle", B's is kept.
                    included.InsertRange(0, ReadIncluded(element));
                    break;
                case "Clip" when own.Exists(clip => clip.Name == element["name"]):
                    throw element.Error($"there is already a clip '{element["name"]}'");
                case "Clip":
                    // The clip is added only after it is read, so "like" sees just the clips above
                    // it and the included ones. A clip "idle" can thus extend an included "idle"
                    // that it replaces.
                    own.Add(ReadClip(element, own.Concat(included)));
                    break;
                default:
                    throw element.Error($"a file of clips holds Clip and Include, not {element.Name}");
            }
        }

        _open.Remove(root.Address);
        return [.. own.Concat(included).DistinctBy(clip => clip.Name)];
    }

    private List<Clip> ReadIncluded(Element include)
    {
        var address = include.Require("clips");
        var set = assets.Load<ClipSet>(address) ?? throw include.Error($"there are no clips at '{address}'");
        // Reads the source with this same reader rather than through set.All, which would start a
        // new reader with an empty _open and miss the cycle.
        return _open.Contains(set.Address) ? throw include.Error($"{address} includes itself") : Read(set.Source);
    }

    private Clip ReadClip(Element element, IEnumerable<Clip> earlier)
    {
        element.Allow("name", "like", "length", "loop");
        var models = Array.ConvertAll(
            element["like"]?.Split(',', StringSplitOptions.TrimEntries) ?? [],
            like => earlier.FirstOrDefault(clip => clip.Name == like)
                ?? throw element.Error($"no clip '{like}' comes before"));
        var channels = element.Children.SelectMany(_channels.Read).ToList();
        // Only the clip's own channels are checked; one that repeats a model's channel is a
        // legitimate override.
        if (channels.GroupBy(Subject).FirstOrDefault(same => same.Count() > 1) is { Key: var (path, property) })
        {
            throw element.Error($"{property.Name} of '{path}' is animated twice");
        }

        // The default length is the latest end: channels ending at 0.4 and 0.7 with a model of 0.5
        // give 0.7, and nothing at all gives 0.
        var ends = channels.Select(channel => channel.End).Concat(models.Select(model => model.Length));
        // UnionBy keeps the first channel for each subject: the clip's own, then those of the last
        // model named. With like="a, b", b's alpha beats a's.
        return new Clip(
            element.Require("name"),
            element.Read("length", Numbers.ParseOne, ends.DefaultIfEmpty().Max()),
            element.Read("loop", bool.Parse, models.Any(model => model.Loops)),
            [.. channels.UnionBy(Enumerable.Reverse(models).SelectMany(model => model.Channels), Subject)]);
    }

    private static (string, ClipProperty) Subject(Channel channel) => (channel.Path, channel.Property);
}
