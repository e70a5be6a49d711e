/*
 * Passes SDL events to InputQueue one at a time through Handle, with mouse places turned from
 * window coordinates into points of the letterboxed screen. FollowTextEntry works the other way:
 * it reads the area that Input wants text for, and starts, moves or stops SDL's text input to
 * match. The area last handed over is kept between calls, so a call that finds nothing changed
 * starts nothing anew.
 */
using System.Numerics;
using SDL;

namespace Engine.Desktop;

/// <summary>Turns the window's mouse and keyboard events into the engine's input, and runs text entry while a field asks for it.</summary>
internal sealed unsafe class InputTranslator(SDL_Window* window)
{
    /// <summary>
    /// Null while text input is off; otherwise the field's area at the last call, in window
    /// coordinates.
    /// </summary>
    private SDL_Rect? _entryArea;

    public void Handle(in SDL_Event happening, Letterbox letterbox)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happening.motion.x, happening.motion.y, letterbox);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer moves even for a press outside the screen, on the bars beside it,
                // but only a press within counts.
                if (
                    new Rect(Vector2.Zero, Screen.Size).Contains(
                        MovePointer(happening.button.x, happening.button.y, letterbox)
                    )
                )
                    InputQueue.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A release counts wherever it happens, so a press dragged off the screen still
                // ends.
                MovePointer(happening.button.x, happening.button.y, letterbox);
                InputQueue.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happening.key.key) is not Key.None and var key:
                InputQueue.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.TypeText(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                InputQueue.Compose(happening.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keeps the input method on while a field has the focus, with its candidates beside that field.</summary>
    public void FollowTextEntry(Letterbox letterbox)
    {
        if (Input.TextEntryArea is not { } area)
        {
            if (_entryArea is not null)
                SDL_StopTextInput(window);
            _entryArea = null;
            return;
        }

        // The screen's y runs up, so YMax is the field's top edge; dividing by the density turns
        // pixels into SDL's window coordinates.
        var topLeft = letterbox.ToWindow(new Vector2(area.XMin, area.YMax)) / Density;
        var size = area.Size / Density;
        var wanted = new SDL_Rect
        {
            x = (int)topLeft.X,
            y = (int)topLeft.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        if (_entryArea is not { } shown || (shown.x, shown.y, shown.w) != (wanted.x, wanted.y, wanted.w))
            SDL_SetTextInputArea(window, &wanted, 0);
        if (_entryArea is null)
            SDL_StartTextInput(window);
        _entryArea = wanted;
    }

    private float Density => SDL_GetWindowPixelDensity(window);

    private static void PressKey(in SDL_KeyboardEvent press)
    {
        var key = KeyOf(press.key);
        // A held Escape or Enter counts once, while other keys, such as Backspace and the arrows,
        // repeat.
        if (key == Key.None || (press.repeat && key is Key.Escape or Key.Enter))
            return;

        // The Command key stands for Control on macOS, so shortcuts read the same modifier on each
        // system.
        var control = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        InputQueue.PressKey(
            key,
            ((press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
                | ((press.mod & control) != 0 ? KeyModifiers.Control : 0)
        );
    }

    /// <summary>
    /// Keys not listed give None, which presses and releases drop; typed characters arrive as text
    /// events instead.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_C => Key.C,
            SDL_Keycode.SDLK_V => Key.V,
            SDL_Keycode.SDLK_X => Key.X,
            _ => Key.None,
        };

    private Vector2 MovePointer(float x, float y, Letterbox letterbox)
    {
        // At a density of 2 the mouse at (100, 50) is pixel (200, 100), which the letterbox then
        // turns into a point with y up.
        var position = letterbox.ToScreen(new Vector2(x, y) * Density);
        InputQueue.MovePointer(position);
        return position;
    }
}
