using Quadrivon.Board.Pieces;

namespace Quadrivon.Board.Grid;

// Moving pieces about the board, off it and back.
public sealed partial class BlockBoard
{
    /// <summary>Moves a brick or its attachment, or brings a piece back on the board. The ground stays put.</summary>
    public void MoveBlock(Block block, int toX, int toY)
    {
        switch (block)
        {
            case { State: EBlockState.OutBoard }:
                MoveBlockInBoard(block.Id, toX, toY);
                break;
            case BrickAttach:
                MoveBrickAttach(block.Id, toX, toY);
                break;
            case Brick:
                MoveBrick(block.Id, toX, toY);
                break;
        }
    }

    /// <summary>Moves a brick together with its attachment.</summary>
    public void MoveBrick(int id, int toX, int toY)
    {
        if (GetBrick(id) is { } brick)
        {
            PickUp(brick);
            PutDown(brick, toX, toY);
        }
    }

    public void MoveBrickAttach(int id, int toX, int toY)
    {
        if (RemoveBrickAttach(id) is { } attach)
        {
            AddBrickAttach(toX, toY, attach);
        }
    }

    public void MoveBlockOutBoard(Block block)
    {
        PickUp(block);
        AddBlockToOutBoard(block);
    }

    public void MoveBlockInBoard(int id, int toX, int toY)
    {
        if (RemoveBlockFromOutBoard(id) is { } block)
        {
            PutDown(block, toX, toY);
        }
    }

    public void AddBlockToOutBoard(Block block)
    {
        _outBoardBlocks[block.Id] = block;
        block.State = EBlockState.OutBoard;
        block.IsNoWhereToPut = false;
    }

    public void AddBrickToOutBoard(Brick brick) => AddBlockToOutBoard(brick);

    public Block? RemoveBlockFromOutBoard(int id)
    {
        if (_outBoardBlocks.Remove(id, out var block))
        {
            block.State = EBlockState.Normal;
            block.IsNoWhereToPut = false;
        }

        return block;
    }

    /// <summary>Removes the piece whatever it is, and returns it when it is a brick.</summary>
    public Brick? RemoveBrickFromOutBoard(int id) => RemoveBlockFromOutBoard(id) as Brick;

    public Block? GetBlockFromOutBoard(int id) => _outBoardBlocks.GetValueOrDefault(id);

    /// <summary>Marks a piece off the board as stranded: it dies in the next match pass.</summary>
    public void MakeOutBoardBlockDead(int id) => GetBlockFromOutBoard(id)?.IsNoWhereToPut = true;

    public void MakeOutBoardBrickDead(int id) => MakeOutBoardBlockDead(id);

    /// <summary>Takes a piece out of its table. A brick's attachment goes with it, still hung on it.</summary>
    private void PickUp(Block block)
    {
        switch (block)
        {
            case Plot:
                RemovePlot(block.Id);
                break;
            case PlotAttach:
                RemovePlotAttach(block.Id);
                break;
            case BrickAttach:
                RemoveBrickAttach(block.Id);
                break;
            case Brick brick:
                RemoveBrick(brick.Id);
                if (brick.Attach is { } attach)
                {
                    Leave(_blockAttaches, attach.Id);
                }

                break;
        }
    }

    private void PutDown(Block block, int x, int y)
    {
        AddBlock(x, y, block);
        if (block is Brick { Attach: { } attach })
        {
            AddBrickAttach(x, y, attach);
        }
    }
}
