namespace Quadrivon.Engine.Routines;

/// <summary>Something a routine can yield to wait for it.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
