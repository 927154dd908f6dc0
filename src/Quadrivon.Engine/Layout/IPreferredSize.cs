using System.Numerics;

namespace Quadrivon.Engine.Layout;

/// <summary>A component that knows how much room it would like.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}
