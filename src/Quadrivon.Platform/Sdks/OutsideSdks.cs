namespace Quadrivon.Platform.Sdks;

/// <summary>The outside services that are called directly, not through the native bridge.</summary>
public sealed record OutsideSdks(ICrashSdk Crash, ISocialSdk Social, ISupportChatSdk SupportChat);
