using System.Numerics;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.Presentation.Grids;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>The strip that pops the bricks of one line. Its clips sweep right to left, or top to bottom.</summary>
public sealed class LineClearEffect : BriefEffect
{
    [FromTemplate] private readonly Animator _skeleton = null!;
    [FromTemplate] private readonly SceneObject _beam = null!;
    [FromTemplate] private readonly SceneObject[] _cells = [];

    /// <summary>The board under the strip. No brick is shown over a piece that is still standing.</summary>
    public BoardChess? Board { get; set; }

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
        ArrangeParts();
    }

    /// <summary>
    /// Stands still on the clip's first pose: a whole line of bricks. After a slow frame the sweep may have begun
    /// already, and then it goes on.
    /// </summary>
    public void Hold(string playName)
    {
        if (!Node.ActiveSelf || !_skeleton.IsPlaying)
        {
            ShowBriefly();
            _skeleton.Sample(playName, time: 0);
        }

        ArrangeParts();
    }

    public void UpdateTheme(ClipSet skeletonData) => _skeleton.Clips = skeletonData;

    /// <summary>A strip that is turned half round turns its parts back, so that no brick stands on its head.</summary>
    private void ArrangeParts()
    {
        _beam.LocalScale = Node.LocalScale;
        foreach (var cell in _cells)
        {
            cell.LocalScale = Node.LocalScale;
            cell.SetActive(Board?.HasPieceAt(cell.WorldPosition) != true);
        }
    }
}
