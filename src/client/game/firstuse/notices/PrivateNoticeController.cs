/*
 * Loads the player's private notices on entry, passes those already published to the list, fills
 * in the greeting and only then reveals the screen. A tapped cell calls OnNoticeSelected, which
 * opens a new dialog for that notice and reports it as read.
 */
using static App.Common.ApiRequest;

namespace App.Notice;

/// <summary>Lists the notices addressed to this player, and opens them.</summary>
public sealed class PrivateNoticeController : Component
{
    PrivateNoticeListViewController _privateNoticeListViewController = null!;
    CommonText _messageText = null!;

    public static void OnNoticeSelected(PrivateNotice notice)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<PrivateNoticeModal>(PrivateNoticeModal.TemplatePath);
        // Init comes before Show, so the dialog has its text and its height when it appears.
        modal.Init(notice);
        modal.Show();
        // Goes out each time a notice is opened, as no read flag is checked here. Nothing waits
        // for the reply, so the dialog does not depend on it.
        new ApiBatch(User.PrivateNewsRead, new() { ["private_news_cd"] = notice.PrivateNewsCd }).Send();
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        var request = new ApiBatch(User.PrivateNewsList);
        yield return request.Success();
        // The request's timestamp is the cut-off: at 1000, a notice that starts at 1000 is listed
        // and one that starts at 1001 is left out.
        var notices = PrivateNotice.Published(request.GetObject(User.PrivateNewsList), request.Timestamp);
        _privateNoticeListViewController.LoadData(notices);
        _messageText.Text = "PRIVATE_NOTICE_MESSAGE".Localize(UserConfig.GetPlayerName(""));
        yield return MenuScreen.Reveal("TITLE_INFORMATION");
    }

    [Scene(PrivateNoticeScene.SceneName)]
    static Node Build() => Kit.Screen<PrivateNoticeController>(scene =>
    [
        Kit.Group().Having<BgEffectCanvasController>(),
        Kit.Group(
                Kit.Column(MenuScreen.Speech(scene._messageText = Kit.Label().Plain().Light(), charaCode: 92))
                    .Pad(Theme.Gap).Backed(Theme.Glass).Top(168, Theme.Gap, Theme.Gap),
                Kit.Group(scene._privateNoticeListViewController = Kit.List(
                        new PrivateNoticeListViewController(),
                        () => PrivateNoticeListViewCell.Build(OnNoticeSelected),
                        "NEWS_NONE"))
                    .Fill(new Edges(0, 200, 0, 0)))
            .Fill(MenuScreen.BetweenBars),
        ForemostCanvasController.Build(),
    ]);
}
