/*
 * Feeds the abstract effect manager from strings instead of files, acting as both the manager and
 * the source of its assets. OnAwake registers a path for each effect and settings number, and Load
 * decodes the text behind a path when it is wanted. The decoder receives this object as its
 * source, so a reference inside an asset, such as spin.anim in animated.prefab, comes back to the
 * same dictionary.
 */
using System.Text;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Effects;

namespace Quadrivon.Game.Tests.App.Effects;

/// <summary>An effect manager whose few assets are written here.</summary>
internal sealed class InlinePfxManager : AbstractPfxManager, IAssetSource
{
    public const int Number = 1;
    public const int Animated = 2;
    /// <summary>
    /// Shares its prefab with Number, so the two differ just in what CheckRecycleCondition answers.
    /// </summary>
    public const int NeverPooled = 3;
    /// <summary>
    /// Registered as an effect and as a settings asset, but with paths that have no text, so it
    /// fails at loading and not at lookup.
    /// </summary>
    public const int Missing = 4;
    /// <summary>
    /// Numbers a settings asset, which is registered apart from the effects, so it can equal Number
    /// without a clash.
    /// </summary>
    public const int Looping = 1;

    private static readonly Dictionary<string, string> _files = new()
    {
        ["number.prefab"] = """
            <Node name="Number">
              <Canvas /> <CanvasGroup /> <Label />
              <NumberPfx Number="." CanvasGroup="." Renderers="." />
            </Node>
            """,
        ["spin.anim"] = """<Clips><Clip name="spin"><Node path="Body" rotation="0: 0, 1: 90" /></Clip></Clips>""",
        ["animated.prefab"] = """
            <Node name="Animated">
              <Animator Clips="spin.anim" /> <AnimationPfx Animation="." /> <Node name="Body" />
            </Node>
            """,
        ["looping.asset"] = """
            <PfxInfoAsset Duration="2" DelayTime="0" SoringOrder="7" IsLoop="true" LoopType="Yoyo">
              <Move Threshold="1000" Distance="1000" />
              <Fade IsEnable="true" From="1" To="0" Ease="InQuad" Curve="0: 0 1, 1: 1 1" />
            </PfxInfoAsset>
            """,
    };

    public void Release() => ReleaseInternal();

    T? IAssetSource.Load<T>(string address)
        where T : class => _files.TryGetValue(address, out var text)
        ? GameAssets.Decoder.Decode(address, Encoding.UTF8.GetBytes(text), this) as T
        : null;

    protected override void OnAwake()
    {
        InitInternal(new SceneObject("Ui"), new SceneObject("World"));
        AddPfxDesc(Number, "number.prefab");
        // The first registration of a number stands. This path has no text, so Number could not be
        // shown if the second one won.
        AddPfxDesc(Number, "ignored.prefab");
        AddPfxDesc(Animated, "animated.prefab");
        AddPfxDesc(NeverPooled, "number.prefab");
        AddPfxDesc(Missing, "missing.prefab");
        AddInfoAssetDesc(Looping, "looping.asset");
        AddInfoAssetDesc(Missing, "missing.asset");
    }

    protected override bool CheckRecycleCondition(int pfxType) => pfxType != NeverPooled;

    protected override T? Load<T>(string path, SceneObject? parent)
        where T : class
    {
        // Asks for a plain object because the decoded asset may be a template, while the caller
        // wants the instance made from it. Other assets are returned as they are, and a missing
        // path or a type that does not fit gives null.
        var asset = ((IAssetSource)this).Load<object>(path);
        return (asset is Template template ? template.Instantiate(parent) : asset) as T;
    }
}
