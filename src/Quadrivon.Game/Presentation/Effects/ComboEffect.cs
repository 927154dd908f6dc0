/*
 * Shows a combo count as a number, sparks and an animation clip, all set again by each call of
 * Play. The caption and the sparks use the count capped at 999, while the clip is chosen from the
 * count itself.
 */
using System.Globalization;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Particles;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>The combo badge, which gets more excited as the count grows.</summary>
public sealed class ComboEffect : Component
{
    public const string Combo1Anim = "combo";
    public const string Combo2To9Anim = "combo1";
    public const string Combo10To99Anim = "combo2";
    public const string Combo100To999Anim = "combo3";

    private const int HighestShown = 999;
    private const int SparksPerLevel = 3;
    private const int MostSparks = 30;

    [FromTemplate] private readonly Animator _combo = null!;
    [FromTemplate] private readonly Label _text = null!;
    [FromTemplate] private readonly ParticleEmitter _sparks = null!;

    public void Play(int count)
    {
        var shown = Math.Min(count, HighestShown);
        _combo.Stop();
        _text.Text = Caption(count);
        // A count of 1 plays its clip without a number.
        _text.Node.SetActive(count > 1);
        // A count of 4 gives 12 sparks, and from 10 on it stays at 30.
        _sparks.Burst = Math.Min(shown * SparksPerLevel, MostSparks);
        _combo.Play(ClipFor(count), loop: false);
    }

    internal static string Caption(int count) => Math.Min(count, HighestShown).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The first arm that fits wins, so 1 has to stand before the arm for less than 10.
    /// </summary>
    private static string ClipFor(int count) => count switch
    {
        1 => Combo1Anim,
        < 10 => Combo2To9Anim,
        < 100 => Combo10To99Anim,
        _ => Combo100To999Anim,
    };
}
