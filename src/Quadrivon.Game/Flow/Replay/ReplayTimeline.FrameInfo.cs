using Quadrivon.Core.Store.Play;

namespace Quadrivon.Game.Flow.Replay;

public sealed partial class ReplayTimeline
{
    /// <summary>One thing that happens in a replay. Start and end are milliseconds on the replay's clock.</summary>
    /// <param name="Data">The game after this frame. It shares nothing with any other.</param>
    /// <param name="FillRate">The share of the board that is filled after this frame.</param>
    /// <param name="LineRate">How ragged the board's outline is after this frame, from 0 to 1.</param>
    public sealed record FrameInfo(BasicPlayStore Data, float FillRate, float LineRate)
    {
        public bool Instant { get; init; }

        public bool IsMove { get; init; }

        public bool IsBoardChange { get; init; }

        public bool IsUpdateSlot { get; init; }

        /// <summary>The score or the combo was changed by something that the record leaves out.</summary>
        public bool IsCorrection { get; init; }

        /// <summary>False for a drag after which the block went back to its slot.</summary>
        public bool MoveSuccess { get; init; }

        public int MovePosX { get; init; }

        public int MovePosY { get; init; }

        /// <summary>In seconds.</summary>
        public float MoveThink { get; init; }

        /// <summary>In seconds.</summary>
        public float MoveDrag { get; init; }

        /// <summary>The slot that is dragged.</summary>
        public int MoveIndex { get; init; }

        /// <summary>The shape that the move ends by placing.</summary>
        public int FinalBlockId { get; init; }

        public long StartTime { get; init; }

        public long EndTime { get; init; }

        /// <summary>The shapes of a new round.</summary>
        public int[] Slot { get; init; } = [];

        /// <summary>Left empty: <see cref="Data"/> holds the board.</summary>
        public bool[] AfterBoard { get; init; } = [];

        /// <summary>The whole move's thinking, as a share of five seconds.</summary>
        public float ThinkTimeRate { get; init; }
    }
}
