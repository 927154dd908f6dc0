using Quadrivon.Board.Shapes;

namespace Quadrivon.Session.Rules;

/// <summary>Gives the three blocks of a round three different colours.</summary>
public static class SlotColours
{
    /// <summary>The colours for three draws into the palette; a taken one gives way to the next free one.</summary>
    public static int[] FromDraws(int first, int second, int third)
    {
        var palette = BlockColorHelper.GetColorArray();
        if (second == first)
        {
            second = (second + 1) % palette.Length;
        }

        while (third == first || third == second)
        {
            third = (third + 1) % palette.Length;
        }

        return [(int)palette[first], (int)palette[second], (int)palette[third]];
    }
}
