/*
 * Plays clips written as inline XML on a small puppet and compares the poses of its two arms with
 * values worked out from the keys. Build stores the clip text, instantiates the puppet and hooks
 * the completion event to a list, then hands back the animator and Arm0, the node that most
 * assertions read. Tests then start or sample clips, advance time with Run and look at the nodes.
 * The last theory skips instantiation and checks the template alone, expecting an error that names
 * the clip file's line.
 */
using System.Numerics;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Engine.Tests.Animation;

public sealed class AnimatorTests : SceneTest
{
    /// <summary>
    /// The resting values matter: position 10 20, alpha 0.5 and the inactive Arm1 are what the
    /// tests expect back once no clip holds those properties.
    /// </summary>
    private const string Puppet = """
        <Node name="Puppet">
          <Animator Clips="puppet.anim" />
          <Node name="Arm0" pos="10 20" size="8"><Image Color="#FFFFFF 0.5" /></Node>
          <Node name="Arm1" active="false" />
        </Node>
        """;

    /// <summary>
    /// "wave" lasts 1 second, "grow" 0.5, and "jerk" has a single value without a time. Most
    /// expected numbers below come from these keys.
    /// </summary>
    private const string Wave = """
        <Clip name="wave">
          <Node path="Arm0" rotation="0: 0, 1: 100" offsetY="0: 0, 1: 40 InQuad" />
          <Node path="Arm1" active="0: false, 0.5: true" />
        </Clip>
        <Clip name="grow"><Node path="Arm0" scale="0: 1, 0.5: 3 2" /></Clip>
        <Clip name="jerk"><Node path="Arm0" rotation="-5" /></Clip>
        """;

    /// <summary>
    /// xUnit creates a new instance for each test, so this list starts empty every time.
    /// </summary>
    private readonly List<string> _completed = [];

    [Fact]
    public void A_clip_follows_its_keys_completes_once_and_keeps_its_end_pose()
    {
        var (animator, arm) = Build(Wave);
        animator.Play("wave", speed: 2, onComplete: () => _completed.Add("callback"));
        Run(0.2f);
        // At speed 2, 0.2 seconds reach clip time 0.4: rotation is 40, and InQuad gives 40 × 0.4²
        // = 6.4 on top of the resting 20. Arm1 switches on only at 0.5.
        Assert.Equal(40, arm.Rotation, 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(10, 26.4f), arm.AnchoredPosition), 0.01f);
        Assert.False(arm.Require("../Arm1").ActiveSelf);

        Run(0.3f);
        Assert.False(animator.IsPlaying);
        Run(1);
        // The callback comes before the event, and the further second adds no second completion.
        Assert.Equal(["callback", "wave"], _completed);
        Assert.Equal((100, true), (arm.Rotation, arm.Require("../Arm1").ActiveSelf));
    }

    [Fact]
    public void Nothing_of_a_clip_is_left_once_another_takes_its_place()
    {
        var (animator, arm) = Build(Wave);
        // Sampling poses the node without playing, so the second that follows leaves rotation at
        // 75.
        animator.Sample("wave", 0.75f);
        Run(1);
        Assert.Equal(75, arm.Rotation);

        animator.Play("grow");
        Run(0.25f);
        // "grow" animates only scale, so rotation, offset and Arm1's active state must fall back
        // to the template's values.
        Assert.Equal((0, new Vector2(10, 20)), (arm.Rotation, arm.AnchoredPosition));
        Assert.False(arm.Require("../Arm1").ActiveSelf);

        animator.Clips = null;
        Assert.Equal(Vector2.One, arm.LocalScale);
        // Neither the sampled clip nor the one cut off by removing the clips counts as completed.
        Assert.Empty(_completed);
    }

    [Fact]
    public void Of_several_clips_that_one_is_like_the_later_wins_and_the_longest_gives_the_length()
    {
        var (animator, arm) = Build(Wave + """<Clip name="all" like="wave, grow, jerk" />""");
        animator.Sample("all", 1);

        // Rotation is set by both "wave" (100) and "jerk" (-5), and the last one listed wins.
        // Scale comes from "grow", and Y is 20 + 40 from "wave".
        Assert.Equal((-5, new Vector2(3, 2), 60), (arm.Rotation, arm.LocalScale, arm.AnchoredPosition.Y));
        Assert.Equal(1, animator.LengthOf("all"));
    }

    [Fact]
    public void A_queued_loop_takes_over_without_a_gap_and_allocates_nothing()
    {
        var (animator, arm) = Build(Wave);
        animator.Play("grow");
        animator.Queue("wave", loop: true);
        // "grow" takes 0.5 seconds, which leaves 2.25 for the loop: two full rounds and a quarter,
        // hence rotation 25. A frame lost at the handover would show up here.
        Run(2.75f);

        Assert.Equal(25, arm.Rotation, 0.01f);
        // The looping clip passes its end twice without being reported as completed.
        Assert.Equal(["grow"], _completed);
        Assert.Equal(0, BytesAllocatedIn(2));
    }

    [Fact]
    public void A_higher_track_overrides_a_lower_one_only_while_it_holds_the_property()
    {
        var (animator, arm) = Build(Wave);
        animator.Play("wave");
        Run(0.25f);
        animator.Play("jerk", track: 1);
        Run(0.25f);
        Assert.Equal(-5, arm.Rotation);

        animator.Play("grow", track: 1);
        // No time passes after the switch: "grow" does not touch rotation, so track 0 shows
        // through at once with its value at 0.5 seconds.
        Assert.Equal(50, arm.Rotation, 0.01f);
        animator.Stop();
        Assert.Equal(0, arm.Rotation);
    }

    [Fact]
    public void The_automatic_clip_starts_again_whenever_the_object_is_shown()
    {
        var (animator, arm) = Build(Wave);
        animator.AutoPlay = "wave";
        for (var showing = 0; showing < 2; showing++)
        {
            animator.Node.SetActive(false);
            animator.Node.SetActive(true);
            // Without a restart the second showing would continue to 50 instead of reading 25
            // again.
            Run(0.25f);
            Assert.Equal(25, arm.Rotation, 0.01f);
        }
    }

    [Fact]
    public void A_missing_clip_is_logged_and_still_completes()
    {
        var (animator, _) = Build(Wave);
        animator.Play("dance");
        Run(Frame);

        // Completion is still reported, so code that waits for a clip's end goes on even when the
        // name is unknown.
        Assert.Equal(["dance"], _completed);
        Assert.Equal(0, animator.LengthOf("dance"));
        Assert.Contains("no clip 'dance'", Assert.Single(Machine.Log.Entries).Message);
    }

    [Fact]
    public void A_clip_can_build_on_an_included_one_and_stagger_its_nodes()
    {
        Define<ClipSet>("base.anim", $"<Clips>{Wave}</Clips>");
        var (animator, arm) = Build("""
            <Include clips="base.anim" />
            <Clip name="red" like="wave">
              <Node path="Arm{1..0}" delay="0.25" stagger="0.25" rotation="0: 0, 1: 10" />
              <Node path="Arm0" color="#FF0000" sprite="frame.svg" />
            </Clip>
            """);
        // Without a name, "red" is played, although the included clips come before it.
        animator.Play();
        Run(1);

        // Arm0 starts last, at 0.25 + 0.25, and its keys run for 1 second, which makes 1.5.
        Assert.Equal((1.5f, 0.5f), (animator.LengthOf(), animator.LengthOf("grow")));
        // The range counts down, so Arm1 starts at 0.25 and Arm0 at 0.5. At time 1 they are 0.5
        // and 0.75 seconds into their keys, which gives 5 and 7.5.
        Assert.Equal(5, arm.Rotation, 0.01f);
        Assert.Equal(7.5f, arm.Require("../Arm1").Rotation, 0.01f);
        // The offset inherited from "wave" is not delayed by the new keys and has reached its full
        // 40.
        Assert.Equal(60, arm.AnchoredPosition.Y, 0.01f);
        var image = arm.RequireComponent<Image>();
        // A color key without an alpha keeps the image's own 0.5.
        Assert.Equal((new Color(1, 0, 0, 0.5f), "frame.svg"), (image.Color, image.Sprite?.Address));
    }

    /// <summary>
    /// Rows that begin by closing the clip open another one, because the test appends a closing tag
    /// to each.
    /// </summary>
    [Theory]
    [InlineData("""<Node scale="0: 1, 0: 2" />""", "later time")]
    [InlineData("""<Node scale="0: 1, 1: 2 OutBock" />""", "'OutBock' is none of")]
    [InlineData("""<Node scale="0: 1," />""", "not one or two numbers")]
    [InlineData("""<Node skale="1" />""", "'skale' is none of")]
    [InlineData("""<Node active="false" />""", "own object")]
    [InlineData("""<Node path="Arm0" sprite="gone.svg" />""", "no sprite at 'gone.svg'")]
    [InlineData("""<Node path="Leg" scale="1" />""", "no node 'Leg'")]
    [InlineData("""<Node path="Arm1" alpha="1" />""", "has no alpha")]
    [InlineData("""</Clip><Clip name="b"><Node path="Arm0, Arm0" scale="1" />""", "animated twice")]
    [InlineData("""</Clip><Clip name="a">""", "already a clip 'a'")]
    [InlineData("""</Clip><Clip name="b" like="c">""", "no clip 'c'")]
    [InlineData("""</Clip><Include clips="puppet.anim" /><Clip name="b">""", "includes itself")]
    public void Checking_a_template_finds_a_fault_in_its_clips_and_names_the_line(string secondLine, string reason)
    {
        var template = TemplateWith($"<Clip name='a'>\n{secondLine}</Clip>");

        var error = Assert.Throws<AssetException>(() => template.Check());
        Assert.Contains(reason, error.Message);
        Assert.Contains("puppet.anim(2)", error.Message);
    }

    private Template TemplateWith(string clips)
    {
        // The clips are stored before the prefab that refers to them by address.
        Define<ClipSet>("puppet.anim", $"<Clips>{clips}</Clips>");
        return Define("puppet.prefab", Puppet);
    }

    private (Animator Animator, SceneObject Arm) Build(string clips)
    {
        var animator = TemplateWith(clips).Instantiate<Animator>();
        animator.Completed += _completed.Add;
        return (animator, animator.Node.Require("Arm0"));
    }
}
