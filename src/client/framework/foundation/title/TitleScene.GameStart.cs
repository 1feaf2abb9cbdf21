using Halden.TeamOfService;
using App.BannedNotice;
using App.Common.Apis;
using Halden.BdPlaza.Manager;

namespace Halden;

// From the terms of service to the server's answer.
public sealed partial class TitleScene
{
    void CheckTermsOfService()
    {
        var terms = Node.GetOrAdd<TeamOfServiceManager>();
        if (!terms.CheckService())
        {
            StartRoutine(AfterTermOfService());
            return;
        }
        // The fireflies settle while the terms are read: behind the dialog they would have the whole screen drawn anew in
        // every frame, for as long as the player takes to read.
        _fireflies.Stop();
        UIManager.Instance.FadeIn(() =>
        {
            UIManager.Instance.InputOK();
            terms.ShowTeamOfService(() =>
            {
                _fireflies.Play();
                StartRoutine(AfterTermOfService());
            }, Host.Current.Quit);
        });
    }

    IEnumerator AfterTermOfService()
    {
        yield return InitializeBdPlazaManager();
        yield return SendGameStartRequest();
        if (_doneCommunication)
        {
            UIManager.Instance.FadeIn();
            // The title's buttons come up through the curtain as it fades, and its caption stands where they do.
            _loading.Node.Find(LoadingCaptionName)?.SetActive(false);
            FadeOut(_loading, () => Notice(TitleStatus.PlaySound));
        }
        AdUtility.Initialize();
        TolmiUtil.Android.TolmiUtil.startFCM();
    }

    static IEnumerator InitializeBdPlazaManager()
    {
        UIManager.Instance.ShowLoadingDisplay();
        yield return Wait.Seconds(1);
        var portal = CoreManager.Instance.BdPlazaManager;
        yield return portal.StartRequestBdPlazaIds();
        if (portal.GetStatusCode() == BdPlazaManager.TIME_OUT_FAILED)
            WWWErrorModal.ShowTimeOut();
    }

    /// <summary>After a failure the title only waits: the request has raised a notice that leads on.</summary>
    IEnumerator SendGameStartRequest()
    {
        if (_doneCommunication)
            yield break;
        yield return GameStartRequest.Request();
        if (GameStartRequest.Result is not { } result)
            yield break;

        ShowNoticeIfBanned(result.GetAsDictionary("banned"));
        if (result.IsOne("init_user_flg"))
            UserConfig.ClearByInitUser();
        var code = result.GetAsString("friend_search_code");
        UserConfig.SetFriendSearchCode(code);
        ShowAppVersionAndFriendSearchCode(code);
        CrashReports.SetUserId(code);

        _tutorialId = result.GetAsInt("tutorial_id");
        _doneCommunication = true;
        ButtonsSetting();
    }

    static void ShowNoticeIfBanned(JsonDict banned)
    {
        var (title, message) = (banned.GetAsString("notice_title"), banned.GetAsString("notice_message"));
        if (title == "" && message == "")
            return;
        Log.Warning("BANユーザー");
        var canvas = ForemostCanvasController.Instance;
        var modal = canvas.InstantiateModal<BannedNoticeModalController>(BannedNoticeModalController.TemplatePath);
        modal.NoticeTitle = title;
        modal.NoticeMessage = message;
        modal.OnClickContactUsAction = OnClickContactUsButton;
        canvas.ShowModal(modal);
    }
}
