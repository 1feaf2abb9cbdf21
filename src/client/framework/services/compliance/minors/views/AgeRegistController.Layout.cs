/*
 * Lays out the form for the year and month of birth and wires its buttons to the class's handlers.
 * The labels inside the two choosers are kept in fields that Choose writes to, so they show no
 * number until SetData has run.
 */
using static Halden.Compliance.Utils.ComplianceLocalizeText;

namespace Halden.Compliance.Minors;

public sealed partial class AgeRegistController
{
    public static AgeRegistController Build() => Kit.View<AgeRegistController>(view => Kit.Column(
        Text("MINOR_DIALOG_01"),
        Kit.Row(
            Chooser(view._yearButtonText = Kit.Label(size: 36).Bold(), view.OnClickYearButton).Wide(220).Named("YearButton"),
            Text("UNIT_YEAR"),
            Chooser(view._monthButtonText = Kit.Label(size: 36).Bold(), view.OnClickMonthButton).Wide(160).Named("MonthButton"),
            Text("UNIT_MONTH")).Gap(16),
        Text("MINOR_DIALOG_02").FontSized(Theme.CaptionSize).Tinted(Theme.Muted),
        Kit.Row(
            Button("BUTTON_CANCEL", ButtonLook.Negative, view.OnClickCancelButton),
            Button("BUTTON_OK", ButtonLook.Normal, view.OnClickConfButton))).Gap(32));

    /// <summary>
    /// The label is passed in rather than made here, so that the caller can keep it and change the
    /// button's text later.
    /// </summary>
    static CommonButton Chooser(Label value, Action onClick) =>
        Kit.Button(Kit.Row(value, Kit.Icon("down", 28, Theme.Violet)).Gap(12), ButtonLook.Cell, onClick).Tall(Theme.TouchTarget);
}
