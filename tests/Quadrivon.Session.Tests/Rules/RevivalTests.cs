/*
 * Checks when a revival is offered, how offers are recorded, and which adverts may pay for one.
 * Offer enters the revival on the running game and returns the advert position, which names the
 * chosen row and the number of the offer. The advert and limit tests ask a RevivalHandler
 * directly, without a game.
 */
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Store.Play;
using Quadrivon.Session.Results;
using Quadrivon.Session.Rules;

namespace Quadrivon.Session.Tests.Rules;

public sealed class RevivalTests : SessionTest
{
    [Fact]
    public void No_revival_is_offered_even_without_limits()
    {
        // All limits are set to -1 and a rewarded advert is at hand, yet the answer must still be
        // no.
        ConfReviveConstants.SetRows(
            Enumerable.Range(1, 2).Select(id => new ConfReviveConstants
            {
                ID = id,
                GameCount = -1,
                BestScore = -1,
                Score = -1,
                ReviveCount = -1,
                ScoreProgress = -1,
            }));

        Assert.False(new RevivalHandler(PlayData).CanRevival(new ReviveAdInfo(false, 0, true, 10), score: 1000));
    }

    [Theory]
    [InlineData(0, "ending_revive_1_1", "ending_revive_1_2", "1_1_1_40_40_0,2_0_1_40_40_1")]
    [InlineData(1, "ending_revive_2_1", "ending_revive_2_2", "1_1_2_40_40_0,2_0_2_40_40_1")]
    public void Offers_are_recorded_under_the_row_that_the_refusals_chose(
        int refusalsOverTheLimit, string firstPosition, string secondPosition, string offers)
    {
        // Set before the game starts. A count equal to the limit still gives row 1; one more gives
        // row 2.
        PlayData.Global.RefuseRevivalCount = ConfReviveConstants.Data[1].RefuseCount + refusalsOverTheLimit;
        Driver.StartNewGame();
        Game.AddScore(40, new ScoreRet());

        Assert.Equal(firstPosition, Offer());
        Game.OnReviveChooseMade(accept: true);
        Game.Revival();
        // Accepting clears the refusals, yet the second offer below stays on the same row, so a
        // row once chosen holds for the game.
        Assert.Equal((GameDataDefine.GameStatusPlaying, 0), (Status().Status, PlayData.GetRefuseReviveCount()));

        Game.ForceSetCombo(2);
        Assert.Equal(secondPosition, Offer());
        Game.ReviveFailed();
        // In each record the first number is that of the offer, the second is 1 if accepted and 0
        // if refused, and the third is the row.
        Assert.Equal(offers, PlayData.InGame.Revival.GetReviveInfoString());
    }

    [Fact]
    public void An_offer_left_unanswered_by_quitting_counts_as_refused()
    {
        Driver.StartNewGame();
        Offer();
        Driver.Save();
        Restart();
        Driver.Resume();

        Assert.Equal(GameDataDefine.GameStatusWaitRevive, Status().Status);
        // The offer is still open after the restart; ending the game turns it into one refusal,
        // with no update left to make.
        Driver.EndGame();
        Assert.Equal((1, false), (PlayData.GetRefuseReviveCount(), PlayData.IsRefuseCountNeedUpdated()));
    }

    [Theory]
    [InlineData(0, true, true, 1.5f, false)]
    [InlineData(0, true, true, 1.25f, false)]
    [InlineData(0, true, true, 1f, true)]
    [InlineData(0, false, true, 1.5f, true)]
    [InlineData(1, true, true, 1.5f, true)]
    [InlineData(1, false, false, 1f, false)]
    public void A_first_revival_must_pay_better_than_an_interstitial(
        int revivals, bool interstitial, bool rewarded, float coefficient, bool allowed)
    {
        var rules = new RevivalHandler(PlayData);
        rules.Load(new RevivalStore { ReviveCountInGame = revivals });

        var adverts = new ReviveAdInfo(interstitial, InterEcpm: 8, rewarded, RewardEcpm: 10);

        Assert.Equal(allowed, rules.IsAdAllowed(adverts, new ConfReviveConstants { EcpmCoefficient = coefficient }));
    }

    private string Offer()
    {
        var offer = new EnterReviveRet();
        Game.EnterRevival(offer);
        return offer.AdPositionId;
    }
}
