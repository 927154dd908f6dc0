using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Services.Bridging;

internal static class Receiver
{
    /// <summary>Puts a component on a new scene object, where the native side can address it by that name.</summary>
    public static T Create<T>(string objectName)
        where T : Component, new() => new SceneObject(objectName).AddComponent<T>();
}
