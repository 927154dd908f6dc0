/*
 * Checks the marks that ClickEffectManager draws under a finger, by playing a started app with
 * presses and taps. Marks reads the visible children of the effect container as screen points, so
 * a test compares positions rather than objects.
 */
using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Services.Feedback;
using Quadrivon.Harness;
using Quadrivon.Harness.Playing;

namespace Quadrivon.Game.Tests.Services.Feedback;

public sealed class ClickEffectManagerTests : IDisposable
{
    // Along the bottom edge, where the home page has nothing to press.
    private static readonly Vector2 _here = new(200, 1530);
    private static readonly Vector2 _there = new(600, 1530);

    private readonly TestApp _app = new Player(new TestApp()).Returning().StartUp().App;

    /// <summary>
    /// The switch is static and one test turns it off, so it is turned on again before each test.
    /// </summary>
    public ClickEffectManagerTests() => ClickEffectManager.ClickEffectEnabled = true;

    private SceneObject Container => _app.Find(ClickEffectManager.EffectContainerName);

    /// <summary>
    /// Marks that have gone back to the pool remain as inactive children and are filtered out.
    /// Rounding allows an exact comparison with the tapped points.
    /// </summary>
    private IEnumerable<Vector2> Marks =>
        Container.Children.Where(mark => mark.ActiveSelf).Select(mark => Vector2.Round(_app.PointOf(mark)));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_held_finger_makes_one_mark_which_goes_back_to_the_pool()
    {
        _app.Press(_here);
        _app.Run(0.45f);
        Assert.Equal([_here], Marks);

        // The finger is still down here, so the mark ends by its own time and not by the release.
        _app.Run(0.2f);
        Assert.Empty(Marks);

        _app.Release();
        _app.Step();
        _app.Tap(_there);
        Assert.Equal([_there], Marks);
        Assert.Equal(2, Container.Children.Count);
    }

    [Fact]
    public void No_mark_is_made_while_another_shows_or_while_marks_are_switched_off()
    {
        _app.Tap(_here);
        _app.Step();
        _app.Tap(_there);
        Assert.Equal([_here], Marks);

        // By now the first mark has run out, so the missing mark below is due to the switch.
        _app.Run(1);
        ClickEffectManager.ClickEffectEnabled = false;
        _app.Tap(_there);
        Assert.Empty(Marks);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_button_that_works_gets_no_mark(bool interactable, int marks)
    {
        var button = new SceneObject("Button", Container) { Size = new Vector2(100) };
        button.AddComponent<Button>().Interactable = interactable;

        _app.Click(button);
        // The button is itself an active child of the container and would be counted as a mark if
        // it stayed.
        button.Destroy();

        Assert.Equal(marks, Marks.Count());
    }
}
