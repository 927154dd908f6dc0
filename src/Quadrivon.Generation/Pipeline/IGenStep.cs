namespace Quadrivon.Generation.Pipeline;

/// <summary>One stage of a generation. It reads and writes the context, and throws to report a failure.</summary>
public interface IGenStep
{
    void Run(GenContext context);
}
