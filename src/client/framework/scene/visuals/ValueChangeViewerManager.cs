
namespace Halden.CommonUI;

/// <summary>Writes a value before and after an action, under a title. A layout may leave out any of the three texts.
/// When both values are numbers, the after value takes the colour of its direction, as the other before/after rows do.</summary>
public sealed class ValueChangeViewerManager(Label? titleText, Label? beforeText, Label? afterText) : Component
{
    long? _before;
    long? _after;

    public void SetTitle(string title) => titleText?.Text = title;

    public void SetBeforeValueString(string before) => Write(beforeText, ref _before, null, before);

    public void SetBeforeValueInt(int before) => Write(beforeText, ref _before, before, Plain(before));

    public void SetBeforeValueIntC(int before) => Write(beforeText, ref _before, before, Grouped(before));

    public void SetAfterValueString(string after) => Write(afterText, ref _after, null, after);

    public void SetAfterValueInt(int after) => Write(afterText, ref _after, after, Plain(after));

    public void SetAfterValueIntC(int after) => Write(afterText, ref _after, after, Grouped(after));

    /// <summary>Writes one of the two values; a text that is not a number leaves the after value's colour as it is.</summary>
    void Write(Label? label, ref long? number, long? value, string text)
    {
        label?.Text = text;
        number = value;
        Tint();
    }

    void Tint()
    {
        if (afterText is not CommonText after || _before is not { } before || _after is not { } value) return;
        after.TextColor = ValueChangeRow.Direction(before, value);
    }

    static string Plain(int value) => value.ToString(LanguageManager.Culture);

    static string Grouped(int value) => value.ToString("#,0", LanguageManager.Culture);
}
