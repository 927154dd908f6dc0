using System.Numerics;
using Quadrivon.Engine;
using Quadrivon.Engine.Input;
using Quadrivon.Platform.Device;
using SDL;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Windowing;

/// <summary>Passes what happens to the window on to the game: input, pause and resume, and the wish to quit.</summary>
internal sealed class EventPump(GameWindow window, Stage stage, IShell shell)
{
    // Without a window manager nobody hands out the focus, and the game must still run.
    private bool _hasLostFocus;

    // As on a phone, going to the back pauses the game, even where the window system leaves the window in sight.
    // It lasts until the window is out of sight, which pauses in its own right, or the player turns to it again.
    private bool _isSentBack;

    private InputSystem Input => stage.Input;

    public void SendToBack()
    {
        _isSentBack = true;
        window.Minimise();
    }

    public unsafe void Drain()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
        }

        UpdatePause();
    }

    private void Handle(in SDL_Event happening)
    {
        _isSentBack &= happening.Type is not (SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_KEY_DOWN);
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                shell.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasLostFocus = happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                UpdatePause();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePress(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueueRelease(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = happening.wheel;
                Input.QueueWheel(window.ToScreen(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Find(happening.key.key) is { } key:
                Input.QueueKeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Find(happening.key.key) is { } key:
                Input.QueueKeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                Input.QueueText(text);
                break;
        }
    }

    private void UpdatePause()
    {
        _isSentBack &= window.IsVisible;
        stage.SetPaused(_hasLostFocus || !window.IsVisible || _isSentBack);
    }
}
