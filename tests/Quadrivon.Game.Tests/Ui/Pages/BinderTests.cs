/*
 * Checks that binders, the classes that give a page's nodes and components to named properties,
 * follow the paths and suffixes in their Binds attributes. Tree builds a scene from those same
 * attributes, and Bind or the test adds the binder and calls Create. One test compares every
 * property with the scene, the other takes parts away and checks what is then reported and what
 * stays empty.
 */
using System.Reflection;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.App;
using Quadrivon.Game.Tests.Ui.Widgets;
using Quadrivon.Game.Ui.Binders;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Tests.Ui.Pages;

/// <summary>Every binder, those that no screen opens included, on a tree made from its own lines.</summary>
public sealed class BinderTests : WidgetTest
{
    /// <summary>
    /// Found by reflection, so a new binder under this namespace is tested without being listed
    /// here.
    /// </summary>
    public static TheoryData<Type> Binders =>
    [
        .. from type in typeof(BaseUI).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(BaseUI)) && type.Namespace!.StartsWith(typeof(BindsAttribute).Namespace!)
           select type,
    ];

    [Theory]
    [MemberData(nameof(Binders))]
    public void A_binder_fills_each_member_with_the_node_or_component_at_its_path(Type binderType)
    {
        var lines = binderType.GetCustomAttributes<BindsAttribute>().ToArray();
        var page = Tree("Page", lines);

        var binder = Bind(binderType, page);

        Assert.Empty(binder.Unbound);
        Assert.Equal(page.Find("Content"), binder.Content);
        foreach (var line in lines)
        {
            var node = page.Require(line.Path);
            // Every line yields Go and Trans besides its own suffixes. A node Close with the
            // suffixes Btn and Img must therefore fill CloseGo, CloseTrans, CloseBtn and CloseImg.
            foreach (var suffix in $"Go Trans {line.Suffixes}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var member = binderType.GetProperty(node.Name + suffix)!.GetValue(binder);
                // Go and Trans both stand for the node itself. For the rest the type must match
                // exactly, and Single fails if the node has no such component or two of them.
                Assert.Same(
                    suffix is "Go" or "Trans"
                        ? node
                        : node.Components.Single(component => component.GetType() == BinderSuffixes.Table[suffix]),
                    member);
            }
        }
    }

    [Fact]
    public void A_missing_component_leaves_its_member_empty_and_a_missing_node_stops_the_binder_there()
    {
        var page = Tree("QuitDialog", [.. typeof(QuitDialog).GetCustomAttributes<BindsAttribute>()]);
        var close = page.Require("Dialog/Content/Top/Close");
        // The two losses weigh differently: a missing component is noted in Unbound and binding
        // goes on, while a missing node ends Create with an exception.
        close.Components.OfType<Image>().Single().Destroy();
        page.Require("Dialog/Content/ComfirmBtn").Destroy();

        var binder = new QuitDialog();
        page.AddComponent(binder);
        var error = Assert.Throws<InvalidOperationException>(binder.Create);

        Assert.Contains("'Dialog/Content/ComfirmBtn'", error.Message);
        Assert.Equal(["Image on 'Close'"], binder.Unbound);
        // Close comes before the missing node, so what could be bound there stays bound after the
        // exception.
        Assert.Same(close.GetComponent<Button>(), binder.CloseBtn);
        Assert.Null(binder.CloseImg);
        Assert.Null(binder.ComfirmBtnGo);
    }

    private static BaseUI Bind(Type binderType, SceneObject page)
    {
        var binder = page.AddComponent((BaseUI)Activator.CreateInstance(binderType)!);
        // The page is inactive, so the binding is set off by hand here.
        binder.Create();
        return binder;
    }

    /// <summary>A page, asleep, with the nodes and components that the lines ask for and nothing else.</summary>
    private SceneObject Tree(string name, BindsAttribute[] lines)
    {
        var page = new SceneObject(name, App.Find(QuadrivonApp.CanvasName));
        page.SetActive(false);
        page.AddComponent<Canvas>();
        page.AddComponent<Raycaster>();
        foreach (var line in lines)
        {
            // Walks down the path and creates only the nodes that are not there yet.
            // Dialog/Content/Top/Close and Dialog/Content/ComfirmBtn thus share one Dialog and one
            // Content; with duplicates, a lookup by path could end in the wrong branch.
            var node = line.Path.Split('/').Aggregate(page, (parent, child) =>
                parent.Find(child) ?? new SceneObject(child, parent));
            foreach (var suffix in line.Suffixes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                node.AddComponent((Component)Activator.CreateInstance(BinderSuffixes.Table[suffix])!);
            }
        }

        return page;
    }
}
