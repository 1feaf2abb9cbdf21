/*
 * Leads the player through four views, one visible at a time, and reports the outcome through one
 * of two callbacks. SetData must come before Show, which uses its version and date to choose the
 * first view or to stay closed. From then on each view reports its presses to
 * OnClickButtonInDialog, which picks the next step from the view and the button. The answers are
 * saved only on agreement, just before the callback.
 */
using Halden.Compliance.Utils;
using static Halden.Compliance.Minors.Const;
using Ages = Halden.Compliance.Utils.Utilities;

namespace Halden.Compliance.Minors;

/// <summary>
/// The age gate before a purchase: birth month, confirmation and, for a minor, a guardian's consent. Its callbacks close it.
/// </summary>
public sealed class MinorsDialogController : Modal
{
    public const string TemplatePath = "Compliance/Prefabs/MinorsDialog";

    ViewBase _ageRegist = null!;
    ViewBase _ageConf = null!;
    ViewBase _minorConf = null!;
    ViewBase _minorErrorConf = null!;
    /// <summary>
    /// Set only when this dialog created the language component itself, so that OnDestroy leaves
    /// one that was already there alone.
    /// </summary>
    Node? _languageComponent;
    int _eulaVersion = -1;
    DateTime _currentDateTime;

    public Action<MinorDialogData>? OnAgreeCallback { private get; set; }

    public Action<MinorDialogData>? OnDeclineCallback { private get; set; }

    /// <summary>
    /// A registered birth month alone is not enough. Show can therefore meet a player who is
    /// registered but has not agreed.
    /// </summary>
    public static bool IsAgreed(int eulaVersion)
    {
        Log.Info($"IsAgreed arg eulaVer = {eulaVersion}");
        return MinorsPrefs.IsAgeRegist(eulaVersion) && MinorsPrefs.IsMinorAgreed(eulaVersion);
    }

    /// <summary>The first day of the stored birth month.</summary>
    public static DateTime GetBirthDateTime() => new(MinorsPrefs.GetBirthYear(), MinorsPrefs.GetBirthMonth(), 1);

    public void SetData(int eulaVersion, DateTime currentDateTime) =>
        (_eulaVersion, _currentDateTime) = (eulaVersion, currentDateTime);

    /// <summary>Whoever has not answered counts as a minor.</summary>
    public bool IsMinor(DateTime currentDateTime) => !IsAgreed(_eulaVersion) || IsStoredMinor(currentDateTime);

    /// <summary>Opens at the first step that is still to be taken, or not at all.</summary>
    public override void Show()
    {
        // Neither callback runs in this case, so a caller that waits for one has to ask IsAgreed
        // first.
        if (IsAgreed(_eulaVersion)) return;
        if (ComplianceLanguageManager.Instance == null)
        {
            _languageComponent = Templates.Create(ComplianceLanguageManager.TemplatePath);
        }

        var isRegistered = MinorsPrefs.IsAgeRegist(_eulaVersion);
        // Without a registered birth month, the date of the check serves as the starting value.
        var birth = isRegistered ? GetBirthDateTime() : _currentDateTime;
        var data = new MinorDialogData(DialogType.AgeRegist, ButtonType.Ok, _currentDateTime, birth, _eulaVersion, Node.Parent);
        // A registered minor goes straight to the consent view. A registered adult without an
        // agreement starts at the first view, with the stored month already in the data.
        if (isRegistered && IsStoredMinor(_currentDateTime)) ShowMinorConf(data);
        else ShowAgeRegist(data);
        base.Show();
    }

    public void ShowAgeRegist(MinorDialogData data) => ShowView(_ageRegist, data);

    public void ShowAgeConf(MinorDialogData data) => ShowView(_ageConf, data);

    public void ShowMinorConf(MinorDialogData data) => ShowView(_minorConf, data);

    public void ShowMinorErrorConf(MinorDialogData data) => ShowView(_minorErrorConf, data);

    public void OnClickButtonInDialog(MinorDialogData data)
    {
        // Judged by the birth date now in the data and the date given to SetData, not by the
        // stored answer, which is not written until Agree.
        var isMinor = Ages.IsMinor(data.BirthDateTime.Year, data.BirthDateTime.Month, _currentDateTime);
        // The order of the arms matters: Ok on the confirmation view takes a minor to consent, and
        // only an adult falls through to the arm that agrees. Cancel on the consent view leads to
        // the refusal view, whose Close declines. A pair not listed, such as Ok on the refusal
        // view, gives null, and the press does nothing.
        var next = (data.DialogType, data.ButtonType) switch
        {
            (DialogType.AgeRegist, ButtonType.Ok) => ShowAgeConf,
            (DialogType.AgeConf, ButtonType.Cancel) => ShowAgeRegist,
            (DialogType.AgeConf, ButtonType.Ok) when isMinor => ShowMinorConf,
            (DialogType.AgeConf or DialogType.MinorConf, ButtonType.Ok) => Agree,
            (DialogType.MinorConf, ButtonType.Cancel) => ShowMinorErrorConf,
            (DialogType.AgeRegist, ButtonType.Cancel) or (DialogType.MinorConfError, ButtonType.Close) => OnDeclineCallback,
            _ => null,
        };
        next?.Invoke(data);
    }

    protected override void OnDestroy() => _languageComponent?.Destroy();

    [Template(TemplatePath)]
    static Node Build() => Kit.Overlay<MinorsDialogController>(modal => Kit.DialogFrame(
        ComplianceLocalizeText.Text("TITLE_AGE"),
        modal._ageRegist = AgeRegistController.Build(),
        modal._ageConf = AgeConfController.Build(),
        modal._minorConf = MinorConfController.BuildConsent(),
        modal._minorErrorConf = MinorConfController.BuildRefusal()));

    static bool IsStoredMinor(DateTime at) => Ages.IsMinor(MinorsPrefs.GetBirthYear(), MinorsPrefs.GetBirthMonth(), at);

    /// <summary>
    /// Saves first, so the answer is already stored when the callback runs; without a callback it
    /// is saved all the same.
    /// </summary>
    void Agree(MinorDialogData data)
    {
        MinorsPrefs.SaveMinorAgreement(data);
        OnAgreeCallback?.Invoke(data);
    }

    void ShowView(ViewBase shown, MinorDialogData data)
    {
        // The views live side by side in one frame, so the other three must be hidden whenever one
        // is shown.
        foreach (var view in new[] { _ageRegist, _ageConf, _minorConf, _minorErrorConf }) view.Node.SetActive(view == shown);
        shown.SetData(data);
        // Assigned rather than added, so a view shown again, as after Cancel on the confirmation,
        // still reports a press once.
        shown.OnClickButton = OnClickButtonInDialog;
    }
}
