/*
 * Checks that the content build refuses faulty rows in the tables that steer dealing. Tables holds
 * a small set that passes and whose rows refer to each other; each case appends one bad row to one
 * table, writes them all and expects a single error at that row.
 */
namespace Quadrivon.Content.Tests;

public sealed class DealingCheckTests : IDisposable
{
    private const string Weights = "1,0,0,0,0,0,14";

    // The least that deals: each table's header and one sound row.
    private static readonly Dictionary<string, string> Tables = new()
    {
        ["constants"] = "ID,Key,Value\n1,LIMIT,5",
        ["boardtyperule"] = "ID,Condition,Priority,Title,Msg,GroupName\n1,k1 > a + b + c,1,,1,",
        ["groupchange"] = "ID,GroupRange,PrGroupId,Maxtime\n1,\"Todaycompare(1, 0, LIMIT)\",1;1,1",
        ["groupexperience"] = "ID,GroupId,IsEasyGroup,LevelExperience,LevelExperience_1\n1,1,true,1,0",
        ["experiences"] = "ID,Readme_target,LevelRange,LevelExperience,k_time,k_score,k_Exception,L,P_inf\n"
            + "1,,group_id = $board_type,1,,,,,",
        ["raterules"] = "ID,LevelExperience,IsEmp,IsCom,Condition,PrSeries\n1,1,65,0,$score > 0,One;1",
        ["seriesname"] = "ID,SeriesID,SeriesRoundType,SeriesLength,SeriesGoal\n1,One,1,,\n9,Two,2,,",
        ["levelrules"] = "ID,LevelExperience,RoundType,RoundIdA,PrRound,RoundIdB\n1,1,1,999,,0",
        ["roundalgorithm"] = "ID,RoundId,Algorithm,List,IsPuzzle,TryCount,MinArea,MaxArea,Note\n1,999,305,,,1,0,9,",
    };

    private readonly SourceFolder _source = new();

    public void Dispose() => _source.Dispose();

    /// <summary>
    /// The added rows carry ID 2, so that the ID itself is never the fault. Many are wrong only
    /// against other tables: a raterules row naming series Two fails with "(1, 2)", since its level
    /// is 1, the series has round type 2, and levelrules has a row only for level 1 with round type
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("boardtyperule", "2,$score > 1,1,,1,", "$score is undefined")]
    [InlineData("groupchange", "2,group_id = 1,1;1,1", "group_id is undefined")]
    [InlineData("groupchange", "2,Historyexp(1),1;1,1", "too few arguments")]
    [InlineData("groupchange", "2,true,7;1,1", "no group 7")]
    [InlineData("groupexperience", "2,2,true,101,0", "level 101")]
    [InlineData("experiences", "2,,$score == 1,1,,,,,", "position 8")]
    [InlineData("experiences", "2,,\"mod($score, 2)\",1,,,,,", "gives a number")]
    [InlineData("raterules", "2,1,65,0,true || 1,One;1", "operator(|)")]
    [InlineData("raterules", "2,1,65,0,true,Three;1", "no series Three")]
    [InlineData("raterules", "2,1,65,0,true,One", "series;weight")]
    [InlineData("raterules", "2,1,65,0,true,Two;1", "(1, 2)")]
    [InlineData("raterules", "2,1,0,20,true,One;1", "(1, 100)")]
    [InlineData("levelrules", "2,1,1,999,,0", "already")]
    [InlineData("levelrules", "2,1,3,0,5;1,0", "no runner 5")]
    [InlineData("roundalgorithm", "2,5,308,,,1,0,9,", "no algorithm 308")]
    [InlineData("roundalgorithm", "2,5,305,,,0,0,9,", "TryCount")]
    [InlineData("roundalgorithm", $"2,5,101,\"{Weights}|{Weights}\",,1,0,9,", "three weight sets")]
    [InlineData("roundalgorithm", $"2,5,102,\"{Weights}|O,{Weights},1|14;6\",,1,0,9,", "two weight sets")]
    [InlineData("roundalgorithm", "2,5,303,\"101,101,102:1\",,1,0,9,", "no shape 102")]
    public void A_faulty_dealing_row_stops_the_build(string table, string row, string reason)
    {
        // The whole set is written each time, because a missing table could cause errors of its
        // own and hide the one under test.
        foreach (var (name, text) in Tables)
        {
            _source.Write($"tables/{name}.csv", name == table ? $"{text}\n{row}" : text);
        }

        var error = Assert.Single(_source.Build());

        Assert.Equal(new SourceLine(_source.PathOf($"tables/{table}.csv"), 3), error.Where);
        Assert.Contains(reason, error.Reason);
    }
}
