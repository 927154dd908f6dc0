namespace Quadrivon.Engine.Animation;

/// <summary>One named animation. Its length is in seconds.</summary>
internal sealed record Clip(string Name, float Length, bool Loops, Channel[] Channels);
