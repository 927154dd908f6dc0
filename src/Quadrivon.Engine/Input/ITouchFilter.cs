namespace Quadrivon.Engine.Input;

/// <summary>Sees every touch, and may change it, before the widgets do.</summary>
public interface ITouchFilter
{
    Touch Filter(Touch touch);
}
