/*
 * Tests a game against the limits for revival and keeps the record of the offers made. OnGameStart
 * picks one of two rows of limits by the player's refusal count, and the choice stays in the
 * record. EnterRevival adds an offer, and Revival or RevivalFailed then closes the newest one.
 * Load must come first, since the choice and the offers are written to the record it hands over.
 */
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Store.Play;
using Quadrivon.Session.Progress;

namespace Quadrivon.Session.Rules;

/// <summary>The limits and bookkeeping of revival. It works on the saved game's revival record in place.</summary>
public sealed class RevivalHandler(PlayDataManager playData)
{
    private const bool IsRevivalOffered = false;
    private const int NoLimit = -1;
    private const int UsualConfigId = 1;
    private const int ReluctantPlayerConfigId = 2;

    /// <summary>
    /// Both rows are read at construction, so the config tables must be available by then; a
    /// missing row throws.
    /// </summary>
    private readonly ConfReviveConstants _conf1 = Config(UsualConfigId);
    private readonly ConfReviveConstants _conf2 = Config(ReluctantPlayerConfigId);
    private RevivalStore _revivalStore = new();

    private bool HasRevived => _revivalStore.ReviveCountInGame > 0;

    /// <summary>
    /// Any id but 1 counts as the second row, for the limits and the advert position alike.
    /// </summary>
    private bool UsesUsualConfig => _revivalStore.ConfigId == UsualConfigId;

    public static bool IsGameCountAllowed(int finishCount, ConfReviveConstants config) =>
        config.GameCount == NoLimit || finishCount >= config.GameCount;

    public static bool IsBestScoreAllowed(int best, ConfReviveConstants config) => Exceeds(best, config.BestScore);

    public static bool IsScoreAllowed(int score, ConfReviveConstants config) => Exceeds(score, config.Score);

    public static bool IsScoreProgressAllowed(float scoreProgress, ConfReviveConstants config) =>
        Exceeds(scoreProgress, config.ScoreProgress);

    public bool IsReviveCountAllowed(ConfReviveConstants config) =>
        config.ReviveCount == NoLimit || _revivalStore.ReviveCountInGame < config.ReviveCount;

    /// <summary>A game's first revival must pay better than the interstitial that it would replace.</summary>
    public bool IsAdAllowed(ReviveAdInfo info, ConfReviveConstants config) =>
        info.IsRewardValid
        && (HasRevived || !info.IsInterValid || info.RewardEcpm > info.InterEcpm * config.EcpmCoefficient);

    /// <summary>Always no: revival is switched off, whatever the limits allow.</summary>
    public bool CanRevival(ReviveAdInfo info, int score) => IsWithinLimits(score) && IsRevivalOffered;

    public void Load(RevivalStore store) => _revivalStore = store;

    public void OnGameStart() => SelectConfig();

    /// <summary>
    /// The count must be above the first row's RefuseCount: with 3 there, a count of 3 keeps row 1
    /// and 4 chooses row 2.
    /// </summary>
    public void SelectConfig() =>
        _revivalStore.ConfigId =
            playData.GetRefuseReviveCount() > _conf1.RefuseCount ? ReluctantPlayerConfigId : UsualConfigId;

    public void EnterRevival(int score, int bestScore, bool inCombo, out string adPositionId)
    {
        ResetRefuseCountFlag();
        AddReviveInfo(score, bestScore, inCombo);
        adPositionId = GetAdPositionId();
    }

    /// <summary>
    /// The first digit follows the config row. The last is 1 until the game has been revived, then
    /// 2, so ask before Revival raises the count.
    /// </summary>
    public string GetAdPositionId() => (UsesUsualConfig, HasRevived) switch
    {
        (true, false) => "ending_revive_1_1",
        (true, true) => "ending_revive_1_2",
        (false, false) => "ending_revive_2_1",
        (false, true) => "ending_revive_2_2",
    };

    /// <summary>
    /// Sequence is taken from the list's length before the add, so the first offer is 1. IsSuccess
    /// is left for CloseOffer to set.
    /// </summary>
    public void AddReviveInfo(int score, int bestScore, bool inCombo) => _revivalStore.ReviveInfos.Add(new ReviveInfo
    {
        Sequence = _revivalStore.ReviveInfos.Count + 1,
        ConfigId = _revivalStore.ConfigId,
        Score = score,
        BestScore = bestScore,
        InCombo = inCombo ? 1 : 0,
    });

    public void ResetRefuseCountFlag() => playData.ResetRefuseCountFlag();

    public void OnRevivalChooseMade(bool accept) => playData.OnRevivalChooseMade(accept);

    public void Revival()
    {
        _revivalStore.ReviveCountInGame++;
        CloseOffer(revived: true);
    }

    public void RevivalFailed() => CloseOffer(revived: false);

    public int GetReviveCountInGame() => _revivalStore.ReviveCountInGame;

    public string GetReviveStateString() => _revivalStore.GetReviveInfoString();

    /// <summary>Does nothing: no event reports the check.</summary>
    public void SendReviveCheckEvent(ReviveAdInfo info, bool allowed)
    {
    }

    /// <summary>Does nothing: revival keeps no log.</summary>
    public void Log(string message)
    {
    }

    private static ConfReviveConstants Config(int id) =>
        ConfReviveConstants.Get(id) ?? throw new InvalidDataException($"The revival constants have no row {id}.");

    /// <summary>
    /// The limit itself does not pass: against 100, a score of 100 fails and 101 passes. GameCount
    /// differs, as reaching it is enough.
    /// </summary>
    private static bool Exceeds(double value, double limit) => limit == NoLimit || value > limit;

    private bool IsWithinLimits(int score)
    {
        var config = UsesUsualConfig ? _conf1 : _conf2;
        var best = playData.GetBestScore();
        // With a best of 0 the floating-point division does not throw: a positive score gives
        // infinity, which passes any finite limit, and a score of 0 gives NaN, which passes only
        // NoLimit.
        return !HasRevived
            && IsGameCountAllowed(playData.GetFinishCount(), config)
            && IsBestScoreAllowed(best, config)
            && IsScoreAllowed(score, config)
            && IsScoreProgressAllowed((float)score / best, config);
    }

    private void CloseOffer(bool revived)
    {
        // The newest offer is the one being answered; with none on record nothing is written.
        if (_revivalStore.ReviveInfos is [.., var offer])
        {
            offer.IsSuccess = revived ? 1 : 0;
        }
    }
}
