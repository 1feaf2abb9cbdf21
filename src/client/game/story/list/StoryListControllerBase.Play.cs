/*
 * Turns the choice of a chapter into a started ticket. ShowConfirmDialog picks one dialog, whose
 * answer passes through Confirm to a coroutine that asks the server and then calls the subclass's
 * GotoPlayScene. Choosing a route adds a step before that, in which the server completes the route
 * mission and names the next ticket. Input is switched off once an answer is accepted, and the
 * steps that follow rely on that while they wait for the server.
 */
using App.GemShop.Controller;
using App.MissionScene;
using App.StoryScene.ConfirmDialogs;
using App.StoryScene.Missions;
using Halden.Missions.Models;
using Halden.Story.Brindle.Apis;
using Halden.Story.Brindle.Dialogs;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;
using MissionParam = App.MissionScene.Models.SceneParam;

namespace App.StoryScene.StoryList.Controllers;

// From a tap on a chapter to its next ticket: the cost, the route choice, a mission in the way, a ticket left half read.
public abstract partial class StoryListControllerBase
{
    CompleteMission _completeMissionApi = null!;
    StoryValidate _validationApi = null!;

    /// <summary>True if the subclass has itself offered to resume the story.</summary>
    protected virtual bool ShowPremiumStoryResume(TicketProgression suspended) => false;

    /// <summary>
    /// Empty means that nothing was left half read, and the tap goes on to the mission check.
    /// </summary>
    protected abstract Option<TicketProgression> LoadSuspendedData();

    /// <summary>
    /// ShowConfirmDialog ignores a chapter for which this is false, without any message.
    /// </summary>
    protected abstract bool IsPlayable(UserChapterStatus chapterStatus);

    /// <summary>How a main-story ticket of the chapter would be paid from what the player holds.</summary>
    protected virtual VerifyStoryCostService.Result VerifyNormalStoryPlayable(UserChapterStatus chapterStatus) =>
        VerifyStoryCostService.VerifyForNormalStory(
            chapterStatus.Cost, UserStoryList.ticket_free, UserStoryList.ticket, UserStoryList.point);

    protected abstract void GotoPlayScene(string ticketCode, Option<string> sceneCode, string route);

    protected UserChapterStatus? FindChapter(string chapterCode) =>
        ChapterStatuses.FirstOrDefault(chapter => chapter.ChapterCode == chapterCode);

    /// <summary>Where the answer to a resume dialog makes the story start; empty for its top.</summary>
    protected static Option<string> ResumeScene(ConfirmDialogResult answer, TicketProgression suspended) =>
        answer == ConfirmDialogResult.ResumeFromTop || suspended.SceneCode == "" ? default : Option.Some(suspended.SceneCode);

    /// <summary>Shows what the chapter's next ticket costs. With a route, agreeing to it also decides on that route.</summary>
    protected void OpenPlayDialog(UserChapterStatus chapterStatus, Option<string> decidingRoute) => DialogController.Open(
        chapterStatus,
        UserStoryList,
        GetLetterInfo(chapterStatus),
        VerifyNormalStoryPlayable(chapterStatus),
        decidingRoute,
        decidingRoute.TryGet(out var route) ? answer => OnConfirmSelectRoute(answer, route) : OnConfirmCurrent,
        DialogRoot);

    /// <summary>
    /// Other kinds of mission do not stand in the way here. A route choice, for one, continues to
    /// the play dialog.
    /// </summary>
    static bool IsStoryBlockedByMission(Option<Mission> mission) =>
        mission.Exists(it => it.Type is MissionType.Avatar or MissionType.Parameter);

    static void GotoGemShop()
    {
        UIManager.Instance.InputNG();
        GemShopRootController.ChangeScene();
    }

    /// <summary>
    /// Common gate for the answers of the play, mission and side story dialogs. Cancel leaves
    /// everything as it was; any other answer switches input off first. Purchase goes to the gem
    /// shop instead of running the given action, so the action does not have to handle either of
    /// the two.
    /// </summary>
    static void Confirm(ConfirmDialogResult answer, Action play)
    {
        if (answer == ConfirmDialogResult.Cancel)
            return;
        UIManager.Instance.InputNG();
        (answer == ConfirmDialogResult.Purchase ? GotoGemShop : play)();
    }

    static void HandleErrors(bool isRecoverable, string message)
    {
        if (isRecoverable)
            CommonMessageBox.Show("STORY_LIST_ERROR".Localize(), message, CommonMessageBox.Type.Close, Alignment.Center);
        else
        {
            // Input is switched back on before leaving, since the title scene replaces this one.
            UIManager.Instance.InputOK();
            AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);
        }
    }

    static void StopMusic() => CoreManager.Instance.Sound.Stop(SoundChannelKind.Bgm);

    void ShowConfirmDialog(UserChapterStatus chapterStatus)
    {
        if (!IsPlayable(chapterStatus))
            return;
        // The order sets the priority: a story left half read comes before a mission, and a
        // mission before a new ticket. If the saved place turns out to be stale, this tap just
        // clears it and opens no dialog.
        if (LoadSuspendedData().NonEmpty)
            DisplaySuspenedStoryDialog();
        else if (IsStoryBlockedByMission(_mission))
            DialogController.OpenMission(chapterStatus, UserStoryList, _mission.Get, OnConfirmMission, DialogRoot);
        else
            OpenPlayDialog(chapterStatus, IsSelectingRoute() ? Option.Some(chapterStatus.RouteType) : default);
    }

    Option<DialogLetterInfo> GetLetterInfo(UserChapterStatus chapterStatus) =>
        LetterNotice.For(UserStoryList, chapterStatus, MissionMasterApi.Result, _downloader.FaceImage);

    /// <summary>
    /// The answer doubles as the way of paying, which PlayStory reads from it. The ticket and route
    /// are read when the answer arrives, not when the dialog opens.
    /// </summary>
    void OnConfirmCurrent(ConfirmDialogResult answer) =>
        Confirm(answer, () => StartRoutine(PlayStory(answer, UserStoryList.ticket_cd, default, UserStoryList.route)));

    void OnConfirmSelectRoute(ConfirmDialogResult answer, string route) =>
        Confirm(answer, () => StartRoutine(SelectRoute(answer, route)));

    void OnConfirmMission(ConfirmDialogResult answer)
    {
        var story = UserStoryList;
        Confirm(answer, () => MissionSceneController.ChangeScene(new MissionParam(
            story.chara_cd, story.chapter_cd, story.ticket_cd, story.route, story.mission_cd, story.ticket_no,
            story.love_p1, story.love_p2)));
    }

    IEnumerator PlayStory(ConfirmDialogResult payment, string ticketCode, Option<string> sceneCode, string route)
    {
        // The server has to accept the ticket and the payment before anything on the screen
        // changes. PlayByPoint asks it to use gems; any other answer does not.
        yield return _validationApi.ValidateNormal(ticketCode, useGem: payment == ConfirmDialogResult.PlayByPoint);
        if (!_validationApi.IsSucceeded)
        {
            HandleErrors(_validationApi.IsRecoverable, _validationApi.ErrorMessage);
            yield break;
        }

        // Done after validation, so a refused ticket leaves the music playing.
        StopMusic();
        GotoPlayScene(ticketCode, sceneCode, route);
    }

    IEnumerator SelectRoute(ConfirmDialogResult payment, string route)
    {
        // Completing the mission is what fixes the route on the server: 0 stands for route A and 1
        // for anything else. It has to come before PlayStory, because the ticket to be played is
        // known only from the reply.
        yield return _completeMissionApi.Request(
            new() { ["mission_cd"] = UserStoryList.mission_cd, ["select_route"] = RouteType.IsRouteA(route) ? 0 : 1 });
        // A reply that succeeded but carries no result counts as a failure too.
        if (_completeMissionApi is not { IsSucceeded: true, Result: { } next })
        {
            UIManager.Instance.InputOK();
            yield break;
        }

        // Moves the local state to the new chapter and ticket first, because the play scene may be
        // described from UserStoryList and would otherwise start from the old position.
        UserStoryList = UserStoryList.MovedTo(next.ChapterCode, next.TicketCode, next.TicketNo);
        yield return PlayStory(payment, next.TicketCode, default, route);
    }

    /// <summary>Offers to resume the story that was left, or forgets it if it no longer fits the player's progress.</summary>
    void DisplaySuspenedStoryDialog()
    {
        if (!LoadSuspendedData().TryGet(out var suspended))
            return;
        // Null if the saved chapter is not in the list. Each branch that offers a resume requires
        // a chapter, so such a place ends in Remove.
        var chapter = FindChapter(suspended.ChapterCode);
        if (chapter != null && ShowPremiumStoryResume(suspended))
            return;

        // A point-of-view story may be resumed wherever the player stands now, while a main-story
        // ticket must still be the current one. If T1 was saved and the player has moved on to T2,
        // the saved place is dropped.
        if (chapter != null && suspended.Kind == StoryKind.Pov)
            DialogController.OpenResume(chapter, UserStoryList, answer => OnResumePov(answer, suspended));
        else if (chapter != null && suspended.Kind == StoryKind.Normal && suspended.TicketCode == UserStoryList.ticket_cd)
            DialogController.OpenResume(chapter, UserStoryList, answer => OnResume(answer, suspended));
        else
            TicketProgression.Remove();
    }

    /// <summary>
    /// Does not go through Confirm, so it switches input off itself. The answer decides just the
    /// starting scene; the payment comes from GetResumeResult.
    /// </summary>
    void OnResume(ConfirmDialogResult answer, TicketProgression suspended)
    {
        UIManager.Instance.InputNG();
        StartRoutine(PlayStory(GetResumeResult(), suspended.TicketCode, ResumeScene(answer, suspended), UserStoryList.route));
    }

    /// <summary>The server wants a way of paying named, although it charges nothing for a ticket that has been paid.</summary>
    ConfirmDialogResult GetResumeResult() =>
        UserStoryList.AnyTicketCount >= 1 ? ConfirmDialogResult.Play : ConfirmDialogResult.PlayByPoint;
}
