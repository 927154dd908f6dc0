/*
 * OnHurt takes the number of lines recorded against a brick as its damage, lets the attachment
 * absorb what it can, and hands the rest to the subclass through TakeDamage. The before snapshot
 * has to precede any loss of hit points, and the after snapshot and the death marks have to follow
 * it.
 */
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;

namespace Quadrivon.Board.Damage;

/// <summary>Turns the cleared lines through a brick into damage, which its attachment meets first.</summary>
public abstract class BrickHurtComponent
{
    public BlockHurtRet OnHurt(Brick brick, FillResult ret)
    {
        var record = ret.SnapshotBefore(brick);
        // A brick crossed by one column and two rows takes 1 + 2 = 3.
        var damage = record.HurtLineX.Count + record.HurtLineY.Count;
        if (damage > 0)
        {
            TakeDamage(brick, PassThroughAttachment(brick, damage, ret));
        }

        ret.SnapshotAfter(brick);
        MarkDead(brick, ret);
        return record;
    }

    protected abstract void TakeDamage(Brick brick, int damage);

    private static int PassThroughAttachment(Brick brick, int damage, FillResult ret)
    {
        if (brick.Attach is not { } attach)
        {
            return damage;
        }

        ret.SnapshotBefore(attach);
        var passedOn = attach.Hurt(damage, ret);
        ret.SnapshotAfter(attach);
        return passedOn;
    }

    private static void MarkDead(Brick brick, FillResult ret)
    {
        if (brick.Hp <= 0)
        {
            ret.SetDead(brick.Id);
        }

        // An attachment dies with its brick even if it has hit points left, and may die alone.
        if (brick.Attach is { } attach && (brick.Hp <= 0 || attach.Hp <= 0))
        {
            ret.SetDead(attach.Id);
        }
    }
}
