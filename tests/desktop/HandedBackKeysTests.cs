using Halden.Desktop;

namespace Halden.Tests;

/// <summary>Keys that an input method takes and then hands back reach the field as though they were pressed there.</summary>
public sealed class HandedBackKeysTests : PointerTest
{
    readonly TextField _field = Live(Box(212, 100)).Add<TextField>();

    public HandedBackKeysTests()
    {
        _field.Label.FontSize = 20;
        Tap(_field);
    }

    [Fact]
    public void LettersAreTypedAndEditingKeysPressedButShortcutsAreNot()
    {
        // "a", "é" from Latin-1, "灯" as a Unicode key symbol, then Left and Backspace: the "a" goes.
        foreach (var symbol in new uint[] { 'a', 0xe9, 0x01000000 + '灯', 0xff51, 0xff51, 0xff08 })
            WindowInput.PressHandedBack(symbol, state: 0);
        // Ctrl+V handed back is not typed as a "v"; a key of no meaning here does nothing.
        WindowInput.PressHandedBack('v', 4);
        WindowInput.PressHandedBack(0xffe1, 0);
        Step();
        Assert.Equal("é灯", _field.Text);
    }
}
