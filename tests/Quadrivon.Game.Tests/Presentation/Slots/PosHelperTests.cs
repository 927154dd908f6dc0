/*
 * Checks how far the block runs ahead of the finger. Two finger positions are recorded with one
 * step of the stage between them, and the offset is then read for each mode.
 */
using System.Numerics;
using Quadrivon.Engine;
using Quadrivon.Fakes;
using Quadrivon.Game.Presentation.Slots;

namespace Quadrivon.Game.Tests.Presentation.Slots;

public sealed class PosHelperTests
{
    // The finger rises by 100 in a tenth of a second, with a pick-up offset of 300.
    [Theory]
    [InlineData(2, -50, 0)]
    [InlineData(2, 500, 100)]
    [InlineData(2, 2000, 300)]
    [InlineData(1, 200, 0)]
    [InlineData(1, 300, 3.5f)]
    [InlineData(1, 500, 7)]
    [InlineData(3, 500, 73.5f)]
    public void The_block_leads_the_finger_by_its_speed_or_its_height(int mode, float height, float lead)
    {
        using var machine = new TestMachine();
        using var stage = new Stage();
        // In mode 2 the lead is a fifth of the height, so 500 gives 100, but 2000 gives 300
        // instead of 400 and a negative height gives 0.
        PosHelper.M = mode;
        PosHelper.SetStaticOffset(new Vector2(20, 300));

        PosHelper.AddFingerPos(new Vector2(0, height - 100));
        // The step puts 0.1 seconds between the two positions, which makes the speed 1000 a
        // second.
        stage.Step(0.1f);
        PosHelper.AddFingerPos(new Vector2(0, height));

        Assert.Equal(0, PosHelper.DynamicOffset.X);
        Assert.Equal(lead, PosHelper.DynamicOffset.Y, tolerance: 0.01f);
    }
}
