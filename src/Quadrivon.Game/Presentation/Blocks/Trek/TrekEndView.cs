/*
 * Shows the hit points left as a number and as the fill of a ring. A hurt task changes the number
 * at once but drains the ring over HitSeconds, and its result is finished only when that tween
 * completes. Sink tasks and the rest finish immediately.
 */
using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Tweens;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Presentation.Blocks.Tasks;

namespace Quadrivon.Game.Presentation.Blocks.Trek;

/// <summary>The armoured post of a trek. Its ring runs down as the armour is knocked off.</summary>
public sealed class TrekEndView : BlockView
{
    private const float HitSeconds = 0.3f;

    [FromTemplate] private readonly Label _armorCount = null!;
    [FromTemplate] private readonly Image _lock = null!;
    [FromTemplate] private readonly Animator _ske = null!;
    [FromTemplate] private readonly SceneObject _sinkNode = null!;

    private int _maxHp;
    private Tween? _tween;

    public override void PlayBreakAni(Action callBack) => _ske.Play(AniName.Break, onComplete: callBack);

    public override void Clear()
    {
        base.Clear();
        _tween?.Stop();
        _ske.Stop();
    }

    protected override void OnInit(Block block)
    {
        // At least 1, because the ring's fill divides by it.
        _maxHp = Math.Max(block.Hp, 1);
        _armorCount.Text = $"{block.Hp}";
        _lock.FillAmount = 1;
        _sinkNode.SetActive(block.State == EBlockState.Sink);
    }

    protected override void StartAni(AniTask aniTask, AniResult aniResult)
    {
        if (aniTask is SinkAniTask sink)
        {
            _sinkNode.SetActive(sink.IsSink);
        }

        // A sink task also ends here, after its node has been switched.
        if (aniTask is not HurtAniTask hurt)
        {
            aniResult.IsFinish = true;
            return;
        }

        _ske.Play(AniName.Hit);
        _armorCount.Text = $"{hurt.HpTo}";
        // The tween starts from the fill now shown, so a second hit carries on from there. With 5
        // points at init, a hit down to 3 drains the ring to 0.6.
        _tween = Animate.Value(_lock.FillAmount, (float)hurt.HpTo / _maxHp, HitSeconds, fill => _lock.FillAmount = fill)
            .WithTarget(this)
            .OnComplete(() => (aniResult.IsFinish, aniResult.IsDead) = (true, hurt.IsDead));
    }
}
