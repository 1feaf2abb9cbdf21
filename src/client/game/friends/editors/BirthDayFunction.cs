/*
 * Walks the player through setting a birthday in a chain of windows. BirthDayTop opens the edit
 * window and copies its picks into _month and _day; BirthDayConfirm shows them and leads back to
 * editing, on to Save, or out; Save sends them, and BirthDayFinish reports success. Windows answer
 * through reactive codes in which 0 means no answer yet, so subscribers filter out 0 and take one
 * answer. A caller follows the run through _isExitNumber.
 */
using System.Globalization;
using R3;
using static App.Common.ApiRequest;

namespace App.MyProfile;

/// <summary>
/// One run of setting the birthday: a month and a day picked, a look before saving, the save as "MMdd", and the window
/// that reports it. <see cref="_isExitNumber"/> is 1 after a save and 2 when the run ended without one.
/// </summary>
public sealed class BirthDayFunction : WindowDisposeClass
{
    Node _parent = null!;
    CommonText _birthdayText = null!;

    /// <summary>
    /// Stays 0 while the run is going on. Nothing in this class sets it back to 0 after an end.
    /// </summary>
    public ReactiveProperty<int> _isExitNumber { get; } = new(0);
    public ReactiveProperty<int> _month { get; } = new(0);
    public ReactiveProperty<int> _day { get; } = new(0);

    /// <summary>
    /// Also the way back from the confirmation, so it may run several times in one run. A new
    /// window is built each time and starts with nothing picked.
    /// </summary>
    public void BirthDayTop(Node parent, CommonText birthdayText)
    {
        (_parent, _birthdayText) = (parent, birthdayText);
        var window = Place<BirthDayEditWindowControl>("MyProfile/Prefabs/BirthDay/BirthDayEditWindow");
        if (window == null) return;
        window.Init();
        // A reactive property gives its current value on subscribing, here 0. Without the filter,
        // reopening the window would overwrite the month picked before.
        window._birthdayMonth.Where(month => month != 0).Subscribe(month => _month.Value = month).AddTo(window);
        window._birthdayDay.Where(day => day != 0).Subscribe(day => _day.Value = day).AddTo(window);
        window._nextMode.Where(code => code != 0).Take(1).Subscribe(BirthDayTopClose).AddTo(window);
        _birthdayTop = window;
    }

    BirthDayEditWindowControl? _birthdayTop;

    void BirthDayTopClose(int code)
    {
        _birthdayTop?.CloseAndDestroy();
        // The edit window answers 1 for OK and -1 for cancel, and the latter ends the run unsaved.
        if (code == 1) BirthDayConfirm();
        else _isExitNumber.Value = 2;
    }

    void BirthDayConfirm()
    {
        var window = Place<BirthDayConfirmWindowControl>("MyProfile/Prefabs/BirthDay/BirthDayConfirmWindow");
        if (window == null) return;
        window.Init(_month.Value, _day.Value);
        window._isExitMode.Where(code => code != 0).Take(1).Subscribe(code =>
        {
            window.CloseAndDestroy();
            // Code 2 is the cancel button and means back to editing; code 1 is OK. Any other code
            // ends the run without a save.
            if (code == 2) BirthDayTop(_parent, _birthdayText);
            else if (code == 1) Save();
            else _isExitNumber.Value = 2;
        }).AddTo(window);
    }

    void Save()
    {
        UIManager.Instance.InputNG();
        // Copied once, so the values sent and the values reported are the same.
        var (month, day) = (_month.Value, _day.Value);
        // Two digits each, in the invariant culture, since the server reads this and not a player:
        // month 3 and day 7 give "0307".
        new ApiBatch(User.UserSaveBirthday, new JsonDict { ["birthday"] = string.Create(CultureInfo.InvariantCulture, $"{month:D2}{day:D2}") }).Then(batch =>
        {
            // Runs before the result is looked at, so input comes back after a failure as well.
            UIManager.Instance.InputOK();
            if (batch.IsSucceeded) BirthDayFinish(month, day);
        });
    }

    void BirthDayFinish(int month, int day)
    {
        var window = Place<BirthDayFinishWindowControl>("MyProfile/Prefabs/BirthDay/BirthDayFinishWindow");
        if (window == null) return;
        window.Init(month, day);
        window._isExitMode.Where(code => code != 0).Take(1).Subscribe(_ =>
        {
            window.CloseAndDestroy();
            // The caller's text changes before the exit number does, so whoever reacts to the 1
            // already finds the new birthday on show.
            _birthdayText.Text = BirthDayEditWindowControl.Format(month, day);
            _isExitNumber.Value = 1;
        }).AddTo(window);
    }

    /// <summary>
    /// Builds the template registered under the path and opens the T found in it beneath _parent,
    /// which BirthDayTop must have set. The search includes inactive nodes. A missing template or
    /// component is logged and gives null, on which callers stop.
    /// </summary>
    T? Place<T>(string path) where T : ProfileWindow
    {
        if (Templates.Build(path)?.GetInChildren<T>(includeInactive: true) is not { } window)
        {
            Log.Error($"The window \"{path}\" cannot be made.");
            return null;
        }
        return ProfileWindow.Open(_parent, () => window);
    }
}

/// <summary>The month and the day, each from a list. February always has 29 days: there is no year.</summary>
public sealed class BirthDayEditWindowControl : ProfileWindow
{
    /// <summary>
    /// Indexed from 0, as the picker counts its rows: January is 0, February 1.
    /// </summary>
    static readonly int[] DaysByMonthIndex = [31, 29, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31];
    /// <summary>
    /// Indexed by the month's number. Entry 0 serves when no month is picked yet, so the day list
    /// then offers 31 rows.
    /// </summary>
    static readonly int[] DaysByMonth = [31, 31, 29, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31];

    CommonButton _monthButton = null!;
    CommonButton _dayButton = null!;
    CommonButton _okButton = null!;
    CommonText _monthText = null!;
    CommonText _dayText = null!;
    int _selectedMonthIndex;
    int _selectedDayIndex;

    public ReactiveProperty<int> _birthdayMonth { get; } = new(0);
    public ReactiveProperty<int> _birthdayDay { get; } = new(0);
    /// <summary>
    /// 0 while the player is choosing, 1 after OK, -1 after cancel.
    /// </summary>
    public ReactiveProperty<int> _nextMode { get; } = new(0);

    /// <summary>
    /// Text for the player, in the client's culture and with two digits each, unlike the bare
    /// numbers on the edit window's buttons.
    /// </summary>
    public static string Format(int month, int day) => string.Create(LanguageManager.Culture, $"{month:D2}{"MONTH_LABEL".Localize()}{day:D2}{"DAY_LABEL".Localize()}");

    public void Init()
    {
        // These two subscriptions come before the Zip below, so the texts are already written when
        // it reads them.
        _birthdayMonth.Subscribe(MonthChange).AddTo(this);
        _birthdayDay.Subscribe(DayChange).AddTo(this);
        // Further taps within a second are dropped, so a double tap does not open two pickers.
        _monthButton.Clicks.ThrottleFirst(TimeSpan.FromMilliseconds(1000)).Subscribe(_ => ShowSelectMonthModal()).AddTo(this);
        _dayButton.Clicks.ThrottleFirst(TimeSpan.FromMilliseconds(1000)).Subscribe(_ => ShowSelectDayModal()).AddTo(this);
        // Zip pairs the nth month with the nth day. The starting zeros make the first pair, which
        // leaves OK off while the texts are empty; picking month 2 then waits, and picking day 15
        // completes the second pair and turns OK on.
        _birthdayMonth.Zip(_birthdayDay, (_, _) => true)
            .Subscribe(_ => _okButton.Interactable = _monthText.Text != "" && _dayText.Text != "").AddTo(this);
        _okButton.Clicks.Take(1).Subscribe(_ => _nextMode.Value = 1).AddTo(this);
        // The base window reports cancel as 2; it is passed on as -1, which BirthDayTopClose
        // treats as leaving.
        _isExitMode.Where(code => code == 2).Take(1).Subscribe(_ => _nextMode.Value = -1).AddTo(this);
    }

    public void ShowSelectMonthModal() => ShowPicker("MONTH_SELECT", 12, _selectedMonthIndex, SelectMonthCallback);

    public void ShowSelectDayModal() => ShowPicker("DAY_SELECT", DaysByMonth[_birthdayMonth.Value], _selectedDayIndex, SelectDayCallback);

    public void SelectMonthCallback(int buttonType, int index)
    {
        // Button type 1 with a real row counts as a choice; anything else leaves the month as it
        // was.
        if (buttonType != 1 || index < 0) return;
        _selectedMonthIndex = index;
        _birthdayMonth.Value = index + 1;
        // Pulls the day back into a shorter month: with day 31 picked, choosing April (index 3, 30
        // days) makes it 30. An unpicked day is 0 and stays so.
        if (DaysByMonthIndex[index] < _birthdayDay.Value) _birthdayDay.Value = DaysByMonthIndex[index];
    }

    public void SelectDayCallback(int buttonType, int index)
    {
        if (buttonType != 1 || index < 0) return;
        _selectedDayIndex = index;
        _birthdayDay.Value = index + 1;
    }

    public void MonthChange(int m)
    {
        // 0 stands for nothing picked and comes once on subscribing; the text is left empty then,
        // which keeps OK off.
        if (m != 0) _monthText.Text = $"{m}";
    }

    public void DayChange(int d)
    {
        if (d != 0) _dayText.Text = $"{d}";
    }

    /// <summary>The rows are the bare numbers "1" to the count; the title says whether they are months or days.</summary>
    void ShowPicker(string titleKey, int count, int firstSelect, Action<int, int> callback)
    {
        // The callback gets the button type and a row counted from 0, which is why both callbacks
        // add 1 to reach the month or day.
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Modal.SetTitle(titleKey.Localize());
        picker.Init(Enumerable.Range(1, count), firstSelect, callback);
        picker.Show();
    }

    /// <summary>
    /// The path must match the one BirthDayTop asks for. OK starts disabled, and Init's Zip enables
    /// it.
    /// </summary>
    [Template("MyProfile/Prefabs/BirthDay/BirthDayEditWindow")]
    static Node Template() => Build<BirthDayEditWindowControl>("BIRTHDAY_EDIT_TITLE", window => Kit.Column(
        Kit.Caption("BIRTHDAY_EDIT_NOTE"),
        Kit.Row(
            window._monthButton = Kit.Button(Kit.Row(window._monthText = Kit.Label(size: 40).Bold().OneLine(), Kit.Text("MONTH_LABEL"),
                    Kit.Icon("down", 24, Theme.Violet))
                .Gap(8).Sized(220, 100), ButtonLook.Cell).Named("Month"),
            window._dayButton = Kit.Button(Kit.Row(window._dayText = Kit.Label(size: 40).Bold().OneLine(), Kit.Text("DAY_LABEL"),
                    Kit.Icon("down", 24, Theme.Violet))
                .Gap(8).Sized(220, 100), ButtonLook.Cell).Named("Day")).Gap(Theme.Gap),
        Kit.Row(
            window.ExitButton("CANCEL", ButtonLook.Negative, 2),
            window._okButton = Kit.Button("OK", ButtonLook.Normal).Set(button => button.Interactable = false)))).Node;
}

/// <summary>The birthday once more, before it is saved for good.</summary>
public sealed class BirthDayConfirmWindowControl : ProfileWindow
{
    CommonText _birthDayText = null!;

    public void Init(int month, int day) =>
        _birthDayText.Text = $"{"BIRTHDAY_LABEL".Localize()}\u3000{BirthDayEditWindowControl.Format(month, day)}";

    /// <summary>
    /// The codes given to the buttons are what BirthDayConfirm branches on: 2 returns to editing, 1
    /// saves.
    /// </summary>
    [Template("MyProfile/Prefabs/BirthDay/BirthDayConfirmWindow")]
    static Node Template() => Build<BirthDayConfirmWindowControl>("BIRTHDAY_EDIT_TITLE", window => Kit.Column(
        Kit.Message("BIRTHDAY_CONFIRM_NOTE"),
        window._birthDayText = Kit.Label(size: 36).Bold(),
        Kit.Row(window.ExitButton("CANCEL", ButtonLook.Negative, 2), window.ExitButton("OK", ButtonLook.Normal, 1)))).Node;
}

/// <summary>The birthday is saved.</summary>
public sealed class BirthDayFinishWindowControl : ProfileWindow
{
    CommonText _birthdayText = null!;

    public void Init(int month, int day) => _birthdayText.Text = BirthDayEditWindowControl.Format(month, day);

    /// <summary>
    /// The close button's 2 has no meaning of its own here, as BirthDayFinish treats all non-zero
    /// codes alike.
    /// </summary>
    [Template("MyProfile/Prefabs/BirthDay/BirthDayFinishWindow")]
    static Node Template() => Build<BirthDayFinishWindowControl>("BIRTHDAY_EDIT_TITLE", window => Kit.Column(
        Kit.Message("BIRTHDAY_FINISH_NOTE"),
        window._birthdayText = Kit.Label(size: 36).Bold(),
        window.ExitButton("CLOSE", ButtonLook.Negative, 2))).Node;
}
