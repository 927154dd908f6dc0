/*
 * Checks how template text becomes scene objects: setting members, including one template in
 * another, and reporting faults by file and line. Templates are defined under an address in the
 * base class, which also serves as the asset source, so an include finds another template by that
 * address. The badge is defined before each test, because the test framework builds a new instance
 * of the class for each case. Gadget and Step exist to be named as elements in the templates.
 */
using System.Numerics;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Engine.Tests.Templates;

public sealed class TemplateTests : SceneTest
{
    /// <summary>
    /// Caption='none' on the root declares a parameter with its default value, which $(Caption)
    /// picks up further down.
    /// </summary>
    public TemplateTests() => Define("badge.prefab", """
        <Node name='Badge' Caption='none'>
          <Image Sprite='frame.svg'/>
          <Node name='Text'><Label Text='[$(Caption)]' FontSize='30'/></Node>
        </Node>
        """);

    /// <summary>
    /// Face names a node that comes later in the text, so it can only be resolved once the whole
    /// tree has been built, yet still before waking.
    /// </summary>
    [Fact]
    public void Members_are_set_before_the_instance_wakes_and_no_two_instances_share_one()
    {
        var template = Define("a.prefab", """
            <Node name='A'>
              <Gadget Face='Icon' Tints='#FF0000, #00FF00 0.5'><Step Delay='1.5'/><Step Delay='2'/></Gadget>
              <Node name='Icon'><Image Sprite='frame.svg'/></Node>
            </Node>
            """);

        var (first, second) = (template.Instantiate<Gadget>(), template.Instantiate<Gadget>());

        Assert.Same(first.Node.Require("Icon"), first.FaceAtWake);
        Assert.Same(second.Node.Require("Icon"), second.FaceAtWake);
        Assert.Equal([new Color(1, 0, 0), new Color(0, 1, 0, 0.5f)], first.Tints);
        Assert.Equal([1.5f, 2], first.Steps.Select(step => step.Delay));
        Assert.NotSame(first.Steps[0], second.Steps[0]);
        // The Icon node states no size, so it takes the 30 units of its sprite.
        Assert.Equal(new Vector2(30), first.FaceAtWake!.Size);
    }

    /// <summary>
    /// Elements inside the include edit the component already there: Image gains a mode but keeps
    /// its sprite, and Label gains a font size but keeps its text. The inner badge is added as a
    /// child and shows the defaults, "[none]" at 30, which proves that the edits stayed with the
    /// outer instance.
    /// </summary>
    [Fact]
    public void An_include_takes_parameters_and_edits_without_changing_the_included_template()
    {
        var page = Show("""
            <Include template='badge.prefab' name='Best' pos='0 200' Caption='best'>
              <Image Mode='Sliced'/>
              <Edit path='Text' active='false'><Label FontSize='50'/></Edit>
              <Include template='badge.prefab' name='Inner'/>
            </Include>
            """);

        var (image, label) = (page.Require<Image>("Best"), page.Require<Label>("Best/Text"));
        Assert.Equal(
            (ImageMode.Sliced, "frame.svg", 200),
            (image.Mode, image.Sprite?.Address, image.Node.LocalPosition.Y));
        Assert.Equal(("[best]", 50, false), (label.Text, label.FontSize, label.Node.ActiveSelf));
        var inner = page.Require<Label>("Best/Inner/Text");
        Assert.Equal(("[none]", 30), (inner.Text, inner.FontSize));
    }

    [Theory]
    [InlineData("<Image></Node>", "does not match")]
    [InlineData("<Process/>", "no Component named Process")]
    [InlineData("<Image Colour='#FFFFFF'/>", "Image has no member Colour")]
    [InlineData("<Image Color='red'/>", "'red' is not a colour")]
    [InlineData("<Image Mode='Wavy'/>", "none of Simple, Sliced")]
    [InlineData("<Image Sprite='gone.svg'/>", "no Sprite at 'gone.svg'")]
    [InlineData("<Node name='B' pos='1 2 3'/>", "pos: '1 2 3'")]
    [InlineData("<Gadget/>", "Gadget needs face")]
    [InlineData("<Gadget Face='Nowhere'/>", "no node 'Nowhere'")]
    [InlineData("<Gadget Face='.'/>", "has no Image")]
    [InlineData("<Localize Term='x'/>", "needs a Label")]
    [InlineData("<Label Text='$(Unknown)'/>", "does not declare")]
    [InlineData("<Include template='a.prefab'/>", "includes itself")]
    [InlineData("<Include template='badge.prefab' Title='x'/>", "no parameter Title")]
    [InlineData("<Include template='badge.prefab'><Edit path='Icon'/></Include>", "no node 'Icon'")]
    public void A_fault_is_named_with_its_file_and_line(string secondLine, string reason)
    {
        // Defining and checking share one lambda, so a fault may surface in either.
        var error = Assert.Throws<AssetException>(
            () => Define("a.prefab", $"<Node name='A'>\n{secondLine}\n</Node>").Check());

        Assert.Equal(("a.prefab", 2), (error.Address, error.Line));
        Assert.Contains(reason, error.Reason);
    }

    public sealed class Gadget : Component
    {
        /// <summary>
        /// Filled from the Face attribute although it is private and readonly; leaving the
        /// attribute out is a fault, as the "Gadget needs face" case shows.
        /// </summary>
        [FromTemplate]
        private readonly Image _face = null!;

        public Color[] Tints { get; set; } = [];

        public List<Step> Steps { get; set; } = [];

        public SceneObject? FaceAtWake { get; private set; }

        /// <summary>
        /// Records the face at the moment of waking, so a reference filled in later would leave
        /// this null and fail the test.
        /// </summary>
        protected override void OnAwake() => FaceAtWake = _face.Node;
    }

    public sealed class Step
    {
        public float Delay { get; set; }
    }
}
