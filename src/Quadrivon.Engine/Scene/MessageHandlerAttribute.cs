namespace Quadrivon.Engine.Scene;

/// <summary>Opens a component's method, which takes one text, to messages that name it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MessageHandlerAttribute : Attribute;
