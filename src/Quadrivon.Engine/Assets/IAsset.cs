namespace Quadrivon.Engine.Assets;

/// <summary>Something loaded from content. A template gives a member of such a type by address.</summary>
public interface IAsset;
