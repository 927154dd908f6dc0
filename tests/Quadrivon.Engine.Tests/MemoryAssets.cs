/*
 * Keeps decoded assets in a dictionary by address, so that tests can load content without files.
 * Text is decoded as soon as it is added, with this same object as the source for whatever it
 * refers to; adding an address again replaces the earlier asset.
 */
using System.Numerics;
using System.Text;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Templates;
using SkiaSharp;

namespace Quadrivon.Engine.Tests;

/// <summary>Content files that a test writes inline.</summary>
public sealed class MemoryAssets : IAssetSource
{
    /// <summary>
    /// The registry is given the test assembly, where components such as Probe are declared.
    /// </summary>
    private readonly AssetDecoder _decoder = new(new TypeRegistry(typeof(MemoryAssets).Assembly));
    private readonly Dictionary<string, object> _assets = [];

    public T Add<T>(string address, string text) =>
        (T)(_assets[address] = _decoder.Decode(address, Encoding.UTF8.GetBytes(text), this));

    /// <summary>
    /// The recording is ended without any drawing, which gives an empty picture of size 1 by 1.
    /// </summary>
    public Sprite AddBlankSprite(string address)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(1, 1));
        return (Sprite)(_assets[address] = new Sprite(address, recorder.EndRecording(), Vector2.One));
    }

    /// <summary>
    /// Gives null both for an unknown address and for an asset of another type.
    /// </summary>
    public T? Load<T>(string address)
        where T : class => _assets.GetValueOrDefault(address) as T;
}
