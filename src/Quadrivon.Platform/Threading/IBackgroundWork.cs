namespace Quadrivon.Platform.Threading;

public interface IBackgroundWork
{
    /// <summary>Runs <paramref name="work"/> off the main thread. An error that escapes it is logged.</summary>
    void Run(Action work);
}
