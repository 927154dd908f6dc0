/*
 * Presses one key in a running app and follows the shaken object for a second, checking how far it
 * gets and that it comes back to rest. A, S and D reach as far as Pos1, Pos2 and Pos3, while F
 * moves nothing.
 */
using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Shaking;
using Quadrivon.Harness;

namespace Quadrivon.Game.Tests.App.Shaking;

public sealed class ShakeMainTests
{
    [Theory]
    [InlineData(Key.A, 1)]
    [InlineData(Key.S, 2)]
    [InlineData(Key.D, 3)]
    [InlineData(Key.F, 0)]
    public void Each_key_shakes_the_object_by_its_own_values(Key key, float reach)
    {
        using var app = new TestApp();
        var node = new SceneObject("Shaken");
        node.AddComponent(new ShakeMain { Pos1 = 1, Pos2 = 2, Pos3 = 3 });

        app.PressKey(key);
        // Max runs the lambda once per number, so finding the maximum is also what steps the app
        // through its 60th part of the test's frames.
        var furthest = Enumerable.Range(0, TestApp.FramesPerSecond).Max(_ =>
        {
            app.Step();
            return node.LocalPosition.Length();
        });

        Assert.Equal(reach, furthest, tolerance: 1e-4f);
        Assert.Equal(Vector2.Zero, node.LocalPosition);
    }
}
