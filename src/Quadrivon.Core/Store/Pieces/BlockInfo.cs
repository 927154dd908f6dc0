using Quadrivon.Core.Pools;

namespace Quadrivon.Core.Store.Pieces;

/// <summary>One saved board piece. A record taken from the pool keeps the values it had.</summary>
public sealed class BlockInfo : IPoolObject
{
    /// <summary>Its row in the block-entity table.</summary>
    public int CfgId { get; set; }

    public int Hp { get; set; }

    /// <summary>For a shell attachment: 0 locked, 1 unlocked.</summary>
    public int State { get; set; }

    /// <summary>1 ground cell, 2 ground attachment, 3 brick, 4 brick attachment.</summary>
    public int BlockType { get; set; }

    public int BrickType { get; set; }

    public int PosX { get; set; }

    public int PosY { get; set; }

    /// <summary>For a high-score brick.</summary>
    public int Score { get; set; }

    public int Color { get; set; }

    public ByteColor RGBColor { get; set; }

    public BossInfo? BossInfo { get; set; }

    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
    }
}
