/*
 * Measures how full one grid line is, counting only cells inside its first playable run. Reset
 * comes first, then SetIndexStateInOrder with ascending indexes fixes the run's bounds and length.
 * After that AddFill and RemoveFill move the counter that IsFull compares with the length.
 */
namespace Quadrivon.Board.Grid;

/// <summary>Counts the bricks on the playable run of one column or row.</summary>
internal sealed class LineInfo
{
    private EInitState _state;
    private bool _active;
    private int _startIndex = -1;
    private int _endIndex = -1;
    private int _countInRage;
    private int _countTotal;

    private enum EInitState
    {
        NotBegin,
        Adding,
        AddEnd,
    }

    /// <summary>
    /// A line with no playable cell would pass the comparison as 0 &gt;= 0, so _active has to hold
    /// it back.
    /// </summary>
    public bool IsFull => _active && _countInRage >= _countTotal;

    public void Reset()
    {
        _state = EInitState.NotBegin;
        _active = false;
        _startIndex = _endIndex = -1;
        _countInRage = _countTotal = 0;
    }

    /// <summary>Takes the line's cells one by one, lowest first. A line broken into two runs is never full.</summary>
    public void SetIndexStateInOrder(int index, bool hasPlot)
    {
        switch (_state)
        {
            case EInitState.NotBegin when hasPlot:
                _state = EInitState.Adding;
                _active = true;
                _startIndex = _endIndex = index;
                _countTotal = 1;
                break;
            case EInitState.Adding when hasPlot:
                _endIndex = index;
                _countTotal++;
                break;
            case EInitState.Adding:
                _state = EInitState.AddEnd;
                break;
            // For the mask 0,1,1,0,1 the run stays at 1 to 2 with a total of 2, and index 4 ends
            // here, keeping IsFull false until the next Reset.
            case EInitState.AddEnd when hasPlot:
                _active = false;
                break;
        }
    }

    public void ClearFillCount() => _countInRage = 0;

    public void AddFill(int index) => Count(index, 1);

    public void RemoveFill(int index) => Count(index, -1);

    private void Count(int index, int change)
    {
        if (index >= _startIndex && index <= _endIndex)
        {
            _countInRage += change;
        }
    }
}
