namespace Quadrivon.Session.Rules;

/// <summary>Which adverts are ready to show, and what each pays per thousand views.</summary>
public readonly record struct ReviveAdInfo(bool IsInterValid, double InterEcpm, bool IsRewardValid, double RewardEcpm);
