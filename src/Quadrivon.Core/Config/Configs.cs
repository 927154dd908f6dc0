/*
 * Lists the tables that a configuration file must hold and ties each name to its row class.
 * ConfigManager calls Init before it reads a file, so that the loader knows whom to call for each
 * table, and afterwards checks the names it met against Tables. ConfigRow comes back through
 * TableOf to find how its own rows are read.
 */
using Quadrivon.Core.Config.Format;
using Quadrivon.Core.Config.Reserved;
using Quadrivon.Core.Config.Rules;
using Quadrivon.Core.Config.Schema;
using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Core.Config;

/// <summary>The tables of the configuration file.</summary>
public static class Configs
{
    /// <summary>
    /// Each name must equal the table's name in the file, and each entry is required: ConfigManager
    /// rejects a file that lacks one, naming the first missing in this order.
    /// </summary>
    public static IReadOnlyList<TableSchema> Tables { get; } =
    [
        TableSchema.Of("blockcollection", row => new ConfBlockCollection(row)),
        TableSchema.Of("blockentity", row => new ConfBlockEntity(row)),
        TableSchema.Of("blockmemoryblock", row => new ConfBlockMemoryBlock(row)),
        TableSchema.Of("blockmemorygroup", row => new ConfBlockMemoryGroup(row)),
        TableSchema.Of("blockmemorylevel", row => new ConfBlockMemoryLevel(row)),
        TableSchema.Of("blockshape", row => new ConfBlockShape(row)),
        TableSchema.Of("boardtyperule", row => new ConfBoardTypeRule(row)),
        TableSchema.Of("constants", row => new ConfConstants(row)),
        TableSchema.Of("dogdress", row => new ConfDogDress(row)),
        TableSchema.Of("dogname", row => new ConfDogName(row)),
        TableSchema.Of("dressactivity", row => new ConfDressActivity(row)),
        TableSchema.Of("experiences", row => new ConfExperiences(row)),
        TableSchema.Of("groupchange", row => new ConfGroupChange(row)),
        TableSchema.Of("groupexperience", row => new ConfGroupExperience(row)),
        TableSchema.Of("hattrick", row => new ConfHatTrick(row)),
        TableSchema.Of("levelrules", row => new ConfLevelRules(row)),
        TableSchema.Of("music", row => new ConfMusic(row)),
        TableSchema.Of("petchat", row => new ConfPetChat(row)),
        TableSchema.Of("petchatterm", row => new ConfPetChatTerm(row)),
        TableSchema.Of("pushrules", row => new ConfPushRules(row)),
        TableSchema.Of("raterules", row => new ConfRateRules(row)),
        TableSchema.Of("reviveconstants", row => new ConfReviveConstants(row)),
        TableSchema.Of("roundalgorithm", row => new ConfRoundAlgorithm(row)),
        TableSchema.Of("seriesname", row => new ConfSeriesName(row)),
        TableSchema.Of("sound", row => new ConfSound(row)),
        TableSchema.Of("testexpr", row => new ConfTestExpr(row)),
        TableSchema.Of("trekdifficult", row => new ConfTrekDifficult(row)),
    ];

    /// <summary>Registers every table with the loader, once for each app.</summary>
    public static void Init()
    {
        foreach (var table in Tables)
        {
            // Init runs again with each load. A table whose registered callback is already this
            // one is skipped; an unknown name gives null, which differs, so the table is added.
            if (ConfigLoader.GetLoaderItem(table.Name)?.Callback != table.Create)
            {
                ConfigLoader.Add(table.Name, table.Create);
            }
        }
    }

    /// <summary>
    /// Searches by row class, not by name. A row class without an entry in Tables makes First throw
    /// InvalidOperationException.
    /// </summary>
    public static TableSchema TableOf<TRow>()
        where TRow : ConfigRow<TRow> => Tables.First(table => table.RowType == typeof(TRow));
}
