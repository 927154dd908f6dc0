/*
 * Applies a clip's values at a given time through the bindings of its channels. Hold must come
 * before Show and be matched by one Release, because bindings count their holders to know when to
 * restore.
 */
namespace Quadrivon.Engine.Animation;

/// <summary>A clip whose channels have found their nodes under one animator.</summary>
internal sealed class BoundClip(Clip clip, (Channel Channel, Binding Binding)[] channels)
{
    public Clip Clip => clip;

    public void Hold() => Array.ForEach(channels, static bound => bound.Binding.Hold());

    public void Release() => Array.ForEach(channels, static bound => bound.Binding.Release());

    public void Show(float time)
    {
        foreach (var (channel, binding) in channels)
        {
            binding.Show(channel.ValueAt(time), channel.Property.IsRelative);
        }
    }
}
