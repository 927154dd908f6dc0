/*
 * Finds the first active object with the message's name and calls the marked method on each of its
 * components that has one, logging an error if none does.
 */
using System.Reflection;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Native;

namespace Quadrivon.Engine.Scene;

/// <summary>Delivers messages by object name and method name.</summary>
internal static class Messages
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Deliver(SceneObject root, NativeMessage message)
    {
        var wasHandled = false;
        // Copied, because a handler may add or remove components during the loop.
        foreach (var component in root.Search(message.ObjectName)?.Components.ToArray() ?? [])
        {
            var method = component.GetType().GetMethod(message.Method, AnyInstance, [typeof(string)]);
            if (method?.IsDefined(typeof(MessageHandlerAttribute)) != true)
            {
                continue;
            }

            // Set before the call, so a handler that throws still counts as a receiver.
            wasHandled = true;
            try
            {
                method.CreateDelegate<Action<string>>(component)(message.Text);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        if (!wasHandled)
        {
            Log.Error($"[Stage] No receiver for the message {message.ObjectName}.{message.Method}");
        }
    }
}
