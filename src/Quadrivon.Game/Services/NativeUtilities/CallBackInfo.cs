namespace Quadrivon.Game.Services.NativeUtilities;

/// <summary>An answer of the native utilities. The member names are the keys of its JSON.</summary>
public sealed record CallBackInfo(int NativeUtils_id, string? NativeUtils_method, string? NativeUtils_content);
