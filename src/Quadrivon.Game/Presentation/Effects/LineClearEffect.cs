using System.Numerics;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>The strip that pops the bricks of one line. Its clips sweep right to left, or top to bottom.</summary>
public sealed class LineClearEffect : BriefEffect
{
    [FromTemplate] private readonly Animator _skeleton = null!;

    /// <summary>What is turned back when the strip is turned half round, so that no brick stands on its head.</summary>
    [FromTemplate] private readonly SceneObject[] _upright = [];

    public void Init(string playName, LineDirection lineDirection)
    {
        ShowBriefly();
        _skeleton.Play(playName, loop: false);
        Node.LocalScale = lineDirection switch
        {
            LineDirection.LeftToRight or LineDirection.BottomToTop => -Vector2.One,
            LineDirection.RightToLeft or LineDirection.TopToBottom => Vector2.One,
            _ => Node.LocalScale,
        };
        foreach (var part in _upright)
        {
            part.LocalScale = Node.LocalScale;
        }
    }

    /// <summary>Stands still on the clip's first pose: a whole line of bricks.</summary>
    public void Hold(string playName)
    {
        ShowBriefly();
        _skeleton.Sample(playName, time: 0);
    }

    public void UpdateTheme(ClipSet skeletonData) => _skeleton.Clips = skeletonData;
}
