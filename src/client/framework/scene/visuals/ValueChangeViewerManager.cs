
namespace Halden.CommonUI;

/// <summary>Writes a value before and after an action, under a title. A layout may leave out any of the three texts.
/// When both values are numbers, the after value takes the colour of its direction, as the other before/after rows do.</summary>
public sealed class ValueChangeViewerManager(Label? titleText, Label? beforeText, Label? afterText) : Component
{
    long? _before;
    long? _after;

    public void SetTitle(string title) => titleText?.Text = title;

    public void SetBeforeValueString(string before)
    {
        _before = null;
        beforeText?.Text = before;
        Tint();
    }

    public void SetBeforeValueInt(int before) => SetBefore(before, Plain(before));

    public void SetBeforeValueIntC(int before) => SetBefore(before, Grouped(before));

    public void SetAfterValueString(string after)
    {
        _after = null;
        afterText?.Text = after;
        Tint();
    }

    public void SetAfterValueInt(int after) => SetAfter(after, Plain(after));

    public void SetAfterValueIntC(int after) => SetAfter(after, Grouped(after));

    void SetBefore(int value, string text)
    {
        beforeText?.Text = text;
        _before = value;
        Tint();
    }

    void SetAfter(int value, string text)
    {
        afterText?.Text = text;
        _after = value;
        Tint();
    }

    void Tint()
    {
        if (afterText is not CommonText after || _before is not { } before || _after is not { } value) return;
        after.TextColor = value.CompareTo(before) switch
        {
            < 0 => TextTypeStatus.NumberStatusDown,
            > 0 => TextTypeStatus.NumberStatusUp,
            _ => TextTypeStatus.NumberStatusBefore,
        };
    }

    static string Plain(int value) => value.ToString(LanguageManager.Culture);

    static string Grouped(int value) => value.ToString("#,0", LanguageManager.Culture);
}
