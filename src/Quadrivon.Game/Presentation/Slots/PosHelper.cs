using System.Numerics;
using Quadrivon.Engine;
using Quadrivon.Platform;

namespace Quadrivon.Game.Presentation.Slots;

/// <summary>
/// Works out how far a dragged block runs ahead of the finger, so that a short stroke reaches the top of the board.
/// Positions are in the slot's space. There is one finger, so one state serves all slots.
/// </summary>
public static class PosHelper
{
    private const int SpeedMode = 1;
    private const int HeightMode = 2;
    private const int BlendedMode = 3;

    // The lead by speed: from which speed, by how much, and from which height over which distance it fades in.
    private const float M1V = 600;
    private const float M1C = 0.007f;
    private const float M1P = 200;
    private const float M1S = 200;

    // The lead by height, as a share of it; and that lead's share in the blend.
    private const float M2C = 0.2f;
    private const float M3T = 0.5f;

    private static readonly AppLocal<State> _state = new(() => new State());

    /// <summary>The lead follows the finger's speed (1), its height (2) or a blend of both (3).</summary>
    public static int M
    {
        get => Current.Mode;
        set => Current.Mode = value;
    }

    public static bool HasData => Current.HasData;

    public static Vector2 Finger => Current.Finger;

    /// <summary>From the finger to the block when it was picked up.</summary>
    public static Vector2 StaticOffset => Current.StaticOffset;

    /// <summary>The lead, on top of <see cref="StaticOffset"/>.</summary>
    public static Vector2 DynamicOffset => Current.DynamicOffset;

    /// <summary>The time of the last sample.</summary>
    public static double LastT => Current.Time;

    public static Vector2 LastV => Current.Velocity;

    public static Vector2 LastA => Current.Acceleration;

    public static Vector2 LastP => Current.Finger;

    private static State Current => _state.Value;

    public static void AddFingerPos(Vector2 fingerPos)
    {
        Current.Sample(fingerPos, Stage.Current.Now);
        Current.DynamicOffset = GetBounded(M switch
        {
            SpeedMode => GetM1(DynamicOffset),
            HeightMode => GetM2(),
            BlendedMode => Vector2.Lerp(GetM1(DynamicOffset), GetM2(), M3T),
            _ => DynamicOffset,
        });
    }

    public static void SetStaticOffset(Vector2 offset) => Current.StaticOffset = offset;

    /// <summary>The next sample starts from rest.</summary>
    public static void Reset() => Current.HasData = false;

    /// <summary>The lead by speed, which builds on the lead so far.</summary>
    public static Vector2 GetM1(Vector2 dy)
    {
        if (Math.Abs(LastV.Y) > M1V)
        {
            dy.Y += LastV.Y * M1C;
        }

        return dy * Math.Clamp((LastP.Y - M1P) / M1S, 0, 1);
    }

    /// <summary>The lead by height.</summary>
    public static Vector2 GetM2() => new(0, Finger.Y * M2C);

    /// <summary>A lead is never downward, and never more than the lift at pick-up.</summary>
    public static Vector2 GetBounded(Vector2 original) =>
        original with { Y = Math.Clamp(original.Y, 0, Math.Max(StaticOffset.Y, 0)) };

    private sealed class State
    {
        public int Mode { get; set; } = HeightMode;

        public bool HasData { get; set; }

        public Vector2 StaticOffset { get; set; }

        public Vector2 DynamicOffset { get; set; }

        public Vector2 Finger { get; private set; }

        public double Time { get; private set; }

        public Vector2 Velocity { get; private set; }

        public Vector2 Acceleration { get; private set; }

        public void Sample(Vector2 finger, double now)
        {
            var elapsed = (float)(now - Time);
            if (!HasData)
            {
                Velocity = Acceleration = Vector2.Zero;
            }
            else if (elapsed > 0)
            {
                var velocity = (finger - Finger) / elapsed;
                (Velocity, Acceleration) = (velocity, (velocity - Velocity) / elapsed);
            }

            (Finger, Time, HasData) = (finger, now, true);
        }
    }
}
