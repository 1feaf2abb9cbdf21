namespace Halden.Engine;

// What the field shows: its label, moved inside a clipped window so that the caret stays in sight.
public sealed partial class TextField
{
    const float BlinkSeconds = 0.55f, WindowMargin = 6, InputMethodMargin = 8;

    readonly Node _window = new("Window");
    readonly TextCursor _cursor;
    float _wokenAt;
    bool _isStale = true;
    Vector2 _scroll;

    public TextField()
    {
        Transition = Transition.None;
        Placeholder = AddLabel("Placeholder");
        Label = AddLabel("Text");
        _cursor = Label.Node.Add<TextCursor>();
        _window.Add<Clip>();
    }

    /// <summary>Shows the text. Set its font, colour and alignment, but not its text.</summary>
    public Label Label { get; }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public Edges Padding { get; set; } = WindowMargin;

    public Color CaretColor { get => _cursor.Color; set => _cursor.Color = value; }

    /// <summary>Where the caret is in world space.</summary>
    public Rect CaretArea => CaretInLabel.Transform(Label.Node.LocalToWorld);

    /// <summary>
    /// What the input method's own windows must leave uncovered, in world space: the caret, the marks under the
    /// composition, and a margin around them.
    /// </summary>
    public Rect InputMethodArea
    {
        get
        {
            var caret = CaretInLabel;
            var below = TextCursor.Underhang + InputMethodMargin;
            return new Rect(caret.X - InputMethodMargin, caret.Y - below, caret.Width + 2 * InputMethodMargin,
                caret.Height + below + InputMethodMargin).Transform(Label.Node.LocalToWorld);
        }
    }

    Rect CaretInLabel
    {
        get
        {
            var (gap, box) = (Label.GapAt(ShownCaret), Label.Node.Rect);
            return new Rect(box.X + gap.X, box.Max.Y - gap.Max.Y, 1, gap.Height);
        }
    }

    // Inside a composition, the caret is the input method's.
    int ShownCaret => _editor.Caret + (_composition == "" ? 0 : _compositionCaret);

    int ClauseStart => _editor.Caret + _clauseStart;

    Vector2 ScrollRange => Vector2.Max(Vector2.Zero, Label.Arranged.Size - Label.Node.Size);

    public bool OnWheel(Vector2 notches)
    {
        if (ScrollRange.Y == 0) return false;
        _scroll.Y -= notches.Y * Label.FontSize * TextLayout.LinePitch;
        return true;
    }

    protected override void OnCreate()
    {
        var (left, top, right, bottom) = Padding;
        Node.Add(
            _window.Stretch(new Edges(left - WindowMargin, top - WindowMargin, right - WindowMargin, bottom - WindowMargin)));
        Label.Wraps = Placeholder.Wraps = IsMultiline;
        Wake();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!IsInteractable) Unfocus();
        var blinkIsOn = (int)((Time.Now - _wokenAt) / BlinkSeconds) % 2 == 0;
        _cursor.Enabled = IsFocused;
        _cursor.Caret = blinkIsOn && !IsReadOnly && !_editor.HasSelection ? ShownCaret : null;
        _cursor.Selection = (_editor.SelectionStart, _editor.SelectionEnd);
        _cursor.Composition = (_editor.Caret, _editor.Caret + _composition.Length);
        _cursor.Clause = _clause == 0 ? default : (ClauseStart, ClauseStart + _clause);

        if (_isStale && IsFocused) ScrollToCaret();
        _isStale = false;
        var before = ScrollRange * Label.Alignment.FromTopLeft();
        _scroll = Vector2.Clamp(_scroll, -before, ScrollRange - before);
        Label.Node.AnchoredPosition = _scroll with { X = -_scroll.X };
    }

    Label AddLabel(string name)
    {
        var node = new Node(name).Stretch(WindowMargin);
        _window.Add(node);
        return node.Attach(new Label { RichText = false, MayOverflow = true, Balances = false, Alignment = Alignment.Left });
    }

    /// <summary>Shows the latest edit, and restarts the caret's blinking.</summary>
    void Wake()
    {
        var shown = Text.Insert(_editor.Caret, _composition);
        Label.Text = IsMasked ? new string('●', shown.Length) : shown;
        Placeholder.Enabled = shown == "";
        (_wokenAt, _isStale) = (Time.Now, true);
    }

    /// <summary>Brings the caret into view, and with it the whole clause being converted, if that fits.</summary>
    void ScrollToCaret()
    {
        var (caret, clauseStart, clauseEnd) =
            (Label.GapAt(ShownCaret), Label.GapAt(ClauseStart), Label.GapAt(ClauseStart + _clause));
        var shown = _clause == 0 ? caret : Rect.Between(clauseStart.Min, clauseEnd.Max);
        shown = Rect.Between(Vector2.Min(caret.Min, shown.Min), Vector2.Max(caret.Max, shown.Max));
        _scroll = Vector2.Min(caret.Min, Vector2.Max(_scroll, shown.Max - Label.Node.Size));
    }
}
