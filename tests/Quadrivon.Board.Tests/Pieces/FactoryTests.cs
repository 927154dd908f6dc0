/*
 * Checks that the piece factory, the shipped table and the logic types agree, and that pieces draw
 * their ids from one counter.
 */
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Pieces.Kinds;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Fakes;

namespace Quadrivon.Board.Tests.Pieces;

public sealed class FactoryTests : BoardTest
{
    [Fact]
    public void The_shipped_table_has_a_row_for_every_logic_type_and_each_makes_its_own_class()
    {
        var pieces = ConfBlockEntity.Data.Values
            .Select(row => (Logic: (EBlockLogicType)row.LogicType, Class: Block.Create(row.ID).GetType()));

        // Rows of one kind collapse into one pair. A logic type with two classes would then appear
        // twice and fail the first check; a class shared by two types fails the second.
        var kinds = pieces.Distinct().ToList();

        Assert.Equal(Enum.GetValues<EBlockLogicType>(), kinds.Select(kind => kind.Logic).Order());
        Assert.Distinct(kinds.Select(kind => kind.Class));
    }

    [Fact]
    public void Ids_start_at_1000_and_are_shared_by_all_kinds()
    {
        // Restart sets the counter back, so the numbers don't depend on pieces made earlier.
        App.Restart();
        ShippedTables.Load();

        Assert.Equal([1000, 1001, 1002], [Block.Create(Plain).Id, new NormalPlot().Id, Block.Create(Gem).Id]);
    }

    [Fact]
    public void An_unknown_logic_type_is_an_error()
    {
        var row = AddRow((EBlockLogicType)42);

        Assert.Equal("can't find logic_id:42", Assert.Throws<ArgumentException>(() => Block.Create(row)).Message);
    }
}
