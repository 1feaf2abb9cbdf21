/*
 * Drives the result screen from loading to leaving. OnStartRoutine copies the result into the
 * shared SceneContext, lets that load its data, has the dialog build its pages, and reveals the
 * screen when both are ready. From then on OnClickNext hands each press to the dialog until its
 * pages run out, and then picks the way out. SetController and SetSceneParameter must be called
 * before the routine starts.
 */
using App.StoryScene.Missions;
using App.StoryScene.TicketComplete.Models;
using App.StoryScene.TicketComplete.Views;
using Guide = App.Tutorial.TutorialModalController.Type;
using PackageDownloader = App.StoryScene.StoryList.PackageDownloader;

namespace App.StoryScene.TicketComplete;

/// <summary>The result screen of a main-story ticket. After its pages it leads to the next ticket, the list or home.</summary>
public sealed partial class StoryCompleteController : Component, IStorySceneController
{
    StorySceneController _controller = null!;
    SceneParam? _sceneParam;
    CompleteTicketResult _result = null!;
    SceneContext _sceneContext = null!;
    MissionMaster _missionMasterApi = null!;
    PackageDownloader _downloader = null!;
    Dialog _dialog = null!;
    CollectEventInfoView _collectEventInfoView = null!;

    public void SetController(StorySceneController controller) => _controller = controller;

    /// <summary>
    /// An argument of another type becomes null, which OnStartRoutine answers by returning to the
    /// list.
    /// </summary>
    public void SetSceneParameter(object? argument) => _sceneParam = argument as SceneParam;

    public void OnClickNext()
    {
        // Once the pages are used up, Next keeps returning false, so a press after a cancelled
        // offer opens the offer again.
        if (_isOfferingNextTicket || _dialog.Next())
            return;
        if (_result.IsStoryEnded)
            MyPageScene.ChangeScene();
        else if (_result.IsChapterEnd)
            _controller.ReturnToList();
        else
            StartRoutine(OpenDialog());
    }

    protected override IEnumerator OnStartRoutine()
    {
        yield return _missionMasterApi.Request();
        if (!_missionMasterApi.IsSucceeded || _sceneParam?.Result == null)
        {
            _controller.ReturnToList();
            yield break;
        }

        _result = _sceneParam.Result;
        // Both calls must come before RunInitialize, which reads these facts and queued kinds to
        // decide what to fetch.
        FillContext(_sceneParam);
        AddPackagesForReward(_result);
        yield return _sceneContext.RunInitialize();
        yield return UIManager.Instance.CreateFooter();
        _dialog.Setup(_result);
        // Runs while the dialog's own routine is preparing the pages; the wait below covers
        // whichever takes longer.
        yield return _downloader.Download(_sceneParam.CharaCode);
        yield return Wait.While(() => _dialog.IsBusy || _collectEventInfoView.IsBusy);

        ShowTutorials();
        _collectEventInfoView.Setup(_dialog);
        yield return _collectEventInfoView.ShowModeless();
        MusicManager.Instance.PlaySound(BgmSoundCd.CompleteTicket, restart: true);
        UIManager.Reveal();
    }

    /// <summary>
    /// Reads _result, so that has to be assigned first. The prologue, premium and pov flags are not
    /// set here.
    /// </summary>
    void FillContext(SceneParam story)
    {
        var context = _sceneContext;
        (context.StoryKind, context.TicketCode) = (story.Kind, story.TicketCode);
        (context.CharaCode, context.Route, context.ChapterNo) = (story.CharaCode, story.Route, _result.ChapterOrderNo);
        context.TicketNo = _result.TicketOrderNo;
        (context.IsStoryEnd, context.IsChapterEnd) = (_result.IsStoryEnded, _result.IsChapterEnd);
        (context.GotStill, context.GotPovStory) = (_result.StillCode.NonEmpty, _result.PovStoryTicketCode.NonEmpty);
        (context.GotRouteAppeal, context.ReleaseMusic) = (_result.RouteAppealName.NonEmpty, _result.IsMusicReleased);
        context.MissionRewards = _result.MissionCompleteRewards;
    }

    /// <summary>
    /// Mission rewards are absent because they are only codes at this point; RunInitialize learns
    /// their kinds from the present lookup.
    /// </summary>
    void AddPackagesForReward(CompleteTicketResult result)
    {
        BonusItem[] rewards =
            [.. result.BothRouteClearBonusPresentItem, .. result.RouteClearBonusPresentItem, .. result.InitItemCodes];
        foreach (var reward in rewards)
            _sceneContext.RequestDataForBonusItem(reward.Kind);
    }

    void ShowTutorials()
    {
        // The end of a chapter wins over gained points. In mid-chapter, GainA 0 and GainB 2 still
        // pick the parameter guide.
        Guide? guide = _sceneContext.IsChapterEnd ? Guide.CompleteTicketChapter
            : _result.LovePoint is { GainA: > 0 } or { GainB: > 0 } ? Guide.CompleteTicketParameter
            : null;
        if (guide is { } type && !TutorialModalController.ExistsSavedFlag(type))
            TutorialModalController.Open(type, _ => _dialog.PlayFirstVoice());
        else
            _dialog.PlayFirstVoice();
    }
}
