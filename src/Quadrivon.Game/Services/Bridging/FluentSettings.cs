namespace Quadrivon.Game.Services.Bridging;

/// <summary>Settings for a service, whose setters can be chained.</summary>
public abstract class FluentSettings<TSelf>
    where TSelf : FluentSettings<TSelf>
{
    protected TSelf Set<T>(out T setting, T value)
    {
        setting = value;
        return (TSelf)this;
    }
}
