/*
 * Links the replay's widgets to the ReplayPlayer in both directions. Clicks and slider drags
 * become calls to its Play, SetPause and JumpTo, while OnLateFrame reads its state back and shows
 * it, so the panel keeps no playback state of its own. The slider serves both ways, and
 * _isFollowing tells the two apart.
 */
using System.Globalization;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.App.Assets;

namespace Quadrivon.Game.Flow.Replay;

/// <summary>The controls of a replay: play and pause, a move back or on, and a slider over all the moves.</summary>
public sealed class ReplayPanel : Component
{
    [FromTemplate] private readonly ReplayPlayer _player = null!;
    [FromTemplate] private readonly Button _back = null!;
    [FromTemplate] private readonly Button _toggle = null!;
    [FromTemplate] private readonly Button _forward = null!;
    [FromTemplate] private readonly SceneObject _playIcon = null!;
    [FromTemplate] private readonly SceneObject _pauseIcon = null!;
    [FromTemplate] private readonly Slider _slider = null!;
    [FromTemplate] private readonly RateChart _chart = null!;
    [FromTemplate] private readonly Label _move = null!;
    [FromTemplate] private readonly Label _time = null!;

    /// <summary>
    /// No real count or time is negative, so the first frame is bound to write the labels.
    /// </summary>
    private (int Move, long Second) _shown = (-1, -1);
    private bool _isFollowing;

    private int MoveCount => _player.AllMoveFrame().Count;

    private bool IsPlayingBack => _player is { IsPause: false, IsStop: false };

    protected override void OnStart()
    {
        // Taken just once, so the replay must be loaded by now.
        _chart.Values = FrameInfoHelper.GetFillRate(_player.AllMoveFrame());
        // JumpTo clamps to the first and last move, so neither button needs a limit here; both
        // leave the replay paused.
        _back.Clicked += () => _player.JumpTo(_player.PlacedCount - 1);
        _forward.Clicked += () => _player.JumpTo(_player.PlacedCount + 1);
        _toggle.Clicked += Toggle;
        _slider.ValueChanged += Scrub;
    }

    protected override void OnLateFrame()
    {
        _playIcon.SetActive(!IsPlayingBack);
        _pauseIcon.SetActive(IsPlayingBack);

        var (move, time) = (_player.PlacedCount, Math.Min(_player.CurrentTime, _player.FullTime));
        _isFollowing = true;
        // With 3 of 12 moves placed this gives 0.25; the Max avoids dividing by zero when there
        // are no moves.
        _slider.Value = _chart.Progress = (float)move / Math.Max(MoveCount, 1);
        _isFollowing = false;

        // Compared in whole seconds, so the texts are not rebuilt every frame.
        var now = (move, time / TimeSpan.MillisecondsPerSecond);
        if (now != _shown)
        {
            _shown = now;
            var caption = LocaleManager.Translate("replay_move");
            _move.Text = string.Format(CultureInfo.InvariantCulture, caption, move, MoveCount);
            _time.Text = $"{Misc.FormatMs(time)} / {Misc.FormatMs(_player.FullTime)}";
        }
    }

    private void Toggle()
    {
        if (IsPlayingBack)
        {
            _player.SetPause(true);
        }
        else
        {
            _player.Play();
        }
    }

    private void Scrub(float share)
    {
        var move = Math.Max((int)MathF.Round(share * MoveCount), 1);
        // A drag that still rounds to the shown move pauses a running replay, but does not reload
        // one already paused there.
        if (!_isFollowing && (move != _player.PlacedCount || !_player.IsPause))
        {
            _player.JumpTo(move);
        }
    }
}
