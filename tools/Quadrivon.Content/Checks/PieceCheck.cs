/*
 * Goes through the pieces and then the items they can drop, reporting rows and templates that are
 * named but missing. For a piece, FindMissingRows can give several faults, while FindFault looks
 * at the piece's own values and gives the first fault or null.
 */
using Quadrivon.Board;
using Quadrivon.Board.Damage;
using Quadrivon.Board.Moves;
using Quadrivon.Board.Pieces;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Game.Presentation.Blocks;

namespace Quadrivon.Content.Checks;

/// <summary>Every piece can be made and fits on the board, and the rows and templates that it names exist.</summary>
internal sealed class PieceCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        foreach (var piece in ConfBlockEntity.Data.Values)
        {
            // OfType drops the null that FindFault gives for a piece without a fault.
            foreach (var fault in FindMissingRows(piece).Append(FindFault(piece)).OfType<string>())
            {
                content.Report<ConfBlockEntity>(piece.ID, fault);
            }

            // A piece may leave ResPath empty and then needs no template; an item has no such
            // exception.
            if (piece.ResPath.Length > 0)
            {
                content.RequireAsset(content.LineOf<ConfBlockEntity>(piece.ID), BlockPath.OfBlock(piece.ResPath));
            }
        }

        foreach (var item in ConfBlockCollection.Data.Values)
        {
            content.RequireAsset(content.LineOf<ConfBlockCollection>(item.ID), BlockPath.OfCollection(item.ResPath));
        }
    }

    private static IEnumerable<string> FindMissingRows(ConfBlockEntity piece)
    {
        var drops = piece.Collections.Select(drop => drop.Id).Where(id => id != CollectCom.InvalidCollectId).ToList();
        // Drops of a Dead piece must exist both as pieces and as items. Zero is skipped only in
        // the lookup of pieces.
        var items = piece.CollectType == (int)ECollectType.Dead ? drops : [];
        return drops.Append(piece.TargetId)
            .Where(id => id != 0 && ConfBlockEntity.Get(id) is null)
            .Select(id => $"there is no piece {id}")
            .Concat(items.Where(id => ConfBlockCollection.Get(id) is null).Select(id => $"there is no item {id}"));
    }

    /// <summary>
    /// The first arm that matches wins. A logic type for which FamilyOf gives null differs from
    /// every number, so the first arm catches it. A null MoveType is a fault only for a normal
    /// brick, as the pattern on MoveType.Id does not match null.
    /// </summary>
    private static string? FindFault(ConfBlockEntity piece) => piece switch
    {
        _ when (int?)Block.FamilyOf(piece.LogicType) != piece.Type =>
            $"logic type {piece.LogicType} makes no piece of type {piece.Type}",
        { SizeX: < 1 or > CoreDefine.SizeX } or { SizeY: < 1 or > CoreDefine.SizeY } =>
            "the piece does not fit on the board",
        { LogicType: (int)EBlockLogicType.NormalBrick, MoveType: null } =>
            "a normal brick needs a MoveType; 0;0 is none",
        { MoveType.Id: < MoveType.None or > MoveType.ArbitrarilyTarget } => $"there is no move {piece.MoveType.Id}",
        _ when !Enum.IsDefined((ECollectType)piece.CollectType) => $"there is no collect type {piece.CollectType}",
        _ when piece.Collections.Any(drop => drop.Count < 0) => "a drop has a negative weight",
        _ => null,
    };
}
