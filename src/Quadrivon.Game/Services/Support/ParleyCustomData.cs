namespace Quadrivon.Game.Services.Support;

/// <summary>What the help desk is told about the player, as JSON.</summary>
public sealed record ParleyCustomData(
    int LivingDays, int BestScore, string? ABTestTag, string? ABTestAllTag, string FirstVersion);
