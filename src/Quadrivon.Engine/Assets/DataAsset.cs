namespace Quadrivon.Engine.Assets;

/// <summary>
/// Settings kept in an XML file. The root element names the class, and its members are set as a component's are.
/// </summary>
public abstract class DataAsset : IAsset;
