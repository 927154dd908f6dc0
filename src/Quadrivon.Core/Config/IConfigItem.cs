namespace Quadrivon.Core.Config;

/// <summary>A base for the rows of a <see cref="ConfigData{T}"/>.</summary>
public class IConfigItem
{
    public int id { get; set; }
}
