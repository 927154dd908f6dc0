/*
 * Drives the game status through a revival while RevivalHandler keeps the details. EnterRevival
 * sets the waiting status, which CheckGameState leaves untouched. Revival then returns the game to
 * play, or ReviveFailed ends it.
 */
using Quadrivon.Session.Results;
using Quadrivon.Session.Rules;

namespace Quadrivon.Session;

// Going on after a game over, in return for watching an advert.
public sealed partial class GameHandler
{
    public bool CanRevive(ReviveAdInfo info) => _revivalHandler.CanRevival(info, _scoreHandler.GetScore());

    public void EnterRevival(EnterReviveRet ret)
    {
        _data.GameStatus = GameDataDefine.GameStatusWaitRevive;
        _revivalHandler.EnterRevival(
            _scoreHandler.GetScore(), _playData.GetBestScore(), _comboHandler.IsHeartBest(), out var adPositionId);
        ret.AdPositionId = adPositionId;
    }

    public void OnReviveChooseMade(bool accept) => _revivalHandler.OnRevivalChooseMade(accept);

    public void Revival()
    {
        _data.GameStatus = GameDataDefine.GameStatusPlaying;
        _revivalHandler.Revival();
    }

    public void ReviveFailed()
    {
        // Leaving the waiting status also keeps OnGameOver from recording a refusal of its own.
        _data.GameStatus = GameDataDefine.GameStatusGameOver;
        _revivalHandler.RevivalFailed();
    }

    public string GetAdPositionId() => _revivalHandler.GetAdPositionId();
}
