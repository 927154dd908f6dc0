using Quadrivon.Generation.Pipeline;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Session.Dealing;

/// <summary>
/// Runs one generation at a time in the background. No request is left waiting: one made meanwhile, and one whose
/// generation fails, gets random blocks.
/// </summary>
internal sealed class Dealer(BlockGenManager generators)
{
    private volatile bool _isTaskRunning;

    public BlockGenerator Generator { get; set; } = generators.GetNormal();

    public GenTask Deal(GenInput input)
    {
        var task = new GenTask();
        if (_isTaskRunning)
        {
            task.SetResult(DealAtRandom(input));
            return task;
        }

        _isTaskRunning = true;
        var generator = Generator;
        Machine.Current.Background.Run(() =>
        {
            var result = TryGenerate(generator, input) ?? DealAtRandom(input);

            // Cleared first, so that a request made on seeing this result never finds the generator busy.
            _isTaskRunning = false;
            task.SetResult(result);
        });
        return task;
    }

    private static GenResult? TryGenerate(BlockGenerator generator, GenInput input)
    {
        try
        {
            return Generate(generator, input);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    /// <summary>A generator reuses its array of ids, so the result gets its own.</summary>
    private static GenResult Generate(BlockGenerator generator, GenInput input)
    {
        var result = generator.Gen(input);
        return result with { Blocks = [.. result.Blocks] };
    }

    private GenResult DealAtRandom(GenInput input)
    {
        var generator = generators.GetRandomGen();

        // The main thread and a failed background generation may both come here.
        lock (generator)
        {
            return TryGenerate(generator, input)
                ?? Generate(generators.GetFixedBlockId(BlockGenManager.FallbackBlockId), input);
        }
    }
}
