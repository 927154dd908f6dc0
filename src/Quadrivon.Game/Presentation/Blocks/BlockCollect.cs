using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.Presentation.Blocks;

/// <summary>An item that flies off a piece to where it is collected.</summary>
public sealed class BlockCollect : Component
{
    /// <summary>In world units.</summary>
    private const float Dip = 5;
    private const float Swing = 10;

    private Tween? _seq;

    /// <summary>The item dips away from its goal, and then swings wide of the half-way point.</summary>
    public static Vector2[] GetCollectPath(Vector2 startPos, Vector2 endPos)
    {
        var away = startPos.X < endPos.X ? -1 : 1;
        return
        [
            startPos + new Vector2(Dip * away, -Dip),
            ((startPos + endPos) / 2) + new Vector2(Swing * away, 0),
            endPos,
        ];
    }

    public void DoCollectAni(float time, Vector2 endPos, Action? callBack)
    {
        Clear();
        Node.SetAsLastSibling();
        _seq = Node.TweenWorldPath(GetCollectPath(Node.WorldPosition, endPos), time).OnComplete(callBack);
    }

    public void Clear() => _seq?.Stop();
}
