using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;

namespace Quadrivon.Game.Flow.Replay;

/// <summary>A series as bars, the largest filling the height; those up to the present take the main colour.</summary>
public sealed class RateChart : Graphic
{
    private const int MostBars = 48;
    private const float BarShare = 0.7f;
    private const float LeastHeight = 4;
    private const float LeastPeak = 0.25f;

    public float[] Values { get; set; } = [];

    /// <summary>Where the present is, from 0 to 1.</summary>
    public float Progress { get; set; }

    public Color AheadColor { get; set; } = Color.White;

    protected override void OnDraw(Painter painter, Rect rect)
    {
        var bars = Math.Min(Values.Length, MostBars);
        var unit = bars > 0 ? rect.Height / Math.Max(Values.Max(), LeastPeak) : 0;
        for (var bar = 0; bar < bars; bar++)
        {
            var middle = (bar + 0.5f) / bars;
            var height = Math.Max(Values[(int)(middle * Values.Length)] * unit, LeastHeight);
            var size = new Vector2(rect.Width / bars * BarShare, height);
            var centre = rect.At(new Vector2(middle, 0.5f));
            painter.Fill(new Rect(centre - (size / 2), size), middle <= Progress ? Color : AheadColor);
        }
    }
}
