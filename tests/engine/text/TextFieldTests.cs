/*
 * Checks a TextField from the player's side: typing, composing with an input method, selecting,
 * the clipboard, and the keys that end editing. The constructor taps the field, so every test
 * starts with it focused. Input is queued through Input or Press and takes effect when a frame is
 * stepped, after which the tests read the committed Text, the Label that also shows the
 * composition, and the TextCursor that marks caret and clause.
 */
namespace Halden.Tests;

public sealed class TextFieldTests : PointerTest
{
    /// <summary>
    /// Around ten characters wide at the font size of 20 set below, so the long texts in these
    /// tests have to scroll.
    /// </summary>
    readonly TextField _field = Live(Box(212, 100)).Add<TextField>();

    public TextFieldTests()
    {
        _field.Label.FontSize = 20;
        Tap(_field);
    }

    [Fact]
    public void ComposedTextIsShownButCountsOnlyOnceCommitted()
    {
        Input.Compose("あかり");
        // While something is being composed, Backspace belongs to the input method, so the field
        // leaves the composition as it is.
        Press(Key.Backspace);
        Assert.Equal(("", "あかり"), (_field.Text, _field.Label.Text));
        // Committed text takes the place of the composition instead of joining it.
        Input.TypeText("灯");
        Press(Key.Enter);
        Assert.Equal(("灯", "灯", false), (_field.Text, _field.Label.Text, _field.IsFocused));
    }

    [Fact]
    public void TheInputMethodsCaretAndItsConvertingClauseAreShownAndKeptInView()
    {
        Input.Compose("ききょうをみる");
        Step();
        var atEnd = _field.CaretArea.X;
        // Cursor 0 puts the caret before the composition, though seven characters stood to its
        // left a moment ago.
        Input.Compose("桔梗をみる", cursor: 0, clause: 2);
        Step();
        Assert.True(_field.CaretArea.X < atEnd - 60, $"{_field.CaretArea.X} against {atEnd}");

        // The input method's own window is to keep clear of the caret and of the lines under the composition.
        var (area, at) = (_field.InputMethodArea, _field.CaretArea);
        Assert.True(area.Contains(at) && area.Y < at.Y - 5 && area.X < at.X, $"{area} around {at}");

        // A composition longer than the field scrolls back to the clause that is being converted.
        Input.Compose(new string('あ', 30) + "桔梗", cursor: 30, clause: 2);
        Step();
        var (window, caret) = (_field.Node.WorldRect, _field.CaretArea);
        // Thirty characters are 600 units, so the field must have scrolled. The 40 units kept free
        // on the right are the two characters of the clause.
        Assert.InRange(caret.X, window.X, window.Max.X - 40);
        Input.Compose(new string('あ', 30) + "桔梗", cursor: 0, clause: 2);
        Step();
        Assert.InRange(_field.CaretArea.X, window.X, window.X + 40);
        Assert.Equal("", _field.Text);
    }

    [Fact]
    public void TheCaretShowsAtOnceWhenTheFieldIsFocusedOrEdited()
    {
        var cursor = _field.Label.Node.Get<TextCursor>()!;
        Step();
        // Caret is the index while the caret is shown, and null while the blink hides it.
        Assert.Equal(0, cursor.Caret);

        // Typed, composed or moved while the blink was off, the caret comes back where the player is looking.
        foreach (var edit in new Action[]
                 {
                     () => Input.TypeText("灯"), () => Input.Compose("ま"), () => Input.Compose(""), () => Press(Key.Left),
                 })
        {
            // 0.7 s after the last edit the blink is in its dark half, so a caret seen after the
            // next edit proves that the edit restarted it.
            StepSeconds(0.7f);
            Assert.Null(cursor.Caret);
            edit();
            Step();
            Assert.NotNull(cursor.Caret);
        }
    }

    [Fact]
    public void TheConvertingClauseMayStandApartFromTheCaret()
    {
        var cursor = _field.Label.Node.Get<TextCursor>()!;
        Input.TypeText("灯");
        Input.Compose("東大", cursor: 2, clause: 1, clauseStart: 0);
        Step();
        // Positions count from the start of the whole text: one committed character, then the
        // composition from 1 to 3, whose clause at start 0 covers 1 to 2.
        Assert.Equal(((1, 3), (1, 2)), (cursor.Composition, cursor.Clause));
        // The caret may be blinked off at this moment, so null passes too.
        Assert.Equal(3, cursor.Caret ?? 3);

        // Without a start of its own, the clause runs on from the caret, as before.
        Input.Compose("東大", cursor: 1, clause: 1);
        Step();
        // The caret stands at 1 + 1 = 2, and the clause of one character runs from there to 3.
        Assert.Equal((2, 3), cursor.Clause);
    }

    [Fact]
    public void EditingNeverSplitsACharacter()
    {
        _field.CharacterLimit = 6;
        // Seven UTF-16 units against a limit of six: the last 𠮷 needs two and is left out whole,
        // not cut in half. Left then stops before 田, and Backspace removes か together with its
        // combining mark.
        Input.TypeText("𠮷か\u3099田𠮷");
        Press(Key.Left, Key.Backspace);
        Assert.Equal("𠮷田", _field.Text);
        Press(Key.Home, Key.Delete);
        Assert.Equal("田", _field.Text);
    }

    [Fact]
    public void ADragSelectsAndTheClipboardMovesTheSelection()
    {
        _field.Text = "あいうえお";
        Drag(new(-80, 0), new(40, 0));
        // The drag selected いう. Cutting leaves あえお, and the paste at the end puts the two back
        // behind it.
        Press(Key.Cut, Key.End, Key.Paste);
        Assert.Equal("あえおいう", _field.Text);

        TestHost.Clipboard = "一\r\n二\t";
        Press(Key.SelectAll, Key.Paste);
        // A single line drops both the line break and the tab; a field of many lines keeps the
        // break, as a plain \n.
        Assert.Equal("一二", _field.Text);
        _field.IsMultiline = true;
        // Up moves the caret from behind 二 to behind 一, where 行 is then typed.
        Press(Key.SelectAll, Key.Paste, Key.Up);
        Input.TypeText("行");
        Step();
        Assert.Equal("一行\n二", _field.Text);
    }

    [Fact]
    public void AMaskedFieldGivesNothingAwayAndAReadOnlyOneTakesNothing()
    {
        (_field.IsMasked, _field.IsReadOnly, _field.Text, TestHost.Clipboard) = (true, true, "abc", "old");
        Input.TypeText("x");
        // Cut must not copy the hidden text, so the clipboard keeps "old"; the other keys must not
        // change a read-only field.
        Press(Key.SelectAll, Key.Cut, Key.Backspace, Key.Paste);
        Assert.Equal(("abc", "●●●", "old"), (_field.Text, _field.Label.Text, TestHost.Clipboard));
    }

    [Fact]
    public void TheCaretStaysInSightAndTheBackKeyOnlyEndsTheEditing()
    {
        Input.TypeText(new string('あ', 40));
        Step();
        Assert.True(_field.Node.WorldRect.Contains(_field.CaretArea));
        Press(Key.Back);
        // The field uses up the back key, so that the same press does not also count as going back
        // elsewhere.
        Assert.Equal((false, false), (_field.IsFocused, Input.BackPressed));
    }

    [Fact]
    public void EnterSendsTheFormOnceNothingIsBeingComposed()
    {
        var sent = new List<string>();
        _field.Submitted += sent.Add;
        // The Enter that ends a composition belongs to the input method; the next one sends.
        Input.Compose("とう");
        Press(Key.Enter);
        Input.TypeText("東");
        Press(Key.Enter);
        Assert.Equal(("東", false), (string.Join("|", sent), _field.IsFocused));

        // A field of many lines takes Enter as a new line, and the back key ends the editing without sending.
        Tap(_field);
        _field.IsMultiline = true;
        Press(Key.Enter);
        // Switching back to one line leaves the new line already typed in place.
        _field.IsMultiline = false;
        Press(Key.Back);
        Assert.Equal(("東", "東\n"), (string.Join("|", sent), _field.Text));
    }

    [Fact]
    public void APressInsideTheFieldKeepsTheCompositionAndPutsTheCaretWhereItFell()
    {
        var kept = new List<string>();
        void Count(string composition) => kept.Add(composition);
        // Removed again in the finally block, so that a failed assertion leaves no handler behind
        // for later tests.
        Input.CompositionKept += Count;
        try
        {
            Input.TypeText("灯");
            Input.Compose("あか");
            Step();
            // 8 units from the left edge is before the middle of the first character, so the caret
            // goes to the front. The composition is kept as text, reported once, and り lands
            // before it all.
            Tap(new Vector2(_field.Node.WorldRect.X + 8, _field.Node.WorldRect.Center.Y));
            Input.TypeText("り");
            Step();
            Assert.Equal(("り灯あか", "あか"), (_field.Text, string.Join("|", kept)));
        }
        finally
        {
            Input.CompositionKept -= Count;
        }
    }

    [Fact]
    public void TheInputMethodTakesAwayTextAroundTheCaretToConvertItAgain()
    {
        Input.TypeText("𠮷野家です");
        Press(Key.Left, Key.Left);
        // Counted in characters, not UTF-16 units: 𠮷 is two of those.
        Input.EraseAroundCaret(-2, 2);
        Step();
        Assert.Equal(("𠮷です", 2), (_field.Text, _field.CaretIndex));
        // A length beyond the end takes just what is there.
        Input.EraseAroundCaret(0, 9);
        Step();
        Assert.Equal(("𠮷", 2), (_field.Text, _field.CaretIndex));
        Input.EraseAroundCaret(-1, 1);
        Step();
        Assert.Equal("", _field.Text);
    }

    void Press(params Key[] keys)
    {
        // All the keys are sent before the one step, so they must work in order within a single
        // frame.
        foreach (var key in keys) Input.PressKey(key);
        Step();
    }
}
