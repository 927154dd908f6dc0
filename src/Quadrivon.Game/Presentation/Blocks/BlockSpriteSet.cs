using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Blocks;

/// <summary>One sprite for each brick colour.</summary>
public sealed class BlockSpriteSet : Component
{
    [FromTemplate] private readonly Sprite[] _sprites = null!;

    public Sprite GetSprite(EBlockColor color) => _sprites.For(color);

    public override void Validate() => ByColour.Validate(_sprites);
}
