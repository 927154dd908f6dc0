using System.Globalization;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Ui.Screens.Play;
using Quadrivon.Platform;
using Quadrivon.Session.Replay.Actions;
using FrameInfo = Quadrivon.Game.Flow.Replay.ReplayTimeline.FrameInfo;

namespace Quadrivon.Game.Flow.Replay;

/// <summary>Runs a replay's clock, and hands each frame to the controller when its time has come.</summary>
public sealed class ReplayPlayer : Component
{
    private const float LongestThinkSeconds = 10;
    private const int MsPerSecond = 1000;

    private static readonly AppLocal<ReplayPlayer?> _instance = new();

    [FromTemplate] private readonly ReplayGameController _controller = null!;
    [FromTemplate] private readonly PlayPage _playPage = null!;

    private readonly ReplayTimeline _timeline = new();

    /// <summary>The frames before this one have been handed over.</summary>
    private int _nextFrame;

    private int _movesBegun;

    /// <summary>Null until a replay's scene is there.</summary>
    public static ReplayPlayer? Instance => _instance.Value;

    /// <summary>In milliseconds.</summary>
    public long CurrentTime { get; private set; }

    /// <inheritdoc cref="ReplayTimeline.FullTime"/>
    public long FullTime => _timeline.FullTime;

    public bool IsDataReady => _timeline.IsReady;

    public bool IsPause
    {
        get => _controller.IsHeld;
        private set => _controller.IsHeld = value;
    }

    public bool IsStop { get; private set; } = true;

    /// <summary>How many of the game's blocks have been placed on the board that is shown.</summary>
    public int PlacedCount =>
        _movesBegun - (_controller.IsPlaying() && _timeline.Frames[_nextFrame - 1].MoveSuccess ? 1 : 0);

    public IReadOnlyList<FrameInfo> AllMoveFrame() => _timeline.MoveFrames;

    /// <inheritdoc cref="ReplayTimeline.Load"/>
    public void Load(ReplayJsonData data)
    {
        Stop();
        Rewind();
        _timeline.Load(data);
    }

    /// <summary>Carries on after a pause or a jump; when stopped, begins again.</summary>
    public void Play()
    {
        if (!IsDataReady)
        {
            return;
        }

        if (IsStop)
        {
            Rewind();
        }

        (IsPause, IsStop) = (false, false);
    }

    public void SetPause(bool pause) => IsPause = pause;

    public void Stop() => (IsPause, IsStop) = (false, true);

    /// <summary>The latest move that has started, but never the game's last one unless it is the only one.</summary>
    public int CurrentMoveFrameIndex() =>
        Math.Max(AllMoveFrame().SkipLast(1).Count(frame => frame.StartTime <= CurrentTime) - 1, 0);

    /// <summary>Pauses on the game after that many moves, and at least one.</summary>
    public void JumpTo(int index)
    {
        if (IsDataReady)
        {
            // By the frame rather than by its time, which moves that took no time would share.
            var move = AllMoveFrame()[Math.Clamp(index, 1, AllMoveFrame().Count) - 1];
            Jump(_timeline.Frames.TakeWhile(frame => !ReferenceEquals(frame, move)).Count() + 1, move.StartTime);
        }
    }

    /// <summary>Pauses on the game after everything that has started by then.</summary>
    public void JumpToTime(long time) => Jump(_timeline.Frames.Count(frame => frame.StartTime <= time), time);

    protected override void OnAwake()
    {
        _controller.Init(_playPage);
        _instance.Value = this;
    }

    protected override void OnFrame()
    {
        if (IsPause || IsStop)
        {
            return;
        }

        CurrentTime += (long)(Stage.DeltaTime * MsPerSecond);
        var frames = _timeline.Frames;
        while (!_controller.IsPlaying() && _nextFrame < frames.Count && frames[_nextFrame].StartTime <= CurrentTime)
        {
            var frame = frames[_nextFrame++];
            if (!frame.Instant)
            {
                BeginMove(frame);
                return;
            }

            Apply(frame);
        }

        if (!_controller.IsPlaying() && CurrentTime >= FullTime)
        {
            Stop();
        }
    }

    private void Rewind()
    {
        (CurrentTime, _nextFrame, _movesBegun) = (0, 0, 0);
        _controller.ResetGame();
    }

    private void Jump(int framesPassed, long time)
    {
        (IsPause, IsStop) = (true, false);
        (CurrentTime, _nextFrame) = (time, framesPassed);
        _movesBegun = _timeline.Frames.Take(framesPassed).Count(frame => frame.MoveSuccess);
        _controller.Clear();
        _controller.Load(framesPassed > 0 ? _timeline.Frames[framesPassed - 1].Data : ReplayTimeline.EmptyGame());
    }

    private void Apply(FrameInfo frame)
    {
        if (frame.IsUpdateSlot)
        {
            _controller.UpdateSlots(frame.Slot);
        }
        else if (frame.IsCorrection)
        {
            _controller.Correct(frame.Data);
        }
        else
        {
            _controller.Load(frame.Data);
        }
    }

    private void BeginMove(FrameInfo frame)
    {
        var think = frame.MoveThink;
        if (think > LongestThinkSeconds)
        {
            var notice = LocaleManager.Translate("replay_long_think");
            _controller.ToastInfo(string.Format(CultureInfo.InvariantCulture, notice, think));
            CurrentTime += (long)think * MsPerSecond;
            think = 0;
        }

        _movesBegun += frame.MoveSuccess ? 1 : 0;
        _controller.Fill(
            think, frame.MoveDrag, frame.MoveIndex, frame.MovePosX, frame.MovePosY,
            frame.FinalBlockId, frame.MoveSuccess);
    }
}
