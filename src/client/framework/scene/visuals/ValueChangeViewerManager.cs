
namespace Halden.CommonUI;

/// <summary>Writes a value before and after an action, under a title. A layout may leave out any of the three texts.</summary>
public sealed class ValueChangeViewerManager(Label? titleText, Label? beforeText, Label? afterText) : Component
{
    public void SetTitle(string title) => titleText?.Text = title;

    public void SetBeforeValueString(string before) => beforeText?.Text = before;

    public void SetBeforeValueInt(int before) => SetBeforeValueString(Plain(before));

    public void SetBeforeValueIntC(int before) => SetBeforeValueString(Grouped(before));

    public void SetAfterValueString(string after) => afterText?.Text = after;

    public void SetAfterValueInt(int after) => SetAfterValueString(Plain(after));

    public void SetAfterValueIntC(int after) => SetAfterValueString(Grouped(after));

    static string Plain(int value) => value.ToString(LanguageManager.Culture);

    static string Grouped(int value) => value.ToString("#,0", LanguageManager.Culture);
}
