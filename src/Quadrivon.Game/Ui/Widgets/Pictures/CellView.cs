using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Widgets.Pictures;

/// <summary>A live cell of a <see cref="CellularAutomationView"/>.</summary>
public sealed class CellView : Component
{
    public SceneObject SelfTrans => Node;

    public Image? Image { get; set; }

    /// <summary>The row, from 1.</summary>
    public int Level { get; private set; }

    /// <summary>The column: 0 in the middle, negative to the left.</summary>
    public int Pos { get; private set; }

    public void Init(int level, int pos) => (Level, Pos) = (level, pos);

    public void SetPos(float x, float y, float length, float width) =>
        (Node.AnchoredPosition, Node.SizeDelta) = (new Vector2(x, y), new Vector2(width, length));

    public void Reset()
    {
    }
}
