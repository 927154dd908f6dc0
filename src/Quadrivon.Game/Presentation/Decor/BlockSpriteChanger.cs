using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Platform;

namespace Quadrivon.Game.Presentation.Decor;

/// <summary>Picks a brick's sprite from one of several looks, which the whole app switches together.</summary>
public sealed class BlockSpriteChanger : Component
{
    private static readonly AppLocal<int> _id = new();

    [FromTemplate] private readonly BlockSpriteSet[] _looks = null!;

    /// <summary>The index of the look in use.</summary>
    public static int ID { get => _id.Value; set => _id.Value = value; }

    public Sprite GetSprite(EBlockColor color) => _looks[ID].GetSprite(color);
}
