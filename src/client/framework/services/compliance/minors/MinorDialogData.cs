/*
 * Carries the state of one passage through the age gate. The controller hands it to a view, and
 * chooses the next step from the dialog type, button type and birth date it finds when a press is
 * reported. The date of the check, the agreement version and the parent stay fixed.
 */
using static Halden.Compliance.Minors.Const;
using static Halden.Compliance.Utils.Utilities;

namespace Halden.Compliance.Minors;

/// <summary>What the age gate's views hand to one another: the answers so far, and the button last pressed.</summary>
public sealed class MinorDialogData(
    DialogType dialogType, ButtonType buttonType, DateTime currentDateTime, DateTime birthDateTime, int eulaVersion, Node? parent)
{
    public MinorDialogData(
        DialogType dialogType,
        ButtonType buttonType,
        DateTime currentDateTime,
        int year,
        int month,
        int eulaVersion,
        Node? parent)
        : this(dialogType, buttonType, currentDateTime, CreateBirthDayDateTime(year, month), eulaVersion, parent) { }

    /// <summary>
    /// Read together with ButtonType as a pair, so both must be right before a press is reported.
    /// </summary>
    public DialogType DialogType { get; set; } = dialogType;

    public ButtonType ButtonType { get; set; } = buttonType;

    public DateTime CurrentDateTime { get; } = currentDateTime;

    public DateTime BirthDateTime { get; private set; } = birthDateTime;

    public int EulaVersion { get; } = eulaVersion;

    /// <summary>Where pickers are opened.</summary>
    public Node? ParentTransform { get; } = parent;

    /// <summary>
    /// Uses the same conversion as the constructor that takes a year and month, so both give the
    /// same date for the same answer.
    /// </summary>
    public void SetBirthDateTime(int year, int month) => BirthDateTime = CreateBirthDayDateTime(year, month);
}
