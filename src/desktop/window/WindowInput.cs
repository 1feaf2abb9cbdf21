using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>
/// Passes a window's mouse, keyboard and input method on to the engine. The input method is one on the message bus where
/// there is one, which takes the keys first while a text field has the focus; else SDL's own, through X.
/// </summary>
sealed unsafe partial class WindowInput : IDisposable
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

    readonly SDL_Window* _window;
    bool _isComposing;
    bool _commandHeld;
    Rect _caretArea;

    // What a field kept of a composition by itself, so that the input method drops it; and what may still come back from
    // an input method that commits what it was composing when told to drop it, which the field has already.
    string? _compositionKept, _alreadyTyped;

    /// <summary>How long the game waits before it looks again for an input method that left the bus.</summary>
    static readonly TimeSpan LookAgainAfter = TimeSpan.FromSeconds(2);

    BusInputMethod? _bus;
    TextField? _busField;

    // With X's input method turned off, an input method that left the bus is looked for again, away from the game's thread.
    readonly bool _typesThroughBus;
    Task<BusInputMethod?>? _search;
    long _searchedAt;

    // Set when the input method took a key: SDL's own text for that key is not typed.
    bool _keyWasTaken;
    (int X, int Y, int Width, int Height) _busCaret;

    // The text around the caret as the input method was last told of it.
    SurroundingText? _surrounding;

    public WindowInput(SDL_Window* window, BusInputMethod? busMethod = null)
    {
        _window = window;
        (_bus, _typesThroughBus) = (busMethod, busMethod != null);
        Input.CompositionKept += OnCompositionKept;
    }

    void OnCompositionKept(string kept) => _compositionKept = kept;

    Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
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
                if (OfferToBus(message.key)) break;
                if (message.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && !_isComposing) HandleKey(message.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when _keyWasTaken:
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING when _busField != null:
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
        if (_compositionKept is { } kept)
        {
            (_compositionKept, _isComposing) = (null, false);
            if (_bus != null)
            {
                _alreadyTyped = kept;
                _bus.Reset();
            }
            else
            {
                SDL_ClearComposition(_window);
            }
        }
        FollowBusFocus(field);
        if (SDL_TextInputActive(_window) != (field != null))
        {
            (_isComposing, _caretArea) = (false, default);
            if (field != null) SDL_StartTextInput(_window);
            else SDL_StopTextInput(_window);
        }

        if (field == null || field.InputMethodArea == _caretArea) return;
        _caretArea = field.InputMethodArea;
        var corner = Letterbox.FromWorld(new Vector2(_caretArea.X, _caretArea.Max.Y));
        var size = _caretArea.Size * Letterbox.Scale;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X + 1, h = (int)size.Y + 1 };
        var caret = (int)((field.CaretArea.X - _caretArea.X) * Letterbox.Scale);
        SDL_SetTextInputArea(_window, &area, caret);
    }

    /// <summary>
    /// Gives the bus's input method the focus while a text field of the game's focused window has it, and takes in what
    /// the input method said since the last frame. A field that loses the focus keeps what was being composed, so the
    /// input method drops it.
    /// </summary>
    void FollowBusFocus(TextField? field)
    {
        if (_bus is { IsGone: true })
        {
            Log.Warning($"{_bus.Name} stopped answering on the message bus; the game looks for an input method again.");
            _bus.Dispose();
            (_bus, _busField, _isComposing) = (null, null, false);
            _searchedAt = Environment.TickCount64;
        }
        if (_bus == null) LookForBus();
        if (_bus == null) return;

        var wanted = SDL_GetKeyboardFocus() == _window ? field : null;
        if (wanted != _busField)
        {
            if (_busField != null)
            {
                _bus.Reset();
                _bus.FocusOut();
                _isComposing = false;
            }
            foreach (var _ in _bus.TakeNews()) { } // what it said for the field that was
            _busField = wanted;
            (_busCaret, _surrounding) = (default, null);
            if (wanted != null) _bus.FocusIn();
        }
        TakeNews();
        if (_busField == null) return;
        Surround(_busField);

        var area = _busField.InputMethodArea;
        var corner = Letterbox.FromWorld(new Vector2(area.X, area.Max.Y));
        var size = area.Size * Letterbox.Scale;
        int x, y;
        SDL_GetWindowPosition(_window, &x, &y);
        var caret = (x + (int)corner.X, y + (int)corner.Y, (int)size.X + 1, (int)size.Y + 1);
        if (caret == _busCaret) return;
        _busCaret = caret;
        _bus.PlaceCaret(caret.Item1, caret.Item2, caret.Item3, caret.Item4);
    }

    /// <summary>
    /// Tells the input method of the field's text and where its caret and selection stand, whenever they change and
    /// nothing is being composed, so that it can convert again what was typed. A masked field tells nothing of its text.
    /// </summary>
    void Surround(TextField field)
    {
        if (field.IsComposing || _bus == null) return;
        var around = field.IsMasked
            ? new SurroundingText("", 0, 0)
            : new SurroundingText(field.Text, field.CaretIndex, field.AnchorIndex);
        if (around == _surrounding) return;
        _surrounding = around;
        _bus.Surround(around);
    }

    void LookForBus()
    {
        if (!_typesThroughBus) return;
        if (_search is { IsCompleted: true } done)
        {
            _search = null;
            _searchedAt = Environment.TickCount64;
            _bus = done.IsCompletedSuccessfully ? done.Result : null;
            if (_bus != null) Log.Info($"Typing through {_bus.Name} on the message bus again");
        }
        else if (_search == null && Environment.TickCount64 - _searchedAt > LookAgainAfter.TotalMilliseconds)
        {
            _search = Task.Run(BusInputMethod.Find);
        }
    }

    /// <summary>Offers a key to the bus's input method while a field has its focus; true if it took the key.</summary>
    bool OfferToBus(in SDL_KeyboardEvent press)
    {
        _keyWasTaken = false;
        if (_bus == null || _busField == null || _busField != Input.Focused) return false;
        var keycode = (uint)press.raw;
        var keysym = KeySymbol(keycode, (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
        if (keysym == 0) return false;
        _keyWasTaken = _bus.ProcessKey(keysym, keycode, XState(press.mod), isRelease: !press.down);
        TakeNews();
        return _keyWasTaken;
    }

    void TakeNews()
    {
        if (_bus == null || _busField == null) return;
        foreach (var news in _bus.TakeNews())
        {
            // Until it commits or composes anew, a commit of the kept composition is that composition coming back.
            if (news.Committed != null || news.Composing is { Text.Length: > 0 })
            {
                var echo = _alreadyTyped;
                _alreadyTyped = null;
                if (echo != null && news.Committed == echo) continue;
            }
            if (news.Committed is { } committed)
            {
                _isComposing = false;
                Input.TypeText(committed);
            }
            if (news.Composing is { } preedit)
            {
                _isComposing = preedit.Text != "";
                Input.Compose(preedit.Text, preedit.Caret, preedit.ClauseLength, preedit.ClauseStart);
            }
            if (news.Key is { } handedBack) PressHandedBack(handedBack.Symbol, handedBack.State);
            if (news.Erased is { } erased) Input.EraseAroundCaret(erased.Offset, erased.Length);
        }
    }

    // The X key symbols of the keys that the field acts on, for keys that the input method hands back.
    static readonly Dictionary<uint, Key> KeySymbols = new()
    {
        [0xff1b] = Key.Back,
        [0xff08] = Key.Backspace,
        [0xffff] = Key.Delete,
        [0xff51] = Key.Left,
        [0xff53] = Key.Right,
        [0xff52] = Key.Up,
        [0xff54] = Key.Down,
        [0xff50] = Key.Home,
        [0xff57] = Key.End,
        [0xff0d] = Key.Enter,
        [0xff8d] = Key.Enter,
    };

    /// <summary>A key that the input method took and then handed back, as though the player had pressed it here.</summary>
    internal static void PressHandedBack(uint symbol, uint state)
    {
        const uint shift = 1, control = 4, super = 64;
        if ((state & (control | super)) != 0) return; // its shortcuts were the game's to begin with
        if (KeySymbols.TryGetValue(symbol, out var key))
            Input.PressKey(key, (state & shift) != 0 ? KeyModifiers.Shift : KeyModifiers.None);
        else if (symbol is >= 0x20 and <= 0x7e or >= 0xa0 and <= 0xff)
            Input.TypeText(((char)symbol).ToString());
        else if (symbol is > 0x01000000 and <= 0x0110ffff && Rune.IsValid((int)(symbol - 0x01000000)))
            Input.TypeText(new Rune((int)(symbol - 0x01000000)).ToString());
    }

    /// <summary>The X keyboard's symbol for a key, as the input method expects it, with Shift or without.</summary>
    uint KeySymbol(uint keycode, bool shifted)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(_window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || keycode is 0 or > 255) return 0;
        return (uint)XkbKeycodeToKeysym(display, (byte)keycode, 0, shifted ? 1 : 0);
    }

    /// <summary>The modifiers as X states them: Shift, Lock, Control, Mod1 (Alt), Mod2 (Num Lock), Mod4 (Super).</summary>
    internal static uint XState(SDL_Keymod held)
    {
        var state = 0u;
        if ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0) state |= 1;
        if ((held & SDL_Keymod.SDL_KMOD_CAPS) != 0) state |= 2;
        if ((held & SDL_Keymod.SDL_KMOD_CTRL) != 0) state |= 4;
        if ((held & SDL_Keymod.SDL_KMOD_ALT) != 0) state |= 8;
        if ((held & SDL_Keymod.SDL_KMOD_NUM) != 0) state |= 16;
        if ((held & SDL_Keymod.SDL_KMOD_GUI) != 0) state |= 64;
        return state;
    }

    public void Dispose()
    {
        Input.CompositionKept -= OnCompositionKept;
        _bus?.Dispose();
        _bus = null;
        _search?.ContinueWith(search => search.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nuint XkbKeycodeToKeysym(nint display, byte keycode, int group, int level);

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
