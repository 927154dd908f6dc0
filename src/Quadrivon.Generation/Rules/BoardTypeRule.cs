namespace Quadrivon.Generation.Rules;

/// <summary>A type of board. Conditions see its <c>Msg</c> as <c>$board_type</c>.</summary>
public sealed record BoardTypeRule(string Title, int Msg, string GroupName);
