namespace Quadrivon.Desktop.Launch;

public static class ExitCode
{
    public const int Success = 0;

    /// <summary>The game could not start, or could not go on.</summary>
    public const int Failure = 1;

    /// <summary>The command line makes no sense.</summary>
    public const int Usage = 2;
}
