/*
 * Holds the brick sprites that a template supplies and looks them up by colour; the named
 * properties go through the same GetSprite as other callers.
 */
using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Blocks;

/// <summary>One sprite for each brick colour.</summary>
public sealed class BlockSpriteSet : Component
{
    /// <summary>
    /// Filled from the template, so the null here is just a placeholder until then.
    /// </summary>
    [FromTemplate] private readonly Sprite[] _sprites = null!;

    public Sprite BlueSprite => GetSprite(EBlockColor.Blue);

    public Sprite GreenSprite => GetSprite(EBlockColor.Green);

    public Sprite OrangeSprite => GetSprite(EBlockColor.Orange);

    public Sprite PurpleSprite => GetSprite(EBlockColor.Purple);

    public Sprite RedSprite => GetSprite(EBlockColor.Red);

    public Sprite SkyBlueSprite => GetSprite(EBlockColor.SkyBlue);

    public Sprite YellowSprite => GetSprite(EBlockColor.Yellow);

    public Sprite GetSprite(EBlockColor color) => _sprites.For(color);

    /// <summary>
    /// Checks the array as a whole, before a lookup depends on it.
    /// </summary>
    public override void Validate() => ByColour.Validate(_sprites);
}
