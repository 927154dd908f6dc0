using System.Numerics;
using System.Text;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using SkiaSharp;

namespace Quadrivon.Engine.Tests;

/// <summary>The base of tests that build a scene from template text, press on it and look at its pixels.</summary>
public abstract class SceneTest : StageTest, IAssetSource
{
    private static readonly AssetDecoder _decoder = new(new TypeRegistry(typeof(SceneTest).Assembly));

    private readonly Dictionary<string, object> _assets = [];

    protected SceneTest()
    {
        Stage.Typesetting.DefaultFont = new Font(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Font.ttf")));
        Screen = new SceneObject("Screen").AddComponent<CanvasScaler>().Node;
        _assets["frame.svg"] = FrameSprite();
    }

    protected SceneObject Screen { get; }

    T? IAssetSource.Load<T>(string address)
        where T : class => _assets.GetValueOrDefault(address) as T;

    protected Template Define(string address, string xml) => Define<Template>(address, xml);

    protected T Define<T>(string address, string xml) =>
        (T)(_assets[address] = _decoder.Decode(address, Encoding.UTF8.GetBytes(xml), this));

    /// <summary>Shows the nodes under one that covers the screen, and returns that one.</summary>
    protected SceneObject Show(string nodes)
    {
        var page = Define("page.prefab", $"<Node name='Page' anchor='stretch'>{nodes}</Node>").Instantiate(Screen);
        Stage.Step(Frame);
        return page;
    }

    /// <summary>A canvas point, from the middle with y up, as a host would report it.</summary>
    protected static Vector2 At(float x, float y) => new(432 + x, 768 - y);

    /// <summary>Comes down at the first point, passes through the others and lifts at the last.</summary>
    protected void Gesture(params Vector2[] points)
    {
        Stage.Input.QueuePress(points[0]);
        foreach (var point in points)
        {
            Stage.Input.QueueMove(point);
            Stage.Step(Frame);
        }

        Stage.Input.QueueRelease(points[^1]);
        Stage.Step(Frame);
    }

    protected SKColor PixelAt(float x, float y, float scale = 1)
    {
        using var bitmap = new SKBitmap((int)(864 * scale), (int)(1536 * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(scale);
        Stage.Draw(canvas);
        var point = At(x, y) * scale;
        return bitmap.GetPixel((int)point.X, (int)point.Y);
    }

    /// <summary>Thirty units square: a blue border of ten round a lime middle, with a red top left corner.</summary>
    private static Sprite FrameSprite()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(30, 30));
        (int, int, SKColor)[] squares = [(0, 30, SKColors.Blue), (10, 10, SKColors.Lime), (0, 10, SKColors.Red)];
        foreach (var (corner, side, color) in squares)
        {
            using var paint = new SKPaint { Color = color };
            canvas.DrawRect(corner, corner, side, side, paint);
        }

        var drawn = new Sprite("frame.svg", recorder.EndRecording(), new Vector2(30), new Edges(10, 10, 10, 10));
        return Sprite.FromBytes(drawn.Address, drawn.ToBytes());
    }
}
