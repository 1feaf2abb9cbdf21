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

    public List<GridCharaParams> GridCharaParameters { get; private set; } = [];

    /// <param name="gridCharaParams">One box for each. As many as the boxes built change nothing; another number adds a
    /// further set after them.</param>
    /// <param name="checkOnParams">The boxes that start checked, counted from 0. "All" starts checked when the list is as
    /// long as the entries.</param>
    /// <param name="callback">Is given the dialog's button and the checked boxes, counted from 1.</param>
    public void Init(
        IReadOnlyList<GridCharaParams> gridCharaParams, IReadOnlyList<int>? checkOnParams, Action<int, List<int>>? callback)
    {
        _callback = callback ?? _callback;
        GridCharaParameters = [.. gridCharaParams];
        ResetGridButtons(checkOnParams);
    }

    public override void OnClickButton(Modal modal, int buttonIndex)
    {
        _callback?.Invoke(buttonIndex, [.. Checkers.Index().Where(box => box.Item.IsChecked).Select(box => box.Index + 1)]);
        if (buttonIndex == PickerLayout.CancelIndex) AutoClose();
    }

    protected override void OnStart()
    {
        ResetGridButtons(null);
        All.IsChecked = false;
    }

    protected override void OnPressed(CommonPickChecker checker)
    {
        if (checker == All) Checkers.ForEach(box => box.IsChecked = All.IsChecked);
        else NextFrame(() => All.IsChecked = Checkers.TrueForAll(box => box.IsChecked));
    }

    void ResetGridButtons(IReadOnlyList<int>? checkOnParams)
    {
        if (Checkers.Count == GridCharaParameters.Count || GridCharaParameters.Count == 0) return;
        All.IsChecked = checkOnParams != null && checkOnParams.Count == GridCharaParameters.Count;
        AddCheckers(GridCharaParameters.Select((entry, index) =>
            CommonPickChecker.BuildTile(entry.CharactorName, entry.CharactorSprite).Set(box =>
                (box.CanUncheck, box.IsChecked) = (true, checkOnParams?.Contains(index) ?? false))));
    }

    [Template(TemplatePath)]
    static Node Build() => Build<CommonGridView>();
}
