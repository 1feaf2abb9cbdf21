namespace Halden.CommonUI;

/// <summary>A dialog in which the player picks one character, or all. Its choices count from 1; 0 stands for all.</summary>
public sealed class CommonCharaPicker : CheckerDialog
{
    public const string TemplatePath = "CommonUI/Prefabs/Modal/CommonCharaPicker";

    Action<int, int>? _callback;

    /// <summary>
    /// The callback is given the dialog's button (0 cancel, 1 decide) and the choice. As many entries as before change nothing.
    /// </summary>
    public void Init(IReadOnlyList<PickerCharaParams> pickerCharaParams, int index, Action<int, int>? callback)
    {
        _callback = callback ?? _callback;
        if (pickerCharaParams.Count == Checkers.Count && Checkers.Count > 0) return;
        ReplaceCheckers(pickerCharaParams.Select(entry =>
            CommonPickChecker.BuildTile(entry.CharactorName, entry.CharactorSprite).Set(tile => tile.IsEnabled = entry.Enabled)));
        ChangeCheck(Checkers.ElementAtOrDefault(index - 1) ?? All);
    }

    public void ChangeCheck(CommonPickChecker current)
    {
        foreach (var checker in Checkers.Append(All)) checker.IsChecked = checker == current;
    }

    public void SetAllCheckContainer() => ChangeCheck(All);

    public override void OnClickButton(Modal modal, int buttonIndex)
    {
        if (_callback == null) return;
        _callback(buttonIndex, Checkers.FindIndex(checker => checker.IsChecked) + 1);
        AutoClose();
    }

    protected override void OnPressed(CommonPickChecker checker) => ChangeCheck(checker);

    [Template(TemplatePath)]
    static Node Build() => Build<CommonCharaPicker>();

    public sealed record PickerCharaParams(string CharactorName, Sprite? CharactorSprite, bool Enabled = true);
}
