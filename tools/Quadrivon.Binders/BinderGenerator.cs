/*
 * Generates, at compile time, the component properties of view binders and the code that fills
 * them. Initialize sets up two streams: classes that register a suffix for their own type, and
 * binder classes with their node paths. The first is joined with the built-in suffixes in
 * AllKinds, and feeds both WriteTable and WriteBinder. Each binder becomes a partial class with a
 * Create override, so the class it extends must itself be declared partial.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;

namespace Quadrivon.Binders;

/// <summary>Writes the members of each view binder from its <c>[Binds]</c> lines, and the table of suffixes.</summary>
[Generator]
public sealed class BinderGenerator : IIncrementalGenerator
{
    private const string Namespace = "Quadrivon.Game.Ui.Binders";

    /// <summary>
    /// Several suffixes may share a type, as Animator, Animation and Anim do, but a suffix may
    /// appear only once.
    /// </summary>
    private static readonly (string Suffix, string Type)[] _engineKinds =
    [
        ("Go", "Quadrivon.Engine.Scene.SceneObject"),
        ("Trans", "Quadrivon.Engine.Scene.SceneObject"),
        ("Img", "Quadrivon.Engine.Widgets.Image"),
        ("Btn", "Quadrivon.Engine.Widgets.Button"),
        ("Text", "Quadrivon.Engine.Text.Label"),
        ("Localize", "Quadrivon.Engine.Text.Localize"),
        ("Canvas", "Quadrivon.Engine.Layout.Canvas"),
        ("CanvasGroup", "Quadrivon.Engine.Layout.CanvasGroup"),
        ("Animator", "Quadrivon.Engine.Animation.Animator"),
        ("Animation", "Quadrivon.Engine.Animation.Animator"),
        ("Anim", "Quadrivon.Engine.Animation.Animator"),
        ("ScrollRect", "Quadrivon.Engine.Widgets.ScrollView"),
        ("Slider", "Quadrivon.Engine.Widgets.Slider"),
        ("InputField", "Quadrivon.Engine.Widgets.InputField"),
    ];

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // Collected into one array, since the table and each binder need the whole set of
        // suffixes.
        var gameKinds = context.SyntaxProvider.ForAttributeWithMetadataName(
            $"{Namespace}.AutoGenerateUIComponentAttribute",
            static (_, _) => true,
            static (marked, _) =>
                (Suffix: Argument(marked.Attributes[0], 0), Type: marked.TargetSymbol.ToDisplayString()))
            .Collect();
        // A class may carry several of these attributes; each gives one node, in the order of the
        // attributes.
        var binders = context.SyntaxProvider.ForAttributeWithMetadataName(
            $"{Namespace}.BindsAttribute",
            static (_, _) => true,
            static (binder, _) => (
                Space: binder.TargetSymbol.ContainingNamespace.ToDisplayString(),
                binder.TargetSymbol.Name,
                Nodes: binder.Attributes
                    .Select(binds => (Path: Argument(binds, 0), Suffixes: Argument(binds, 1)))
                    .ToArray()));

        context.RegisterSourceOutput(gameKinds, static (output, kinds) =>
            output.AddSource("BinderSuffixes.g.cs", WriteTable(AllKinds(kinds))));
        // Each binder is paired with all the suffixes, so a new suffix reaches the binders that
        // use it. The output is named after the class alone, so binder names must differ even
        // between namespaces.
        context.RegisterSourceOutput(binders.Combine(gameKinds), static (output, pair) => output.AddSource(
            $"{pair.Left.Name}.g.cs",
            WriteBinder(pair.Left.Space, pair.Left.Name, pair.Left.Nodes, AllKinds(pair.Right))));
    }

    /// <summary>
    /// A missing argument, null or a value that is not a string gives an empty string, so a node
    /// may leave out its suffixes.
    /// </summary>
    private static string Argument(AttributeData attribute, int index) =>
        attribute.ConstructorArguments.ElementAtOrDefault(index).Value as string ?? "";

    /// <summary>
    /// ToDictionary throws on a repeated key, so a game type cannot take over a built-in suffix.
    /// The global:: prefix keeps names in the generated code from resolving to something nearer.
    /// </summary>
    private static Dictionary<string, string> AllKinds(ImmutableArray<(string Suffix, string Type)> gameKinds) =>
        _engineKinds.Concat(gameKinds).ToDictionary(kind => kind.Suffix, kind => $"global::{kind.Type}");

    private static string WriteTable(Dictionary<string, string> kinds) => $$"""
        namespace {{Namespace}};

        /// <summary>The kind of component that each suffix of a binder's member stands for.</summary>
        public static class BinderSuffixes
        {
            public static IReadOnlyDictionary<string, Type> Table { get; } = new Dictionary<string, Type>
            {
                {{string.Join("\n        ", kinds.Select(kind => $"[\"{kind.Key}\"] = typeof({kind.Value}),"))}}
            };
        }
        """;

    private static string WriteBinder(
        string space, string name, (string Path, string Suffixes)[] nodes, Dictionary<string, string> kinds)
    {
        // Filled side by side: each suffix adds one property and the one statement that sets it.
        List<string> members = [], steps = [];
        foreach (var (path, suffixes) in nodes)
        {
            // Members are named after the last part of the path, so within a binder those parts
            // must differ. "Panel/Play" with "Btn Text" gives PlayGo, PlayTrans, PlayBtn and
            // PlayText.
            var node = path.Split('/').Last();
            // Go must stay first, because the statements for the other suffixes read the property
            // that it sets. With no suffixes given, a node still gets Go and Trans.
            foreach (var suffix in $"Go Trans {suffixes}".Split([' '], StringSplitOptions.RemoveEmptyEntries))
            {
                // An unknown suffix is taken for a type's name, so that the compiler reports it.
                var type = kinds.TryGetValue(suffix, out var known) ? known : suffix;
                members.Add($"public {type} {node}{suffix} {{ get; private set; }}");
                // Only Go looks the node up by its path, and Trans is a second name for the same
                // object. The rest bind a component found through it.
                steps.Add(suffix switch
                {
                    "Go" => $"{node}Go = Node.Require(\"{path}\");",
                    "Trans" => $"{node}Trans = {node}Go;",
                    _ => $"{node}{suffix} = Bind<{type}>({node}Go);",
                });
            }
        }

        return $$"""
            namespace {{space}};

            partial class {{name}}
            {
                {{string.Join("\n    ", members)}}

                public override void Create()
                {
                    base.Create();
                    {{string.Join("\n        ", steps)}}
                }
            }
            """;
    }
}
