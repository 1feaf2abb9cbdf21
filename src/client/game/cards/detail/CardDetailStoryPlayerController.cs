using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Interfaces;

namespace App.Common.CardDetailDialog.Controller;

/// <summary>Plays one card story without leaving the scene, and then hands back to the card's dialog.</summary>
public sealed class CardDetailStoryPlayerController : StoryPlayerControllerBase
{
    public const string TemplatePath = "Card/Prefabs/CardDetailStoryPlayer";

    string _ticketCode = "";
    CardDetailDialogController _caller = null!;
    Action? _onEndOfPlayStory;

    public void Play(string ticketCode, CardDetailDialogController caller, Action? onEndOfPlayStory) =>
        (_ticketCode, _caller, _onEndOfPlayStory) = (ticketCode, caller, onEndOfPlayStory);

    protected override string GetTicketCode() => _ticketCode;

    protected override string GetPlayerName() => UserConfig.GetPlayerName("");

    protected override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket) => ticket;

    protected override void GoToFinishReadingScene() => EndPlayStory(wasRead: true);

    protected override void AbortByError() => EndPlayStory(wasRead: false);

    protected override void ReturnToTop() => MyPageScene.ChangeScene();

    [Template(TemplatePath)]
    static Node Build() => Kit.Stage<CardDetailStoryPlayerController>(_ => []);

    void EndPlayStory(bool wasRead)
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            _caller.GoToFinishReading(wasRead ? _ticketCode : null);
            Node.Destroy();
        });
        _onEndOfPlayStory?.Invoke();
    }
}
