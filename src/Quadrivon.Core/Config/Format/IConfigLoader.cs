using Quadrivon.Core.Clocks;
using Quadrivon.Core.Config.Schema;

namespace Quadrivon.Core.Config.Format;

/// <summary>A source of table rows. <see cref="ConfigFields"/> adds a typed read for each kind of field.</summary>
public interface IConfigLoader
{
    static DateTime ConvertTimestampToDateTime(long milliseconds) => DateTimeExtension.ConvertToDateTime(milliseconds);

    static long GetTimestampMs(DateTime dateTime) => dateTime.TimestampMs();

    /// <summary>Moves to the next row; false after the last.</summary>
    bool Next();

    /// <summary>The current row's next field, as the type of its <see cref="ColumnKind"/>; null is blank.</summary>
    object? Read(Column column);
}
