/*
 * Builds the forced notice, hidden until SetData activates its node; its button goes without a
 * throttle, and OnClickButton ignores repeated taps through _isClosing.
 */
namespace Halden.SceneManager.UIManager;

public sealed partial class ForceNoticeModalController
{
    internal static ForceNoticeModalController Build() => Kit.View<ForceNoticeModalController>(notice => Kit.Group(
        notice._ground = Kit.Backdrop().Hidden(),
        notice._modal = Kit.Dialog<Modal>("", _ => Kit.Column(
            notice._message = Kit.Message(),
            notice._button = Kit.Button("", onClick: notice.OnClickButton).Wide(360).Throttled(ButtonTimeSpan.None)).Gap(32)))
        .Named("ForceNotice").Hidden());
}
