namespace Quadrivon.Harness.Services;

/// <summary>How a <see cref="ScriptedAdNetwork"/> answers when asked whether an advert is ready.</summary>
public enum AdSupply
{
    Fills,
    Fails,

    /// <summary>Not until <see cref="ScriptedAdNetwork.AnswerLate"/>.</summary>
    Delays,

    Nonsense,
}
