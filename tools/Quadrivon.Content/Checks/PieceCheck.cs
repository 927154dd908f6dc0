using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Content.Checks;

/// <summary>The pieces that a piece drops or aims at exist, and a normal brick says how it moves.</summary>
internal sealed class PieceCheck : IContentCheck
{
    private const int NormalBrickLogic = 2001;

    public void Check(ContentSet content)
    {
        foreach (var piece in ConfBlockEntity.Data.Values)
        {
            var named = piece.Collections.Select(drop => drop.Id).Append(piece.TargetId);
            foreach (var id in named.Where(id => id != 0 && ConfBlockEntity.Get(id) is null))
            {
                content.Report<ConfBlockEntity>(piece.ID, $"there is no piece {id}");
            }

            if (piece is { LogicType: NormalBrickLogic, MoveType: null })
            {
                content.Report<ConfBlockEntity>(piece.ID, "a normal brick needs a MoveType; 0;0 is none");
            }
        }
    }
}
