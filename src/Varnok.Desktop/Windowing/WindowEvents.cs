/*
 * Pulls one input at a time out of SDL's event queue. Wait sleeps without removing the event that
 * wakes it, so a following TryTake still finds it. TryTake polls past events that mean nothing to
 * the engine until Translate yields an InputEvent or the queue runs dry. Quit and window events
 * also leave a mark in CloseRequested and the redraw flag, which cover the whole queue only once
 * TryTake has returned false.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Varnok.Desktop;

/// <summary>Turns the window's event queue into the engine's input. SDL reports the first finger as the mouse.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Set by TryTake and cleared by TakeRedrawRequest, which reads and resets it in one step;
    /// several window events before that call count as one request.
    /// </summary>
    bool redrawRequested;

    /// <summary>
    /// Once true it stays true, since TryTake only ORs into it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Whether the window has been uncovered, resized or otherwise changed since the last call.</summary>
    public bool TakeRedrawRequest() => Interlocked.Exchange(ref redrawRequested, false);

    /// <summary>Lets a signal close the window as its button would, so that the game is saved.</summary>
    public static IDisposable CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Cancel holds back the signal's default ending of the process only if the event was
        // queued; when the push fails, the signal takes its usual course.
        context.Cancel = SDL_PushEvent(&quit);
    });

    /// <summary>Sleeps until the window has an event.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    /// <summary>Takes the next input from the queue; false when the queue is empty.</summary>
    public bool TryTake(out InputEvent input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            CloseRequested |= next.Type == SDL_EventType.SDL_EVENT_QUIT;
            // The range takes in SDL_EVENT_WINDOW_FOCUS_LOST too, which therefore asks for a
            // redraw and is also translated into PointerCancel.
            redrawRequested |= next.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST;
            if (Translate(next) is { } translated)
            {
                input = translated;
                return true;
            }
        }

        input = default;
        return false;
    }

    InputEvent? Translate(in SDL_Event next) => next.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(InputKind.PointerDown, ToScreen(next.button.x, next.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(InputKind.PointerUp, ToScreen(next.button.x, next.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, ToScreen(next.motion.x, next.motion.y)),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.PointerCancel),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new(InputKind.Wheel, ToScreen(next.wheel.mouse_x, next.wheel.mouse_y)) { Wheel = new(next.wheel.x, next.wheel.y) },
        SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchEvent(InputKind.Touch, next.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED =>
            TouchEvent(InputKind.TouchEnd, next.tfinger),
        SDL_EventType.SDL_EVENT_KEY_DOWN => KeyEvent(next.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text) { Text = next.text.GetText() },
        _ => null,
    };

    /// <summary>
    /// SDL gives mouse places in window units, whereas the letterbox is fitted to pixels: at a
    /// density of 2, the place (100, 50) becomes pixel (200, 100) first.
    /// </summary>
    Vector2 ToScreen(float x, float y) => Letterbox.Fit(window.PixelSize).ToScreen(new Vector2(x, y) * window.PixelDensity);

    InputEvent TouchEvent(InputKind kind, in SDL_TouchFingerEvent touch)
    {
        // A finger's place comes as a fraction of the window.
        var pixel = new Vector2(touch.x * window.PixelSize.Width, touch.y * window.PixelSize.Height);
        return new InputEvent(kind, Letterbox.Fit(window.PixelSize).ToScreen(pixel)) { Finger = (ulong)touch.fingerID };
    }

    static InputEvent? KeyEvent(in SDL_KeyboardEvent keyboard)
    {
        var key = ToKey(keyboard.key);
        // Holding Left sends a KeyDown for each repeat, but holding Enter sends just the first.
        var mayRepeat = key is Key.Backspace or Key.Delete or Key.Left or Key.Right;
        return key == Key.None || (keyboard.repeat && !mayRepeat) ? null : new InputEvent(InputKind.KeyDown) { Key = key };
    }

    /// <summary>
    /// None makes KeyEvent drop the key; typed characters come through SDL_EVENT_TEXT_INPUT
    /// instead.
    /// </summary>
    static Key ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_PAUSE => Key.Break,
        SDL_Keycode.SDLK_APPLICATION or SDL_Keycode.SDLK_MENU => Key.Menu,
        _ => Key.None,
    };
}
