using System.Text.Json;

namespace Quadrivon.Core.Store.Json;

/// <summary>Writes the saved state as JSON.</summary>
public static class StoreSerializer
{
    /// <inheritdoc cref="JsonHelper.JsonSettings"/>
    public static JsonSerializerOptions JsonSettings => JsonHelper.JsonSettings;

    public static string Encode(AbstractStoreRoot root) => JsonSerializer.Serialize(root, root.GetType(), JsonSettings);
}
