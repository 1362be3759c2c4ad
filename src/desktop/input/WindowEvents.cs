/*
 * Drains SDL's event queue and turns it into window state, key presses and pointer reports. Pump
 * passes each event first to FollowWindow, which tracks focus, minimising, closing and attached
 * gamepads, then to FollowInput, which feeds Keys and Pointer. The background state set by the
 * first decides which input the second lets through, event by event in queue order.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Quorvantelis.Desktop;

/// <summary>Hands the window's events to the engine one by one, so that no press is lost between two frames.</summary>
internal sealed class WindowEvents(GameWindow window, Gamepads gamepads)
{
    /// <summary>
    /// The index plus one is the pointer number, and a default entry marks a free slot. Entries are
    /// reused but not removed, since removal would renumber fingers still down.
    /// </summary>
    private readonly List<SDL_FingerID> _fingers = [];
    private bool _unfocused;
    private bool _minimised;

    public bool InBackground => _unfocused || _minimised;

    public bool Minimised => _minimised;

    /// <summary>
    /// Stays true once set, unlike Exposed, which each Pump starts afresh.
    /// </summary>
    public bool Closed { get; private set; }

    /// <summary>Whether the last events left the window in need of a new picture.</summary>
    public bool Exposed { get; private set; }

    public unsafe void Pump()
    {
        Exposed = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            FollowWindow(next);
            FollowInput(next);
        }
    }

    private void FollowWindow(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Closed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _unfocused = next.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Restoring and maximising both end the minimised state.
                _minimised = next.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Exposed = true;
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                gamepads.Attach(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Detach(next.gdevice.which);
                break;
        }
    }

    private void FollowInput(in SDL_Event next)
    {
        switch (next.Type)
        {
            // Must stand before the general key case, which would otherwise take F11. Repeats are
            // skipped in both, so a held key counts once.
            case SDL_EVENT_KEY_DOWN when !next.key.repeat && next.key.key == SDL_Keycode.SDLK_F11:
                window.ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN when !next.key.repeat:
                Press(KeyMap.Of(next.key.key));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN:
                // Noted before the press is handled, so a rumble it causes goes to this pad.
                gamepads.NoteUse(next.gbutton.which);
                Press(KeyMap.Of(next.gbutton.Button), onGamepad: true);
                break;
            case SDL_EVENT_MOUSE_MOTION when !InBackground:
                ReportMouse(PointerAction.Move, next.motion.x, next.motion.y);
                break;
            // Not held back in the background, so a button released after focus is lost still ends
            // its press.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ReportMouse(next.button.down ? PointerAction.Down : PointerAction.Up, next.button.x, next.button.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                ReportFinger(PointerAction.Down, next.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                ReportFinger(PointerAction.Move, next.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportFinger(PointerAction.Up, next.tfinger);
                break;
        }
    }

    // What is pressed in the background was meant for another window.
    private void Press(Key key, bool onGamepad = false)
    {
        if (key != Key.None && !InBackground)
        {
            Keys.Press(key, onGamepad);
        }
    }

    /// <summary>
    /// SDL gives window units from the top, the engine wants pixels from the bottom: at density 2
    /// and height 1200, y = 100 becomes 1200 - 200 = 1000.
    /// </summary>
    private void ReportMouse(PointerAction action, float x, float y) =>
        Pointer.Report(new PointerInput(action, new Vector2(x * window.PixelDensity, window.Surface.Height - y * window.PixelDensity)));

    private void ReportFinger(PointerAction action, in SDL_TouchFingerEvent finger)
    {
        // A trackpad reports fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        // Fingers take the lowest free number from 1 up; the mouse is 0.
        var slot = _fingers.IndexOf(finger.fingerID) is >= 0 and var known ? known : _fingers.IndexOf(default);
        // No slot is known or free, so the list grows by one.
        if (slot < 0)
        {
            slot = _fingers.Count;
            _fingers.Add(default);
        }

        // Lifting frees the number: with fingers 1 and 2 down, lifting 1 lets the next finger be 1
        // while the other stays 2.
        _fingers[slot] = action == PointerAction.Up ? default : finger.fingerID;
        // Finger positions are fractions of the window from its top left, hence the flip and the
        // scaling.
        Pointer.Report(new PointerInput(action, new Vector2(finger.x, 1 - finger.y) * Display.Current.Size, slot + 1));
    }
}
