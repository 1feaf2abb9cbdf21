namespace Halden.Engine;

/// <summary>Text that the player can edit, with an input method, a caret, a selection and the clipboard.</summary>
public sealed partial class TextField : Selectable, IDragHandler, IWheelHandler
{
    readonly TextEditor _editor = new();
    string _composition = "";

    // Where the input method's caret stands in the composition, and where the clause it converts starts and how long it is.
    int _compositionCaret, _clauseStart, _clause;

    /// <summary>Raised for every change, whether the player or code made it. Text still being composed does not count.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised when the field loses the focus.</summary>
    public event Action<string>? EditEnded;

    /// <summary>
    /// Raised when the player presses Enter in a field of one line with nothing being composed, once the field has let go
    /// of the focus: the form sends what was typed, as a box of the desktop's own would.
    /// </summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    public string Text
    {
        get => _editor.Text;
        set
        {
            var before = Text;
            _editor.Replace(Admitted(value ?? ""));
            Announce(before);
        }
    }

    public bool IsMultiline { get; set; }

    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    }

    /// <summary>The text can be selected and copied, but not changed by the player.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>The most UTF-16 units the player can enter; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>If set, the player can enter only characters that it accepts.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsFocused => Input.Focused == this;

    /// <summary>Where the caret stands in the text, in UTF-16 units.</summary>
    public int CaretIndex => _editor.Caret;

    /// <summary>The other end of the selection; the caret when nothing is selected.</summary>
    public int AnchorIndex => _editor.Anchor;

    /// <summary>Whether an input method is composing text in the field.</summary>
    public bool IsComposing => _composition != "";

    public void Focus()
    {
        if (IsFocused || !IsInteractable || !IsActiveAndEnabled) return;
        Input.Focused?.Unfocus();
        Input.Focused = this;
        FocusChanged?.Invoke(true);
        Wake();
    }

    /// <summary>Ends the editing. What was still being composed is kept as it stands.</summary>
    public void Unfocus()
    {
        if (!IsFocused) return;
        if (_composition != "") Type(_composition);
        Input.Focused = null;
        FocusChanged?.Invoke(false);
        EditEnded?.Invoke(Text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsInteractable) return;
        Focus();
        // A press inside the field keeps what was being composed, as a desktop box does, and puts the caret where it fell.
        if (_composition != "")
        {
            var kept = _composition;
            Type(kept);
            Input.KeepComposition(kept);
        }
        MoveCaretTo(pointer, select: false);
    }

    public bool AcceptsDrag(Vector2 direction) => IsFocused && (IsMultiline || Math.Abs(direction.X) > Math.Abs(direction.Y));

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => MoveCaretTo(pointer, select: true);

    public void OnEndDrag(PointerEvent pointer) { }

    internal void Compose(string underway, int cursor, int clause, int clauseStart)
    {
        if (IsReadOnly) return;
        if (underway != "" && _editor.HasSelection) Type("");
        _composition = underway;
        _compositionCaret = Math.Clamp(cursor, 0, underway.Length);
        _clauseStart = Math.Clamp(clauseStart, 0, underway.Length);
        _clause = Math.Clamp(clause, 0, underway.Length - _clauseStart);
        Wake();
    }

    internal void Type(string text)
    {
        if (IsReadOnly) return;
        var before = Text;
        _composition = "";
        _editor.Insert(string.Concat(Admitted(text).Where(Accepts ?? (_ => true))), CharacterLimit);
        Announce(before);
    }

    internal void PressKey(Key key, KeyModifiers modifiers)
    {
        // While it composes, the keys belong to the input method.
        if (_composition != "") return;
        var select = modifiers.HasFlag(KeyModifiers.Shift);
        switch (key)
        {
            case Key.Enter when IsMultiline:
                Type("\n");
                break;
            case Key.Enter or Key.Back:
                Unfocus();
                if (key == Key.Enter) Submitted?.Invoke(Text);
                break;
            case Key.Backspace or Key.Delete when !IsReadOnly:
                var before = Text;
                _editor.EraseTowards(key == Key.Backspace ? _editor.Previous : _editor.Next);
                Announce(before);
                break;
            case Key.SelectAll:
                _editor.SelectAll();
                break;
            case Key.Copy or Key.Cut when _editor.HasSelection && !IsMasked:
                Host.Current.Clipboard = _editor.Selection;
                if (key == Key.Cut) Type("");
                break;
            case Key.Paste:
                Type(Host.Current.Clipboard);
                break;
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                _editor.MoveTo(Destination(key, select), select);
                break;
        }
        Wake();
    }

    /// <summary>
    /// Takes away text around the caret, as an input method asks before it converts that text again: from
    /// <paramref name="offset"/> code points after the caret (before it, when below zero), <paramref name="length"/> code
    /// points. Never a part of one character.
    /// </summary>
    internal void EraseAround(int offset, int length)
    {
        if (IsReadOnly || length <= 0 || _composition != "") return;
        var before = Text;
        var caret = _editor.Caret;
        var start = offset < 0 ? UnitsBefore(before, caret, -offset) : UnitsAfter(before, caret, offset);
        var end = UnitsAfter(before, start, length);
        if (end <= start) return;
        _editor.MoveTo(end, select: false);
        _editor.MoveTo(start, select: true);
        _editor.Insert("", limit: 0);
        Announce(before);
    }

    static int UnitsAfter(string text, int from, int codePoints)
    {
        var at = Math.Clamp(from, 0, text.Length);
        for (; codePoints > 0 && at < text.Length; codePoints--) at += char.IsSurrogatePair(text, at) ? 2 : 1;
        return at;
    }

    static int UnitsBefore(string text, int from, int codePoints)
    {
        var at = Math.Clamp(from, 0, text.Length);
        for (; codePoints > 0 && at > 0; codePoints--) at -= at > 1 && char.IsSurrogatePair(text, at - 2) ? 2 : 1;
        return at;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    int Destination(Key key, bool select)
    {
        var caret = Label.GapAt(_editor.Caret);
        var collapses = _editor.HasSelection && !select;
        return key switch
        {
            Key.Left => collapses ? _editor.SelectionStart : _editor.Previous,
            Key.Right => collapses ? _editor.SelectionEnd : _editor.Next,
            Key.Up => Label.IndexAt(caret.Center - new Vector2(0, caret.Height)),
            Key.Down => Label.IndexAt(caret.Center + new Vector2(0, caret.Height)),
            _ => Label.IndexAt(caret.Center with { X = key == Key.Home ? float.MinValue : float.MaxValue }),
        };
    }

    void MoveCaretTo(PointerEvent pointer, bool select)
    {
        if (_composition != "") return;
        var (local, box) = (Label.Node.ToLocal(pointer.Position), Label.Node.Rect);
        _editor.MoveTo(Label.IndexAt(new Vector2(local.X - box.X, box.Max.Y - local.Y)), select);
        Wake();
    }

    string Admitted(string text) =>
        string.Concat(
            text.ReplaceLineEndings("\n").Where(character => !char.IsControl(character) || (IsMultiline && character == '\n')));

    void Announce(string before)
    {
        Wake();
        if (Text != before) ValueChanged?.Invoke(Text);
    }
}
