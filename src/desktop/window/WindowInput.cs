using SDL;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>Passes a window's mouse, keyboard and input method on to the engine.</summary>
sealed unsafe class WindowInput(SDL_Window* window)
{
    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Back,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
    };

    static readonly Dictionary<SDL_Keycode, Key> Shortcuts = new()
    {
        [SDL_Keycode.SDLK_A] = Key.SelectAll,
        [SDL_Keycode.SDLK_C] = Key.Copy,
        [SDL_Keycode.SDLK_X] = Key.Cut,
        [SDL_Keycode.SDLK_V] = Key.Paste,
    };

    bool _isComposing;
    bool _commandHeld;
    Rect _caretArea;

    Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Letterbox(new Vector2(width, height));
        }
    }

    public void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(Letterbox.ToWorld(new Vector2(message.motion.x, message.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(message.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(new Vector2(message.wheel.x, message.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                FollowModifier(message.key);
                if (message.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && !_isComposing) HandleKey(message.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                var underway = message.edit.GetText() ?? "";
                _isComposing = underway != "";
                Input.Compose(underway, InChars(underway, message.edit.start), ClauseLength(underway, message.edit));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _isComposing = false;
                Input.TypeText(message.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Keeps the input method on while a text field has the focus, with its candidate list below the caret and the
    /// composition's underline.
    /// </summary>
    public void FollowFocus()
    {
        var field = Input.Focused;
        if (SDL_TextInputActive(window) != (field != null))
        {
            (_isComposing, _caretArea) = (false, default);
            if (field != null) SDL_StartTextInput(window);
            else SDL_StopTextInput(window);
        }

        if (field == null || field.InputMethodArea == _caretArea) return;
        _caretArea = field.InputMethodArea;
        var corner = Letterbox.FromWorld(new Vector2(_caretArea.X, _caretArea.Max.Y));
        var size = _caretArea.Size * Letterbox.Scale;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X + 1, h = (int)size.Y + 1 };
        var caret = (int)((field.CaretArea.X - _caretArea.X) * Letterbox.Scale);
        SDL_SetTextInputArea(window, &area, caret);
    }

    /// <summary>SDL counts the composition in code points; the field in UTF-16 units. A start of -1 means "at the end".</summary>
    static int InChars(string text, int codePoints) =>
        codePoints < 0 ? text.Length : text.EnumerateRunes().Take(codePoints).Sum(rune => rune.Utf16SequenceLength);

    static int ClauseLength(string text, in SDL_TextEditingEvent edit) =>
        edit.length <= 0 ? 0 : InChars(text, edit.start + edit.length) - InChars(text, edit.start);

    /// <summary>
    /// An input method may hand the key that follows a held Ctrl on without the modifier, so the window keeps its own
    /// record of the Ctrl and command keys, from their own key events, which arrive even while the method composes.
    /// </summary>
    void FollowModifier(in SDL_KeyboardEvent press)
    {
        if (press.key is SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI)
            _commandHeld = press.down;
    }

    void HandleKey(SDL_KeyboardEvent press)
    {
        var command = _commandHeld || (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        var table = command ? Shortcuts : Keys;
        if (!table.TryGetValue(press.key, out var key) || (key == Key.Back && press.repeat)) return;
        Input.PressKey(key, (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None);
    }

    void HandleButton(SDL_MouseButtonEvent click)
    {
        if (click.Button != SDLButton.SDL_BUTTON_LEFT) return;
        var point = Letterbox.ToWorld(new Vector2(click.x, click.y));
        if (!click.down) Input.ReleasePointer(point);
        else if (Screen.Rect.Contains(point)) Input.PressPointer(point);
    }
}
