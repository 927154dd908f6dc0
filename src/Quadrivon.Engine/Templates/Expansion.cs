/*
 * Flattens a template into a tree without includes, which NodePlan then turns into objects. Expand
 * settles the parameters, copies the root with their values filled in, and resolves the includes
 * in the copy. ResolveIncludes calls Expand again for each included template and then Overlay,
 * which lays the include's own attributes and children over the result. Expand, ResolveIncludes
 * and Overlay so call each other, and share the set of templates now being expanded to stop a
 * cycle.
 */
using System.Text;
using Quadrivon.Engine.Assets;

namespace Quadrivon.Engine.Templates;

/// <summary>Works a template's parameters and includes into one plain tree of nodes and components.</summary>
internal sealed class Expansion(IAssetSource assets)
{
    public const string NodeTag = "Node";

    private const string IncludeTag = "Include";
    private const string EditTag = "Edit";

    /// <summary>
    /// Holds the roots on the current path of includes, compared by reference. Each is taken out
    /// when its expansion ends, so a template may be included twice side by side but not within
    /// itself.
    /// </summary>
    private readonly HashSet<Element> _open = [];

    /// <param name="include">The element that asks for the template, and gives its parameters; null at the top.</param>
    public Element Expand(Element root, Element? include = null)
    {
        if (root.Name is not (NodeTag or IncludeTag))
        {
            throw root.Error($"a template begins with {NodeTag} or {IncludeTag}");
        }

        if (!_open.Add(root))
        {
            throw (include ?? root).Error($"{root.Address} includes itself");
        }

        // The root's own values are the defaults, and an include may only replace them, not add
        // new ones. With Title="A" on the root and Title="B" on the include, $(Title) becomes B.
        var parameters = root.Attributes.Where(IsParameter).ToDictionary();
        foreach (var (name, value) in include?.Attributes.Where(IsParameter) ?? [])
        {
            parameters[name] = parameters.ContainsKey(name)
                ? value
                : throw include!.Error($"{root.Address} has no parameter {name}");
        }

        // Substitute copies the whole tree. The later steps change nodes in place, and without the
        // copy they would alter the loaded template for its other users.
        var node = Substitute(root, parameters);
        foreach (var (name, value) in parameters)
        {
            // On a root that is itself an include, the parameters go on to the included template.
            if (node.Name == IncludeTag)
            {
                node.Attributes[name] = value;
            }
            else
            {
                node.Attributes.Remove(name);
            }
        }

        node = ResolveIncludes(node);
        _open.Remove(root);
        return node;
    }

    /// <summary>
    /// A capital first letter is all that tells a parameter from an ordinary attribute of a node or
    /// include.
    /// </summary>
    private static bool IsParameter(KeyValuePair<string, string> attribute) => char.IsUpper(attribute.Key[0]);

    private static Element Substitute(Element element, Dictionary<string, string> parameters)
    {
        var copy = new Element(element.Name, element.Address, element.Line);
        foreach (var (name, text) in element.Attributes)
        {
            copy.Attributes[name] = text.Contains("$(") ? Substitute(text, parameters, element) : text;
        }

        copy.Children.AddRange(element.Children.Select(child => Substitute(child, parameters)));
        return copy;
    }

    private static string Substitute(string text, Dictionary<string, string> parameters, Element element)
    {
        // With X as 1, "a$(X)b" splits into "a" and "X)b", then "X" and "b", and gives "a1b". A
        // piece with no closing bracket fails the pattern below. Inserted values are not searched
        // for further parameters.
        var pieces = text.Split("$(");
        var result = new StringBuilder(pieces[0]);
        foreach (var piece in pieces[1..])
        {
            if (piece.Split(')', 2) is not [var name, var rest] || !parameters.TryGetValue(name, out var value))
            {
                throw element.Error($"'{text}' names a parameter that the root element does not declare");
            }

            result.Append(value).Append(rest);
        }

        return result.ToString();
    }

    /// <summary>
    /// Each step of the path looks only at direct child nodes, so "a/b" is b directly under a, and
    /// the first of equal names wins.
    /// </summary>
    private static Element FindNode(Element node, Element edit) => edit.Require("path").Split('/').Aggregate(
        node,
        (parent, name) => parent.Children.Find(child => child.Name == NodeTag && child["name"] == name)
            ?? throw edit.Error($"the included template has no node '{edit["path"]}'"));

    /// <summary>
    /// Attributes merge one by one with the later value winning, but children are replaced as a
    /// whole if the later element has any. The result carries the later element's line, so errors
    /// point there.
    /// </summary>
    private static Element MergeComponent(Element earlier, Element later)
    {
        var merged = new Element(later.Name, later.Address, later.Line);
        foreach (var (name, text) in earlier.Attributes.Concat(later.Attributes))
        {
            merged.Attributes[name] = text;
        }

        merged.Children.AddRange(later.Children.Count > 0 ? later.Children : earlier.Children);
        return merged;
    }

    private Element ResolveIncludes(Element element)
    {
        if (element.Name == IncludeTag)
        {
            var address = element.Require("template");
            var template = assets.Load<Template>(address)
                ?? throw element.Error($"there is no template at '{address}'");
            // The include's parameters must go in before its overlay, since edits look for nodes
            // in the finished tree. Expand returns a plain node even when the template's root is
            // itself an include.
            var node = Expand(template.Source, element);
            Overlay(node, element);
            return node;
        }

        // Only nodes are searched. The children of a component stand for its members and stay as
        // written.
        for (var i = 0; element.Name == NodeTag && i < element.Children.Count; i++)
        {
            element.Children[i] = ResolveIncludes(element.Children[i]);
        }

        return element;
    }

    /// <summary>Lays what an include or an edit says over an included node.</summary>
    private void Overlay(Element node, Element changes)
    {
        // These keys steer the include or edit itself; the others, such as name or pos, replace
        // those of the node.
        var changed = changes.Attributes.Where(pair => pair.Key is not ("template" or "path") && !IsParameter(pair));
        foreach (var attribute in changed)
        {
            node.Attributes[attribute.Key] = attribute.Value;
        }

        foreach (var change in changes.Children)
        {
            if (change.Name == EditTag)
            {
                // Paths of nested edits start from the node found here, not from the template's
                // root.
                Overlay(FindNode(node, change), change);
            }
            else if (change.Name is not (NodeTag or IncludeTag)
                && node.Children.FindIndex(child => child.Name == change.Name) is >= 0 and var index)
            {
                // A component merges into the first one of the same name. Nodes and includes are
                // added even when the name is already there.
                node.Children[index] = MergeComponent(node.Children[index], change);
            }
            else
            {
                node.Children.Add(ResolveIncludes(change));
            }
        }
    }
}
