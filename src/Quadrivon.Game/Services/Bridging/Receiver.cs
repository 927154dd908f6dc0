using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Services.Bridging;

/// <summary>Makes the scene objects that take the native side's messages.</summary>
internal static class Receiver
{
    /// <summary>Puts a component on a new scene object, where the native side can address it by that name.</summary>
    public static T Create<T>(string objectName)
        where T : Component, new() => new SceneObject(objectName).AddComponent<T>();
}
