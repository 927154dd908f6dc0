namespace Quadrivon.Core.Config;

/// <summary>A holder of rows that can be emptied.</summary>
public interface IConfigData
{
    void Release();
}
