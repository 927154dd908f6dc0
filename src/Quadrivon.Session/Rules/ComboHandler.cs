/*
 * Counts the combo of the running game and keeps a history of its runs. CheckCombo is the path of
 * a drop: NextCombo works out the new count from the distance to the last clear,
 * UpdateComboRecords writes it into the history, and the step counters then move on. Load and
 * Store carry the state between this object and a saved game.
 */
using Quadrivon.Core.Store.Play;
using Quadrivon.Session.Results;

namespace Quadrivon.Session.Rules;

/// <summary>The combo: a clear within three drops of the last raises it, three drops without one end it.</summary>
public sealed class ComboHandler
{
    private const int NoClear = -1;
    private const int DropsToClearAgain = 3;
    private const int HeartModeCombo = 2;

    private readonly ComboData _data = new();

    public static void CheckHeartMode(int comboCount, ComboRet comboRet) =>
        comboRet.HeartMode = comboCount >= HeartModeCombo;

    public void Load(ComboStore store)
    {
        _data.StepCount = store.StepCount;
        _data.LastClearStepId = store.LastClearStepId;
        _data.ComboCount = store.ComboCount;
        _data.BestComboCount = store.BestComboCount;
        _data.EnterComboTimes = store.EnterComboTimes;
        _data.ComboRecords.Clear();
        _data.ComboRecords.AddRange(store.ComboRecords);
    }

    public void Store(ComboStore store)
    {
        store.StepCount = _data.StepCount;
        store.LastClearStepId = _data.LastClearStepId;
        store.ComboCount = _data.ComboCount;
        store.BestComboCount = _data.BestComboCount;
        store.EnterComboTimes = _data.EnterComboTimes;
        // Copies the list, so that later runs, or the Clear in Load, leave the saved list alone.
        store.ComboRecords = [.. _data.ComboRecords];
    }

    public int GetComboCount() => _data.ComboCount;

    public int GetBestComboCount() => _data.BestComboCount;

    public bool IsHeartBest() => _data.ComboCount >= HeartModeCombo;

    /// <summary>
    /// Call it once for each placed block, after the cleared lines and the round number are set in
    /// fillRet.
    /// </summary>
    public void CheckCombo(FillRet fillRet, ComboRet comboRet)
    {
        var cleared = fillRet.FillDetailRet.Main.GetClearedLineCount() > 0;
        // This must come before LastClearStepId changes: with the clear already noted, the
        // distance would be 0 and every clear would extend the combo.
        var combo = NextCombo(cleared);
        UpdateComboRecords(fillRet.RoundNum, _data.ComboCount, combo);
        _data.ComboCount = combo;
        if (cleared)
        {
            _data.LastClearStepId = _data.StepCount;
        }

        _data.StepCount++;

        comboRet.Combo = combo;
        // A count that merely survives a drop without a clear is reported in Combo, but not as
        // HasCombo.
        comboRet.HasCombo = cleared && combo > 0;
        CheckHeartMode(combo, comboRet);
    }

    public void UpdateComboRecords(int roundNum, int beforeCombo, int afterCombo)
    {
        _data.BestComboCount = Math.Max(_data.BestComboCount, afterCombo);
        // A running combo amends the newest record, also when it ends with an afterCombo of 0; a
        // rise from 0 opens a new one.
        if (beforeCombo != 0 && _data.ComboRecords is [.., var run])
        {
            run.BestCombo = Math.Max(run.BestCombo, afterCombo);
            run.EndComboTime = roundNum;
        }
        else if (beforeCombo == 0 && afterCombo > 0)
        {
            _data.ComboRecords.Add(
                new ComboRecordInfo { EnterComboTime = roundNum, EndComboTime = roundNum, BestCombo = afterCombo });
            _data.EnterComboTimes++;
        }
    }

    /// <summary>Ends any running combo, and forgets the last clear.</summary>
    public void ResetComboState(int roundNum)
    {
        UpdateComboRecords(roundNum, _data.ComboCount, 0);
        _data.LastClearStepId = NoClear;
        _data.ComboCount = 0;
    }

    public void OnInterrupt(int roundNum) => ResetComboState(roundNum);

    public void GetGameEndComboInfo(EndGameRet ret)
    {
        ret.MaxComboNum = _data.BestComboCount;
        ret.EnterComboTimes = _data.EnterComboTimes;
        ret.ComboRecords = _data.ComboRecords;
    }

    public void ForceSetCombo(int combo)
    {
        _data.LastClearStepId = _data.StepCount;
        _data.ComboCount = combo;
    }

    /// <summary>Does nothing: the count always follows the recorded runs.</summary>
    public void ForceSetEnterComboTimes(int times)
    {
    }

    /// <summary>
    /// Say the last clear was at step 5. Misses at steps 6 and 7 are 1 and 2 away and keep the
    /// count; a miss at 8 is 3 away and ends it, while a clear at 8 still raises it. A clear at 9
    /// is too late and gives 0, as does a clear when LastClearStepId is -1.
    /// </summary>
    private int NextCombo(bool cleared)
    {
        var sinceClear = _data.StepCount - _data.LastClearStepId;
        if (cleared)
        {
            return _data.LastClearStepId >= 0 && sinceClear <= DropsToClearAgain ? _data.ComboCount + 1 : 0;
        }

        return sinceClear < DropsToClearAgain ? _data.ComboCount : 0;
    }
}
