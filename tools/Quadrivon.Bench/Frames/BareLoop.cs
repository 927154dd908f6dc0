/*
 * Draws one fixed picture over and over and times each drawing, as a floor to hold the game's
 * frame times against. The constructor loads the font and turns the art into pixel images, so that
 * Run pays for drawing alone. FramesCommand calls Run between the bot's moves, and the times pile
 * up over the calls.
 */
using System.Diagnostics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Game.App.Assets;
using Quadrivon.Platform;
using SkiaSharp;

namespace Quadrivon.Bench.Frames;

/// <summary>
/// The least that a frame like the game's can cost on this machine: a background, 214 sprites and a label, drawn
/// straight onto a memory surface with no scene at all.
/// </summary>
internal sealed class BareLoop(SKSizeI size) : IDisposable
{
    private const int Sprites = 214;
    private const int SpritesInRow = 8;
    private const int SpriteSide = 60;

    /// <summary>
    /// The images are made at the size they are drawn, so no smoothing is needed.
    /// </summary>
    private static readonly SKSamplingOptions _copy = new(SKFilterMode.Nearest);

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
    private readonly SKImage _background = Rasterise("Art/Common/background.svg", size.Width, size.Height);
    private readonly SKImage _brick = Rasterise("Art/Bricks/brick_blue.svg", SpriteSide, SpriteSide);
    private readonly SKFont _font = new(LoadTypeface(), size: 76);
    private readonly SKPaint _white = new() { Color = SKColors.White, IsAntialias = true };

    /// <summary>What each frame took so far.</summary>
    public List<double> Milliseconds { get; } = [];

    /// <summary>
    /// The frame number starts from 0 in each call, and so does the sprites' drift.
    /// </summary>
    public void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Draw(_surface.Canvas, frame);
            Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    public void Dispose() =>
        Array.ForEach<IDisposable>([_surface, _background, _brick, _font, _white], part => part.Dispose());

    /// <summary>
    /// Fails at construction if the art is missing, rather than timing a frame without it.
    /// </summary>
    private static SKImage Rasterise(string address, int width, int height) =>
        ResManager.LoadAsset<Sprite>(address)?.ToImage(width, height)
        ?? throw new InvalidOperationException($"There is no sprite at \"{address}\".");

    private static SKTypeface LoadTypeface() => SKTypeface.FromData(SKData.CreateCopy(
        Machine.Current.Files.ReadAllBytes(Path.Join(Machine.Current.Folders.Resources, ResDefine.DefaultFont))));

    private void Draw(SKCanvas canvas, int frame)
    {
        canvas.DrawImage(_background, 0, 0, _copy);
        for (var i = 0; i < Sprites; i++)
        {
            var (row, column) = Math.DivRem(i, SpritesInRow);
            // Rows lie half a sprite apart, so they overlap. The last sprite, 213, is at row 26,
            // column 5: y is 780, and x runs from 300 to 359 before it wraps.
            canvas.DrawImage(_brick, (column * SpriteSide) + (frame % SpriteSide), row * SpriteSide / 2, _copy);
        }

        canvas.DrawText("1736", size.Width / 2, size.Height / 6, SKTextAlign.Center, _font, _white);
    }
}
