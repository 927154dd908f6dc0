using Quadrivon.Engine.Drawing;

namespace Quadrivon.Engine.Assets;

/// <summary>A set of sprites, each known by its file name without the ending.</summary>
public sealed class SpriteAtlas : DataAsset
{
    public Sprite[] Sprites { get; set; } = [];

    public Sprite? GetSprite(string name) =>
        Array.Find(Sprites, sprite => Path.GetFileNameWithoutExtension(sprite.Address) == name);
}
