namespace Halden.CommonUI;

public sealed record GridCharaParams(string CharactorName, Sprite? CharactorSprite);

/// <summary>
/// A dialog in which the player checks any number of characters. Button 0 closes it; any other leaves that to its owner.
/// </summary>
public sealed class CommonGridView : CheckerDialog
{
    public const string TemplatePath = "CommonUI/Prefabs/Modal/CommonGridView";

    Action<int, List<int>>? _callback;

    public CommonGridView() => All.CanUncheck = true;

    /// <param name="gridCharaParams">One box for each. As many as before change nothing.</param>
    /// <param name="checkOnParams">The boxes that start checked, counted from 0.</param>
    /// <param name="callback">Is given the dialog's button and the checked boxes, counted from 1.</param>
    public void Init(
        IReadOnlyList<GridCharaParams> gridCharaParams, IReadOnlyList<int>? checkOnParams, Action<int, List<int>>? callback)
    {
        _callback = callback ?? _callback;
        if (gridCharaParams.Count == 0 || gridCharaParams.Count == Checkers.Count) return;
        ReplaceCheckers(gridCharaParams.Select(entry => CommonPickChecker.BuildTile(entry.CharactorName, entry.CharactorSprite)));
        foreach (var (index, box) in Checkers.Index())
            (box.CanUncheck, box.IsChecked) = (true, checkOnParams?.Contains(index) ?? false);
        All.IsChecked = Checkers.TrueForAll(box => box.IsChecked);
    }

    public override void OnClickButton(Modal modal, int buttonIndex)
    {
        _callback?.Invoke(buttonIndex, [.. Checkers.Index().Where(box => box.Item.IsChecked).Select(box => box.Index + 1)]);
        if (buttonIndex == PickerLayout.CancelIndex) AutoClose();
    }

    protected override void OnPressed(CommonPickChecker checker)
    {
        if (checker == All) Checkers.ForEach(box => box.IsChecked = All.IsChecked);
        else All.IsChecked = Checkers.TrueForAll(box => box.IsChecked);
    }

    [Template(TemplatePath)]
    static Node Build() => Build<CommonGridView>();
}
