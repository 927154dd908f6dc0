/*
 * Turns one Node element of a clip into channels, one for each pairing of an animated property
 * with a named node. Read expands the paths, parses each property's keys once, and shifts their
 * times for each node. Malformed text ends in an exception rather than a skipped channel.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Engine.Animation;

/// <summary>Reads one line of a clip: the nodes that it names, and the keys of each of their properties.</summary>
internal sealed partial class ChannelReader(IAssetSource assets)
{
    private static readonly string[] _attributes =
        ["path", "delay", "stagger", .. ClipProperty.All.Select(property => property.Name)];

    public IEnumerable<Channel> Read(Element element)
    {
        if (element.Name != "Node")
        {
            throw element.Error($"a clip holds Node elements, not {element.Name}");
        }

        element.Allow(_attributes);
        // Without a path the element means the animator's own object. Ranges are expanded before
        // the test below, so it sees the final paths.
        var paths = (element["path"] ?? ".").Split(',', StringSplitOptions.TrimEntries).SelectMany(Expand).ToArray();
        if (element[ClipProperty.Active.Name] is not null && paths.Intersect([".", ""]).Any())
        {
            throw element.Error("a clip cannot hide its animator's own object, as that would stop it");
        }

        var delay = element.Read("delay", Numbers.ParseOne, 0);
        var stagger = element.Read("stagger", Numbers.ParseOne, 0);
        // The query runs only when enumerated, so errors in keys surface then. With delay 0.5 and
        // stagger 0.1, the third node has index 2 and starts at 0.7; its key at time 1 moves to
        // 1.7.
        return
            from property in ClipProperty.All
            let keys = element.Read(property.Name, text => ParseKeys(text, property), [])
            where keys.Length > 0
            from node in paths.Index()
            let start = delay + node.Index * stagger
            let shifted = Array.ConvertAll(keys, key => key with { Time = start + key.Time })
            select new Channel(node.Item, property, shifted, $"{element.Address}({element.Line})");
    }

    /// <summary>"Cell{0..2}" stands for Cell0, Cell1 and Cell2; the numbers may also count down.</summary>
    private static IEnumerable<string> Expand(string path)
    {
        if (NumberRange().Match(path) is not { Success: true } range)
        {
            return [path];
        }

        var first = int.Parse(range.Groups[1].ValueSpan, CultureInfo.InvariantCulture);
        // The sign gives the direction: "{2..0}" has span -2, hence three paths numbered 2, 1 and
        // 0. Equal ends give one path. Only the first range found is expanded.
        var span = int.Parse(range.Groups[2].ValueSpan, CultureInfo.InvariantCulture) - first;
        return Enumerable.Range(0, Math.Abs(span) + 1)
            .Select(i => path.Replace(range.Value, $"{first + i * Math.Sign(span)}"));
    }

    [GeneratedRegex(@"\{([0-9]{1,3})\.\.([0-9]{1,3})\}")]
    private static partial Regex NumberRange();

    private Keyframe[] ParseKeys(string text, ClipProperty property)
    {
        var keys = Array.ConvertAll(text.Split(',', StringSplitOptions.TrimEntries), key => ParseKey(key, property));
        // Channel.ValueAt and End rely on this order. A single key forms no pair and passes.
        return keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time)
            ? keys
            : throw new FormatException("each key needs a later time than the one before, as in '0: 1, 0.5: 2'");
    }

    private Keyframe ParseKey(string key, ClipProperty property)
    {
        // A key without a colon is a bare value at time 0, so "1, 0.5: 2" starts from 1. Only the
        // first colon splits.
        var (time, value) = key.Split(':', 2, StringSplitOptions.TrimEntries) is [var before, var after]
            ? (Numbers.ParseOne(before), after)
            : (0, key);
        var ease = Ease.Linear;
        // A last word that begins with a letter is taken as the ease, as in "0.5: 2 linear", and
        // must then be a known name. It shapes the stretch leading up to this key, not the one
        // after it.
        if (value.LastIndexOf(' ') is > 0 and var gap && value[(gap + 1)..] is var word && char.IsLetter(word[0]))
        {
            value = Enum.TryParse(word, ignoreCase: true, out ease)
                ? value[..gap].TrimEnd()
                : throw new FormatException($"'{word}' is none of {string.Join(", ", Enum.GetNames<Ease>())}");
        }

        // A property that has no parser takes its value as the address of a sprite.
        return new Keyframe(time, property.Parse?.Invoke(value) ?? LoadSprite(value), ease);
    }

    private KeyValue LoadSprite(string address) => new(
        Vector4.Zero, assets.Load<Sprite>(address) ?? throw new FormatException($"there is no sprite at '{address}'"));
}
