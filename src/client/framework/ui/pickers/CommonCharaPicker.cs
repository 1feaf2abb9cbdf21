using R3;

namespace Halden.CommonUI;

/// <summary>A dialog in which the player picks one character, or all. Its choices count from 1; 0 stands for all.</summary>
public sealed class CommonCharaPicker : CheckerDialog
{
    public const string TemplatePath = "CommonUI/Prefabs/Modal/CommonCharaPicker";

    IReadOnlyList<PickerCharaParams> _pickerCharaParams = [];
    CommonPickChecker? _selectPickChecker;
    int _pickerMaxCount;
    CompositeDisposable _compositeDisposable = [];
    Action<int, int>? _callback;

    /// <summary>
    /// The callback is given the dialog's button (0 cancel, 1 decide) and the choice. The first choice is 0 for all, which
    /// is checked in the next frame, or k for the k-th entry; any other checks nothing. As many entries as before change
    /// nothing, and a different number adds a further set of buttons after the first.
    /// </summary>
    public void Init(IReadOnlyList<PickerCharaParams> pickerCharaParams, int index, Action<int, int>? callback)
    {
        _callback = callback ?? _callback;
        _compositeDisposable.Dispose();
        _compositeDisposable = [];
        _pickerCharaParams = pickerCharaParams;
        All.IsEnabled = true;
        ResetPickerButtons(index);
    }

    public void ChangeCheck(CommonPickChecker button)
    {
        // Without a current button (a first choice out of range) the press would leave every pressed button checked, and
        // the dialog would stop being a single choice: the pressed button becomes current instead.
        if (_selectPickChecker == null)
        {
            _selectPickChecker = button;
            return;
        }

        if (button == _selectPickChecker) return;
        _selectPickChecker.IsChecked = false;
        All.IsChecked = false;
        _selectPickChecker = button;
    }

    public void SetAllCheckContainer()
    {
        if (_selectPickChecker == All) return;
        _selectPickChecker?.IsChecked = false;
        All.IsChecked = true;
        _selectPickChecker = All;
    }

    /// <summary>Reports the first checked character, or all when none is; the "all" button itself is not asked.</summary>
    public override void OnClickButton(Modal modal, int buttonIndex)
    {
        if (_callback == null) return;
        _callback(buttonIndex, Checkers.FindIndex(checker => checker.IsChecked) + 1);
        AutoClose();
    }

    protected override void OnStart()
    {
        WatchChecked(All).AddTo(this);
        ResetPickerButtons(0);
    }

    protected override void OnDestroy() => _compositeDisposable.Dispose();

    protected override void OnPressed(CommonPickChecker checker)
    {
        if (checker == All) SetAllCheckContainer();
    }

    void ResetPickerButtons(int index)
    {
        if (_pickerMaxCount == _pickerCharaParams.Count) return;
        List<CommonPickChecker> built = [];
        foreach (var (position, entry) in _pickerCharaParams.Index())
        {
            var checker = CommonPickChecker.BuildTile(entry.CharactorName, entry.CharactorSprite);
            checker.IsChecked = index == position + 1;
            if (checker.IsChecked) _selectPickChecker = checker;
            checker.IsEnabled = entry.Enabled;
            built.Add(checker);
        }

        AddCheckers(built);
        built.ForEach(checker => _compositeDisposable.Add(WatchChecked(checker)));
        _pickerMaxCount = _pickerCharaParams.Count;
        NextFrame(() =>
        {
            if (index == 0) SetAllCheckContainer();
        });
    }

    /// <summary>Makes the button current each time it becomes checked.</summary>
    IDisposable WatchChecked(CommonPickChecker checker) =>
        Observable.EveryUpdate().Select(_ => checker.IsChecked).DistinctUntilChanged().Where(isChecked => isChecked)
            .Subscribe(_ => ChangeCheck(checker));

    [Template(TemplatePath)]
    static Node Build() => Build<CommonCharaPicker>();

    public sealed record PickerCharaParams(string CharactorName, Sprite? CharactorSprite, bool Enabled = true);
}
