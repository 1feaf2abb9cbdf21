/*
 * Keeps the chosen year and month in two fields, lets a picker change either, and copies them to
 * the record when the player leaves. SetData starts the choice from the record's birth date, and
 * each pick goes through Choose, which updates fields and labels together. OK and Cancel both
 * write the choice to the record before the base class reports the button, but OK first turns down
 * a future month.
 */
using static Halden.Compliance.Utils.Utilities;

namespace Halden.Compliance.Minors;

/// <summary>Asks for the year and month of birth.</summary>
public sealed partial class AgeRegistController() : ViewBase(Const.DialogType.AgeRegist)
{
    const int FirstYear = 1930;
    const int EarliestYear = 1900;
    const int DecideButton = 1;

    Label _yearButtonText = null!;
    Label _monthButtonText = null!;
    CommonPicker? _pickerInstance;
    int _year;
    int _month;

    /// <summary>The years from the newest down, and none after the current one.</summary>
    public static int[] CreateYearList(int min, int max, int currentYear)
    {
        // With 1930, 2024 and 2024 the list runs from 2024 down to 1930. If the current year is
        // 1920, it runs from 1920 down to 1900 instead; before 1900 the count is held at 0 and the
        // list is empty.
        var first = max < min || currentYear < min ? EarliestYear : min;
        var last = max < min ? currentYear : Math.Min(max, currentYear);
        return [.. Enumerable.Range(first, Math.Max(0, last - first + 1)).Reverse()];
    }

    public override void SetData(MinorDialogData data)
    {
        base.SetData(data);
        Choose(data.BirthDateTime.Year, data.BirthDateTime.Month);
    }

    public override void OnClickConfButton()
    {
        // A future month only brings up the error; nothing is written or reported, and the player
        // can choose again.
        if (IsFuture(_year, _month))
        {
            var (title, message) = (Texts.LocalizeText("TITLE_ERROR"), Texts.LocalizeText("MINOR_DIALOG_10"));
            CommonMessageBox.Show(title, message, CommonMessageBox.Type.Ok, Alignment.Center);
            return;
        }

        Data.SetBirthDateTime(_year, _month);
        base.OnClickConfButton();
    }

    public override void OnClickCancelButton()
    {
        Data.SetBirthDateTime(_year, _month);
        base.OnClickCancelButton();
    }

    void OnClickYearButton()
    {
        var thisYear = Data.CurrentDateTime.Year;
        Pick("YEAR_LABEL", CreateYearList(FirstYear, thisYear, thisYear), _year, year => Choose(year, _month));
    }

    void OnClickMonthButton() => Pick("MONTH_LABEL", [.. Enumerable.Range(1, 12)], _month, month => Choose(_year, month));

    void Choose(int year, int month)
    {
        (_year, _month) = (year, month);
        (_yearButtonText.Text, _monthButtonText.Text) = ($"{year}", $"{month}");
    }

    void Pick(string titleKey, int[] choices, int current, Action<int> chosen)
    {
        _pickerInstance?.Node.Destroy();
        // The callbacks hold this local, not the field, so each acts on its own picker even after
        // another has replaced it.
        var picker = _pickerInstance = Templates.Create<CommonPicker>(CommonPicker.TemplatePath, Data.ParentTransform);
        picker.Modal.SetTitle(titleKey.Localize());
        // A current value that is not in the list gives -1, which becomes 0, so the picker starts
        // at the first choice.
        picker.Init(choices, Math.Max(0, Array.IndexOf(choices, current)), OnPicked, () => picker.Node.Destroy());
        picker.Show();

        void OnPicked(int button, int index)
        {
            if (button == DecideButton) chosen(choices[index]);
            picker.Close();
        }
    }
}
