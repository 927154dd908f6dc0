namespace Quadrivon.Core.Config.Schema;

/// <summary>What a column holds. Values travel as the type of the same name, unless said otherwise.</summary>
public enum ColumnKind
{
    Byte,
    Bool,
    Short,
    Int,
    Long,
    Float,
    Double,
    String,
    DateTime,

    /// <summary>A <see cref="ConfigIdCount"/> or null.</summary>
    IdCount,

    /// <summary>A <see cref="ConfigIdFloat"/> or null.</summary>
    IdFloat,
    BoolArray,
    IntArray,
    LongArray,
    FloatArray,
    DoubleArray,
    StringArray,
    DateTimeArray,
    IdCountArray,
    IdFloatArray,
}
