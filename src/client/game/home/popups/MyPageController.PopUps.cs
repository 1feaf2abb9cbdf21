using App.LoginBonus;
using App.MyPage.ModalDialog;
using App.MyPageTutorial;
using App.Tutorial.Controllers;
using Halden.BdPlaza;
using static App.Common.ApiRequest;
using Loginstamp = App.Common.Models.LoginstampGet.Loginstamp;

namespace App.MyPage.Controller;

public sealed partial class MyPageController
{
    readonly InitInsertWindowController _iiwController = new();
    BdPlazaBannerRequest _portalRequest = null!;
    PlazaModal _plazaModal = null!;

    static ForemostCanvasController Canvas => ForemostCanvasController.Instance;

    /// <summary>Queues the pop-ups of this visit and opens the first, perhaps before the screen has faded in.</summary>
    IEnumerator InitInsertWindow()
    {
        if (IsPastTutorial)
        {
            // Still set if the reply that ended the tutorial was lost.
            CommonData.Instance.IsStartupFlag = false;
            yield return QueueLoginBonuses();
            QueueGuides();
            QueueNews();
            QueueFevers();
            yield return QueuePortal();
        }
        else if (_statusMin.TutorialId < Const.TutorialEndId && !CommonData.Instance.IsStartupFlag)
        {
            _iiwController.Add(_ => OpenFirstVisitGuide());
        }

        _iiwController.Next();
    }

    IEnumerator QueueLoginBonuses()
    {
        var (presents, voices) = (_apiRequest.GetObject(Master.Present), _apiRequest.GetObject(Master.Voice));
        var items = _apiRequest.GetData(Master.Item).IndexBy(row => row.GetAsString("item_cd"));
        var cards = _apiRequest.GetObject(User.LoginstampGet)
            .GetRows("loginstamp_mst_list", row => new Loginstamp(row, presents, voices, items));
        foreach (var card in cards.Where(card => card is { IsEnableLogin: true, Panels.Count: > 0 }))
            yield return LoginstampBonusCommit(card);
    }

    /// <summary>Stamps the card on the server. Its dialog is queued only if the reward has really been given.</summary>
    IEnumerator LoginstampBonusCommit(Loginstamp stamp)
    {
        var save = new ApiBatch(User.LoginstampSave, new() { ["loginstamp_cd"] = stamp.Code }).Recover("2004", "0001");
        yield return save;
        if (save.RecoverableError is { } error) OnError(error);
        if (!save.IsSucceeded) yield break;

        _isButtonAnimation = false;
        _iiwController.Add(ended => StartRoutine(LoginBonusControl.Create().InitAndShow(stamp, _resourceLoader, () =>
        {
            ended();
            if (_isButtonAnimation) return;
            _isButtonAnimation = true;
            PlayButtonAnimation();
        })));
    }

    void QueueGuides()
    {
        if (!TutorialControllerBase.ExistsSavedFlag(TutorialControllerBase.Type.MyPageCard))
            _iiwController.Add(ended => TutorialModalController.Open(TutorialModalController.Type.MyPageCard, _ => ended()));

        const TutorialControllerBase.Type Dictionary = TutorialControllerBase.Type.DictionaryMypage;
        if (_myPage.DictionaryUnlockFlg && !TutorialControllerBase.ExistsSavedFlag(Dictionary))
            _iiwController.Add(ended => TutorialControllerBase.Create(Dictionary).OpenModal(Dictionary, _ => ended()));
    }

    void QueueNews()
    {
        foreach (var post in new Models.News(_apiRequest.GetObject(User.NewsList)).Appeals(LabTimestamp))
        {
            _iiwController.Add(ended =>
            {
                var modal = NewsModal.Create();
                modal.Init(post, ended);
                Canvas.ShowModal(modal);
            });
        }
    }

    void QueueFevers()
    {
        var (now, entries) = (LabTimestamp, _apiRequest.GetObject(User.UserEventStatus));
        if (ScenarioEvent.CheckFeverService.Check(now, entries, _apiRequest.GetObject(Master.Event)) is { } scenario)
            QueueFever(ScenarioEventPromoteFeverModal.TemplatePath, scenario, ScenarioEvent.CheckFeverService.SaveShowModalLog);
        if (CollectEvent.CheckFeverService.Check(now, entries, _apiRequest.GetObject(Master.Collect)) is { } collect)
            QueueFever(CollectEventPromoteFeverModal.TemplatePath, collect, CollectEvent.CheckFeverService.SaveShowModalLog);
    }

    void QueueFever<TFever>(string templatePath, TFever fever, Action<TFever, long> saveShowModalLog) =>
        _iiwController.Add(ended =>
        {
            var modal = Canvas.InstantiateModal<PromoteFeverModal<TFever>>(templatePath);
            modal.CloseEndCallback = ended;
            StartRoutine(modal.SetUP(fever, LabTimestamp, () =>
            {
                Canvas.ShowModal(modal);
                saveShowModalLog(fever, LabTimestamp);
            }));
        });

    IEnumerator QueuePortal()
    {
        var date = UnixTime.FromUnixTime(LabTimestamp);
        var today = date.Year * 10000 + date.Month * 100 + date.Day;
        if (UserConfig.GetLastMypagePlazaModalValue() == today) yield break;

        var banner = _apiRequest.GetObject(User.BannerList);
        _portalRequest.Initialize(EnablePlaza(banner), PlazaURL(banner));
        yield return _portalRequest.RequestPlazaBanner(
            result => _iiwController.Add(ended => _plazaModal.Init(result, this, ShowPortal, ended)), errorCallback: null);

        void ShowPortal()
        {
            Canvas.ShowModal(_plazaModal);
            UserConfig.SetLastMypagePlazaModalValue(today);
        }
    }

    /// <summary>Whether the community portal is switched on, by the data of "banner/list".</summary>
    public static bool EnablePlaza(JsonDict apiresult) => new BannerList(apiresult).EnableTavrineFlg;

    /// <summary>Where the community portal's banners are asked for; empty when the server names no address.</summary>
    public static string PlazaURL(JsonDict apiresult) => new BannerList(apiresult).PlazaApiUrl;

    /// <summary>A button of a queued news dialog: the dialog closes, and the queue goes on from its dismissal.</summary>
    public void OnNewsModalClickButton(Modal modal, int index) => StartRoutine(OpenNewsModal(modal));

    // The dialog's own dismissal advances the queue, once; advancing here as well would skip the next pop-up.
    IEnumerator OpenNewsModal(Modal modal)
    {
        modal.Node.Get<NewsModal>()?.RemoveWebview();
        modal.Close();
        yield return Wait.Until(() => !modal.IsShowing());
    }

    /// <summary>Never lets the queue go on, so the partner stays silent and the prompt has the player's attention.</summary>
    void OpenFirstVisitGuide()
    {
        CommonData.Instance.IsStartupFlag = true;
        TutorialModalController.Open(TutorialModalController.Type.MyPage, _ => OnDismissTutorialPopup());
    }

    void OnDismissTutorialPopup()
    {
        const float RoomForPrompt = 72;
        _messageWindow.Node.TweenY(_messageWindow.Node.AnchoredPosition.Y + RoomForPrompt, Modal.FadeTime);
        MyPageTutorialStoryButtonPrompt.Create(_storyButton);
    }
}
