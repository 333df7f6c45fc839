/*
 * Drains SDL's event queue into an InputQueue, with mouse positions converted by the window to
 * logical screen pixels. Pump takes the events one by one and Handle sorts them: a mouse button
 * stands for one to three fingers, and only one button can be held at a time. Focus changes are
 * also kept here for HasFocus, and an exposed window is flagged on the window itself, not queued.
 */
using SDL;
using Zarvane.Engine.Input;
using static SDL.SDL3;

namespace Zarvane.Engine.Desktop;

/// <summary>Turns the window's events into fingers and keys.</summary>
internal sealed unsafe class SdlInput(SdlWindow window)
{
    /// <summary>
    /// Null while no press is under way. Press sets it and the matching button-up clears it, so
    /// each Press sent to the queue is paired with the same button's Release.
    /// </summary>
    private SDLButton? _heldButton;

    public bool HasFocus { get; private set; } = true;

    /// <summary>Of the first direct touch screen; a track pad is a touch device too, but no screen.</summary>
    public string? TouchscreenName
    {
        // Null means that there is no such screen, while an empty string means that there is one
        // without a name.
        get
        {
            using var devices = SDL_GetTouchDevices();
            for (var i = 0; devices is not null && i < devices.Count; i++)
            {
                if (SDL_GetTouchDeviceType(devices[i]) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                    return SDL_GetTouchDeviceName(devices[i]) ?? "";
            }

            return null;
        }
    }

    public void Pump(InputQueue input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, input);
    }

    /// <summary>
    /// Zero marks a button that makes no press, such as a side button.
    /// </summary>
    private static int FingersOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => 1,
        SDLButton.SDL_BUTTON_RIGHT => 2,
        SDLButton.SDL_BUTTON_MIDDLE => 3,
        _ => 0,
    };

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT => Key.Alt,
        _ => null,
    };

    private void Handle(in SDL_Event next, InputQueue input)
    {
        switch ((SDL_EventType)next.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                Press((SDLButton)next.button.button, window.ToScreen(next.button.x, next.button.y), input);
                break;
            // Other buttons' releases match no case and are dropped. With left held, a right click
            // sends nothing, and the press ends when left comes up, even over the bars, as the
            // position is not checked here.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when (SDLButton)next.button.button == _heldButton:
                _heldButton = null;
                input.Release(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new Vector2(next.wheel.x, next.wheel.y));
                break;
            // The condition covers both event types, so a key that KeyOf does not know is ignored
            // going down and coming up.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                input.SetKey(key, next.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = (SDL_EventType)next.type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                input.SetFocus(HasFocus);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.WasExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                input.RequestQuit();
                break;
        }
    }

    private void Press(SDLButton button, Vector2 position, InputQueue input)
    {
        // A click on the bars beside the screen must not reach what waits out of sight there.
        if (_heldButton is not null || FingersOf(button) == 0 || !Screen.Area.Contains(position))
            return;

        _heldButton = button;
        input.Press(position, FingersOf(button));
    }
}
