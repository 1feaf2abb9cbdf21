namespace Halden.Tests;

public sealed class TextFieldTests : PointerTest
{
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
        Press(Key.Backspace);
        Assert.Equal(("", "あかり"), (_field.Text, _field.Label.Text));
        Input.TypeText("灯");
        Press(Key.Enter);
        Assert.Equal(("灯", "灯", false), (_field.Text, _field.Label.Text, _field.IsFocused));
    }

    [Fact]
    public void EditingNeverSplitsACharacter()
    {
        _field.CharacterLimit = 6;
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
        Press(Key.Cut, Key.End, Key.Paste);
        Assert.Equal("あえおいう", _field.Text);

        TestHost.Clipboard = "一\r\n二\t";
        Press(Key.SelectAll, Key.Paste);
        Assert.Equal("一二", _field.Text);
        _field.IsMultiline = true;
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
        Assert.Equal((false, false), (_field.IsFocused, Input.BackPressed));
    }

    void Press(params Key[] keys)
    {
        foreach (var key in keys) Input.PressKey(key);
        Step();
    }
}
