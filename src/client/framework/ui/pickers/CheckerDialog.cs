using R3;

namespace Halden.CommonUI;

/// <summary>What the two dialogs of character tiles share: the "all" button, the tiles, and closing on request.</summary>
public abstract class CheckerDialog : Component
{
    readonly Node _content = PickerLayout.Tiles();

    public Modal Modal => Node.Require<Modal>();
    public bool IsAutoCloseEnable { get; set; }
    public bool IsAutoCloseWithDestroyEnable { get; set; } = true;

    protected CommonPickChecker All { get; } = CommonPickChecker.BuildAll();
    protected List<CommonPickChecker> Checkers { get; } = [];

    public abstract void OnClickButton(Modal modal, int buttonIndex);

    protected abstract void OnPressed(CommonPickChecker checker);

    /// <summary>Adds tiles after those already there; tiles are never taken away.</summary>
    protected void AddCheckers(IEnumerable<CommonPickChecker> checkers)
    {
        var added = checkers.ToList();
        added.ForEach(checker => checker.Pressed += OnPressed);
        Checkers.AddRange(added);
        _content.Add([.. added]);
    }

    protected void AutoClose()
    {
        if (!IsAutoCloseEnable && !IsAutoCloseWithDestroyEnable) return;
        Modal.IsAutoCloseWithDestroyEnable = IsAutoCloseWithDestroyEnable;
        Modal.Close();
    }

    /// <summary>Runs the action in the next frame, unless the dialog is gone by then.</summary>
    protected void NextFrame(Action action) => Observable.TimerFrame(1).Subscribe(_ => action()).AddTo(this);

    protected static Node Build<T>() where T : CheckerDialog, new() =>
        Kit.View<T>(view => Kit.Dialog<Modal>("TITLE_FILTER", view.BuildContent));

    Node BuildContent(Modal modal)
    {
        modal.OnClick += OnClickButton;
        All.Pressed += OnPressed;
        return Kit.Column(Kit.Column(All, Kit.Scroll(_content).TallUpTo(728)).Gap(12), PickerLayout.Buttons(modal));
    }
}
