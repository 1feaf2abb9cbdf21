/*
 * Runs the side story of a chapter, from the button on its row to the play scene. A point-of-view
 * story may first have to be unlocked through UnlockPov, while a premium story goes straight to
 * PlaySideStory. Both end there, where the server validates the ticket before the subclass changes
 * the scene. Answers pass through Confirm, which switches input off, and a failed request switches
 * it on again.
 */
using Halden.Story.Brindle.Apis;
using Halden.Story.Brindle.Dialogs;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;

namespace App.StoryScene.StoryList.Controllers;

// The story beside a chapter: his point of view, which is bought, or the premium story, which a mission earns.
public abstract partial class StoryListControllerBase
{
    UnlockPovStory _unlockApi = null!;

    /// <summary>
    /// Passes no letter and no route, since the dialog is shared with the main story but a side
    /// story brings neither.
    /// </summary>
    public void OnPov(ChapterViewCell cell)
    {
        var chapter = cell.ChapterStatus;
        DialogController.Open(
            chapter,
            UserStoryList,
            letter: default,
            VerifyPovStoryPlayable(chapter),
            decidingRoute: default,
            answer => OnConfirmPov(answer, chapter.Master.sub.ticket_cd),
            DialogRoot);
    }

    /// <summary>
    /// Needs no cost check: this dialog is opened without a payment result.
    /// </summary>
    public void OnPremiumStory(ChapterViewCell cell)
    {
        var chapter = cell.ChapterStatus;
        DialogController.OpenPremium(
            chapter, UserStoryList, answer => OnConfirmPremium(answer, chapter.Master.sub.ticket_cd), DialogRoot);
    }

    /// <summary>How the chapter's side story would be paid.</summary>
    protected virtual VerifyStoryCostService.Result VerifyPovStoryPlayable(UserChapterStatus chapterStatus) =>
        VerifyStoryCostService.VerifyForPovStory(chapterStatus.Master, UserStoryList);

    /// <summary>
    /// The flag is true only on the way from UnlockPov; reading again or resuming passes false.
    /// </summary>
    protected abstract void GotoPovPlayScene(string ticketCode, Option<string> sceneCode, bool isJustPurchased);

    protected abstract void GotoPremiumPlayScene(string ticketCode, Option<string> sceneCode);

    /// <summary>Has the server confirm that a side story may be read, and then leaves for it. A refusal shows nothing.</summary>
    protected IEnumerator PlaySideStory(string ticketCode, Action play)
    {
        // Runs even right after a successful unlock, so buying a story and being allowed to read
        // it are two separate answers from the server.
        yield return _validationApi.ValidateSpeical(ticketCode);
        if (!_validationApi.IsSucceeded)
        {
            UIManager.Instance.InputOK();
            yield break;
        }

        StopMusic();
        play();
    }

    /// <summary>
    /// Play means that nothing has to be unlocked. Cancel and Purchase have been dealt with by
    /// Confirm, so the remaining answers unlock the story first, with gems if the answer was
    /// PlayByPoint.
    /// </summary>
    void OnConfirmPov(ConfirmDialogResult answer, string ticketCode) => Confirm(answer, () => StartRoutine(
        answer == ConfirmDialogResult.Play
            ? PlayStoryPov(ticketCode, default, isJustPurchased: false)
            : UnlockPov(ticketCode, useGem: answer == ConfirmDialogResult.PlayByPoint)));

    /// <summary>
    /// The answer matters to Confirm alone; the routine is the same for each one that gets through.
    /// </summary>
    void OnConfirmPremium(ConfirmDialogResult answer, string ticketCode) =>
        Confirm(answer, () => StartRoutine(PlayStoryPremium(ticketCode, default)));

    void OnResumePov(ConfirmDialogResult answer, TicketProgression suspended)
    {
        // A resume does not pass through Confirm, so input is switched off here.
        UIManager.Instance.InputNG();
        StartRoutine(PlayStoryPov(suspended.TicketCode, ResumeScene(answer, suspended), isJustPurchased: false));
    }

    IEnumerator UnlockPov(string ticketCode, bool useGem)
    {
        yield return _unlockApi.Request(ticketCode, useGem);
        if (_unlockApi.IsSucceeded)
            yield return PlayStoryPov(ticketCode, default, isJustPurchased: true);
        else
            UIManager.Instance.InputOK();
    }

    IEnumerator PlayStoryPov(string ticketCode, Option<string> sceneCode, bool isJustPurchased) =>
        PlaySideStory(ticketCode, () => GotoPovPlayScene(ticketCode, sceneCode, isJustPurchased));

    IEnumerator PlayStoryPremium(string ticketCode, Option<string> sceneCode) =>
        PlaySideStory(ticketCode, () => GotoPremiumPlayScene(ticketCode, sceneCode));
}
