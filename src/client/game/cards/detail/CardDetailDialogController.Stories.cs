using static App.Common.ApiRequest;

namespace App.Common.CardDetailDialog.Controller;

// A story plays in the calling screen's scene, while that screen and this dialog wait out of sight.
public sealed partial class CardDetailDialogController
{
    StoryButton[] _storyButton = [];
    Node _noStory = null!;
    Caller _caller = null!;

    public void ShowBalloon(int storyNo)
    {
        foreach (var (index, slot) in _storyButton.Index()) slot.Balloon.SetActive(index == storyNo && !slot.Balloon.ActiveSelf);
    }

    public void PlayStory(string ticketCd) => UIManager.Instance.FadeOut(() =>
    {
        ShowBalloon(-1);
        Node.Visible = false;
        _caller.DisableObject?.SetActive(false);
        _caller.OnStartOfPlayStory?.Invoke();
        Templates.Create<CardDetailStoryPlayerController>(CardDetailStoryPlayerController.TemplatePath)
            .Play(ticketCd, this, _caller.OnEndOfPlayStory);
    });

    /// <param name="readTicketCd">The story that was read to its end; null if it could not be played.</param>
    /// <remarks>
    /// The server is told of the story that was read, not of the last open one of the list: with two stories open, reading
    /// the first would otherwise record the second as read.
    /// </remarks>
    public void GoToFinishReading(string? readTicketCd) => StartRoutine(FinishReading(readTicketCd));

    IEnumerator FinishReading(string? readTicketCd)
    {
        UIManager.Instance.InputNG();
        _caller.DisableObject?.SetActive(true);
        Node.Visible = true;
        if (_caller.IsDoStoryReadspecialRequest && readTicketCd != null)
            yield return new ApiBatch(User.StoryReadspecial, new() { ["ticket_cd"] = readTicketCd });

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, _caller.TitleKey.Localize(), helpCb: _caller.HelpCb);
        MusicManager.Instance.Restore();
        UIManager.Reveal();
    }

    void ListStories(CardMst.Card card, StorySpecial specials, long experience)
    {
        var stories = card.CardStoryList
            .OrderBy(entry => entry.UnlockExperiencePoint)
            .Select(entry => (Points: entry.UnlockExperiencePoint, Story: specials.GetBySpecialStoryCd(entry.SpecialStoryCd)!))
            .Where(entry => entry.Story != null)
            .ToList();
        _noStory.SetActive(stories.Count == 0);
        foreach (var (index, (slot, (points, story))) in _storyButton.Zip(stories).Index())
        {
            var button = experience < points ? slot.GrayButton : slot.Button;
            slot.Slot.SetActive(true);
            button.Node.SetActive(true);
            button.ButtonText.Text = story.Title;
            slot.GrayButton.OnClick += () => ShowBalloon(index);
            slot.Button.OnClick += () => PlayStory(story.TicketCd);
            slot.BalloonText.Text = "OPEN_CONDITION".Localize(story.Title, points);
        }
    }

    /// <summary>One story's line: its buttons, locked and open, and the balloon that says what opens it.</summary>
    sealed record StoryButton(Node Slot, CommonButton GrayButton, CommonButton Button, Node Balloon, Label BalloonText);

    sealed record Caller(
        string TitleKey,
        Node? DisableObject,
        Action? OnStartOfPlayStory,
        Action? OnEndOfPlayStory,
        Action? HelpCb,
        bool IsDoStoryReadspecialRequest);
}
