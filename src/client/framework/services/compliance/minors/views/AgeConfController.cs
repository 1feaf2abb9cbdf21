/*
 * Has the player confirm the month of birth and the resulting age, and stores the birth date once
 * they do. Build makes the labels that SetData fills, and SetData must come before a button press,
 * which reports on the record it was given. Cancelling goes straight to the base class and stores
 * nothing.
 */
using static Halden.Compliance.Utils.ComplianceLocalizeText;
using static Halden.Compliance.Utils.Utilities;

namespace Halden.Compliance.Minors;

/// <summary>Shows the chosen month and the age that follows from it, for the player to confirm.</summary>
public sealed class AgeConfController() : ViewBase(Const.DialogType.AgeConf)
{
    Label _yearMonthTextComponent = null!;
    Label _ageTextComponent = null!;

    public static AgeConfController Build() => Kit.View<AgeConfController>(view => Kit.Column(
        Kit.Column(
            view._yearMonthTextComponent = Kit.Label(size: 32),
            view._ageTextComponent = Kit.Label(size: 54).Bold().Tinted(Theme.Pink)).Gap(8).Pad(32).Wide(480).Backed(Theme.Inset),
        Text("MINOR_DIALOG_03"),
        Kit.Row(
            Button("BUTTON_CORRECT", ButtonLook.Negative, view.OnClickCancelButton),
            Button("BUTTON_YES", ButtonLook.Normal, view.OnClickConfButton))).Gap(32));

    public override void SetData(MinorDialogData data)
    {
        base.SetData(data);
        _yearMonthTextComponent.Text = Texts.Format("MINOR_DIALOG_06", data.BirthDateTime.Year, data.BirthDateTime.Month);
        _ageTextComponent.Text = Texts.Format("MINOR_DIALOG_07", AgeCalculation(data.BirthDateTime, data.CurrentDateTime));
    }

    public override void OnClickConfButton()
    {
        // Saved before the base class reports Ok, so that whoever handles the press finds the date
        // stored. Saving also deletes consent recorded earlier.
        MinorsPrefs.SaveBirthYearAndDay(Data);
        base.OnClickConfButton();
    }
}
