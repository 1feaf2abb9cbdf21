/*
 * Lays out the screen that shows the take-over id and takes a new password, with its two dialogs
 * on a canvas beside the form. Build assigns the fields below as it makes the tree, and the other
 * half of the class fills and reads them. The buttons call CopyIDOpen, ShowBonus and
 * PasswordRegist.
 */
using App.TakeOver.Modals;

namespace App.TakeOver.Controllers;

public sealed partial class TakeOverSettingControl
{
    CommonText _takeOverIDText = null!;
    CommonText _takeOverStatusText = null!;
    TextField _inputPassword = null!;
    TextField _inputPasswordConfirm = null!;
    /// <summary>
    /// Starts hidden. AdvertiseReward shows it once the bonus dialog has its content, and a
    /// successful save hides it again. It stays hidden if the mission panel is already cleared or
    /// no reward is found.
    /// </summary>
    Node _bonusButton = null!;
    TakeOverSettingBonusAppealModalControl _takeOverSettingBonusAppealModal = null!;
    TakeOverSettingRegistResultModalControl _takeOverSettingRegistResultModal = null!;

    /// <summary>
    /// Reached through _bonusButton, so the dialog has been filled by then.
    /// </summary>
    void ShowBonus() => _takeOverSettingBonusAppealModal.Show();

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<TakeOverSettingControl>(scene =>
    [
        Kit.Group().Having<BgEffectCanvasController>(),
        Kit.Group(TakeOverKit.Form(
                MenuScreen.Speech(Kit.Text("TAKEOVER_SETTING_MESSAGE", size: 26)),
                Kit.Heading("TAKEOVER_ID"),
                Kit.Row(
                    TakeOverKit.Plate(scene._takeOverIDText = Kit.Label()),
                    Kit.Button("COPY", ButtonLook.Blue, scene.CopyIDOpen).WithIcon("copy").Wide(210)).Gap(16).Grow(),
                Kit.Heading("TAKEOVER_PASSWORD"),
                scene._takeOverStatusText = Kit.Label().Bold(),
                scene._inputPassword = TakeOverKit.Password("TAKEOVER_PASSWORD_PLACEHOLDER").Named("Password"),
                scene._inputPasswordConfirm = TakeOverKit.Password("TAKEOVER_PASSWORD_AGAIN").Named("PasswordAgain"),
                Kit.Caption("TAKEOVER_SETTING_NOTE"),
                Kit.Row(
                    scene._bonusButton = Kit.Button("TAKEOVER_BONUS", ButtonLook.Gold, scene.ShowBonus).WithIcon("present")
                        .Hidden(),
                    Kit.Button("TAKEOVER_REGIST", ButtonLook.Normal, scene.PasswordRegist))))
            .Fill(MenuScreen.BetweenBars),
        ForemostCanvasController.Build().With(
            scene._takeOverSettingBonusAppealModal = TakeOverSettingBonusAppealModalControl.Build(),
            scene._takeOverSettingRegistResultModal = TakeOverSettingRegistResultModalControl.Build()),
    ]);
}
