namespace Quadrivon.Generation.Rules;

/// <summary>A game's temper: the levels it turns to when the action score is high or low (0: none).</summary>
public sealed record GroupRule(int Id, bool IsEasy, int GreaterLevelId, int LessLevelId);
