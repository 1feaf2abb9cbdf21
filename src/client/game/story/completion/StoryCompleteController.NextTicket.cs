/*
 * Leads from the result of one ticket straight into the next. OpenDialog fetches the user's story
 * list and opens the confirm dialog, whose answer comes back through OnConfirm; PlayStory then
 * validates the ticket and changes the mode. _isOfferingNextTicket blocks the next button
 * meanwhile, and Stay lifts the block when the player remains here.
 */
using App.Am5Dialog;
using App.GemShop.Controller;
using App.StoryScene.ConfirmDialogs;
using App.StoryScene.StoryPlay.Models;
using Halden.Story.Brindle.Apis;
using Halden.Story.Brindle.Dialogs;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;
using StoryListRequest = Halden.Story.Brindle.Apis.StoryList;

namespace App.StoryScene.TicketComplete;

// In the middle of a chapter the next ticket is offered, paid for and started from here, without a visit to the list.
public sealed partial class StoryCompleteController
{
    StoryListRequest _storyListApi = null!;
    StoryValidate _validationApi = null!;

    /// <summary>From the press that asks for the next ticket until the player is back on this screen.</summary>
    bool _isOfferingNextTicket;

    IEnumerator OpenDialog()
    {
        // Set before the request, so that a second press during the wait does not open a second
        // dialog.
        _isOfferingNextTicket = true;
        yield return _storyListApi.Request();
        if (!_storyListApi.IsSucceeded || FindCurrentChapter() is not { } chapter)
        {
            // Releasing the button lets another press try again.
            _isOfferingNextTicket = false;
            yield break;
        }

        var story = _storyListApi.UserStoryList;
        Node.GetInParent<ConfirmDialogController>()!.Open(
            chapter,
            story,
            LetterNotice.For(story, chapter, _missionMasterApi.Result, _downloader.FaceImage),
            VerifyStoryCostService.VerifyForNormalStory(chapter.Cost, story.ticket_free, story.ticket, story.point),
            decidingRoute: default,
            OnConfirm,
            Node);
    }

    /// <summary>
    /// Null when no chapter has the code that the story list names as the user's current one.
    /// </summary>
    UserChapterStatus? FindCurrentChapter() => _storyListApi.CreateChapterStatuses(_missionMasterApi.Result, isCollection: false)
        .FirstOrDefault(chapter => chapter.ChapterCode == _storyListApi.UserStoryList.chapter_cd);

    void OnConfirm(ConfirmDialogResult result)
    {
        switch (result)
        {
            case ConfirmDialogResult.Purchase:
                GemShopRootController.ChangeScene();
                break;
            case ConfirmDialogResult.Cancel:
                Stay();
                break;
            case ConfirmDialogResult.GotoTitle:
                Templates.Create(Am5DialogController.TemplatePath);
                break;
            default:
                // Stay calls the matching InputOK when validation fails; on success input is not
                // given back here, as the mode changes.
                UIManager.Instance.InputNG();
                StartRoutine(PlayStory(result));
                break;
        }
    }

    IEnumerator PlayStory(ConfirmDialogResult payment)
    {
        var story = _storyListApi.UserStoryList;
        // PlayByPoint is the one answer that pays with gems; any other that reaches this routine
        // validates with useGem false.
        yield return _validationApi.ValidateNormal(story.ticket_cd, useGem: payment == ConfirmDialogResult.PlayByPoint);
        if (!_validationApi.IsSucceeded)
        {
            Stay();
            yield break;
        }

        // The music stops only after the fade has finished, and the mode changes last.
        yield return UIManager.Instance.FadeOutAndWait();
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Bgm);
        _controller.ChangeMode(StorySceneId.PlayStory, MainSceneData.At(story));
    }

    void Stay()
    {
        _isOfferingNextTicket = false;
        UIManager.Instance.InputOK();
    }
}
