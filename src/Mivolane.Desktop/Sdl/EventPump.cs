/*
 * Drains SDL's event queue and turns what it finds into calls on the fingers, the keyboard and the
 * window. Pump handles what is already waiting, while WaitAndPump first sleeps until an event
 * comes or the time is up. Mouse and touch positions arrive in different units, so both become
 * window pixels before the fingers see them. A request to close only sets a flag, which stays set
 * for the caller to read.
 */
using Mivolane.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mivolane.Desktop.Sdl;

/// <summary>Passes the system's events on to the fingers, the keyboard and the window.</summary>
internal sealed unsafe class EventPump(Window window, Fingers fingers, Keyboard keyboard)
{
    // A stop signal is no event, so it has to be looked for now and then.
    private const int LongestWaitMs = 250;

    public bool WasClosed { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Set once the queue is empty, so that a focus moved by several events switches text input
        // once at most.
        window.TakesText = keyboard.Focus is not null;
    }

    public void WaitAndPump()
    {
        // Given null, SDL leaves the event in the queue, where Pump then finds it.
        SDL_WaitEventTimeout(null, LongestWaitMs);
        Pump();
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESTORED:
                // Forgets the wrapped pixels, so that the next BeginFrame reports a blank surface.
                window.Invalidate();
                break;

            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                fingers.Down(Fingers.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                fingers.Move(Fingers.Mouse, MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                fingers.Up(Fingers.Mouse);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                fingers.Wheel(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;

            case SDL_EVENT_FINGER_DOWN:
                fingers.Down((ulong)e.tfinger.fingerID, TouchAt(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                fingers.Move((ulong)e.tfinger.fingerID, TouchAt(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                fingers.Up((ulong)e.tfinger.fingerID);
                break;

            case SDL_EVENT_TEXT_INPUT:
                keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
        }
    }

    private void Press(in SDL_KeyboardEvent key)
    {
        var isCommand = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        switch (key.key)
        {
            case SDL_Keycode.SDLK_BACKSPACE:
                keyboard.Backspace();
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE:
                keyboard.Submit();
                break;
            case SDL_Keycode.SDLK_V when isCommand && keyboard.Focus is not null:
                // Pasted text becomes one line: "a\r\nb" is typed as "a b".
                keyboard.Type(Surroundings.Paste().ReplaceLineEndings(" ").Trim());
                break;
        }
    }

    /// <summary>
    /// SDL gives the mouse in points: at density 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 MouseAt(float x, float y) => new Vector2(x, y) * window.Density;

    /// <summary>
    /// SDL gives touches as fractions of the window: 0.5 across 792 pixels is 396.
    /// </summary>
    private Vector2 TouchAt(in SDL_TouchFingerEvent touch) => new Vector2(touch.x, touch.y) * window.PixelSize;
}
