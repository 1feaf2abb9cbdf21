/*
 * Shows one of two endings in the same dialog: a plain OK, or a mission notice with a button that
 * leads to the missions. Build makes both sets of controls, and Init has to run before Show to set
 * the texts and choose between them.
 */
using App.Panelmission;

namespace App.TakeOver.Modals;

/// <summary>Says how registering a password went. The first time, it offers the way to the cleared mission.</summary>
public sealed class TakeOverSettingRegistResultModalControl : Modal
{
    CommonText _resultMessage = null!;
    Node _firstSettingComponents = null!;
    Node _okButtonComponents = null!;

    /// <summary>
    /// The title is empty here because Init sets it for each result.
    /// </summary>
    public static TakeOverSettingRegistResultModalControl Build() =>
        Kit.Dialog<TakeOverSettingRegistResultModalControl>("", modal => Kit.Column(
            modal._resultMessage = Kit.Message().Plain(),
            modal._firstSettingComponents = Kit.Column(
                Kit.Chip("TAKEOVER_MISSION_CLEARED", Theme.PinkPill),
                Kit.Row(
                    Kit.Button("CLOSE", ButtonLook.Negative, modal.Close),
                    Kit.Button("TAKEOVER_TO_MISSION", ButtonLook.Normal, OnTouchEndPanelmissionButton))).Gap(32),
            modal._okButtonComponents = Kit.Button("OK", ButtonLook.Normal, modal.Close)));

    public static void OnTouchEndPanelmissionButton() => PanelmissionController.ChangeScene(0);

    public void Init(string title, string message, bool isClearPanelmission)
    {
        SetTitle(title);
        _resultMessage.Text = message;
        // The two flags are opposites, so exactly one set is active, and Init switches both on
        // each reuse.
        _firstSettingComponents.SetActive(isClearPanelmission);
        _okButtonComponents.SetActive(!isClearPanelmission);
    }
}
