/*
 * Empties SDL's event queue into a world: Pump polls until nothing is left, and Handle turns each
 * event into a call on the world's input or focus. A press is followed from button down to button
 * up through one flag, which decides whether moves and releases are passed on. A request to close
 * is only recorded, for the caller to read after pumping.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Dremmick.Desktop;

/// <summary>Hands the system's events to a world, every one and in order, so that no click is too quick.</summary>
internal sealed unsafe class EventPump(NativeWindow window)
{
    /// <summary>
    /// True from a press inside the display area until its release or the loss of focus. Moves and
    /// releases that come while it is false are dropped.
    /// </summary>
    private bool _pressed;

    /// <summary>
    /// Once true it stays true.
    /// </summary>
    public bool WasAskedToClose { get; private set; }

    /// <summary>May be called from any thread.</summary>
    public static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so a local will do. It also wakes a thread asleep
        // in AwaitEvent, and reaches Handle like a quit from the system.
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until there is an event to pump.</summary>
    public static void AwaitEvent() => SDL_WaitEvent(null);

    /// <returns>Whether the window's picture was lost or no longer fits.</returns>
    public bool Pump(World world)
    {
        var needsRedraw = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            needsRedraw |= next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            Handle(next, world);
        }

        return needsRedraw;
    }

    /// <summary>
    /// Null drops the key in Handle; typed characters arrive as text input events instead.
    /// </summary>
    private static EditKey? EditKeyOf(SDL_Keycode key) =>
        key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
            _ => null,
        };

    private void Handle(SDL_Event next, World world)
    {
        var input = world.Input;
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasAskedToClose = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                // The button may come up while another window has the focus, so the press is
                // forgotten here and no Release is sent from this class.
                _pressed = false;
                world.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetFocus(true);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToDisplay(next.button.x, next.button.y), world);
                break;
            case SDL_EVENT_MOUSE_MOTION when _pressed:
                input.Move(window.ToDisplay(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when _pressed && next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pressed = false;
                input.Release(window.ToDisplay(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when world.Application.HasFocus:
                input.Scroll(window.ToDisplay(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.Type(text);
                break;
            case SDL_EVENT_KEY_DOWN when EditKeyOf(next.key.key) is { } key:
                input.PressKey(key);
                break;
        }
    }

    // Without a window manager nothing gives the focus back, so a press has to.
    private void Press(Vector2 position, World world)
    {
        world.SetFocus(true);
        // With multi-touch off, a second button down during a press is ignored, and the first
        // press goes on.
        if (_pressed && !world.Application.MultiTouch)
            return;

        // Only the start of a press is tested against the area: a drag that began inside is still
        // followed outside, while one that began outside is ignored to its end.
        _pressed = Display.Area.Contains(position);
        if (_pressed)
            world.Input.Press(position);
    }
}
