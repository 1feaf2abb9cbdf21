/*
 * Plays a ticket through its base class and returns control to the dialog given to Play, which
 * must be called before the story can end. A finished read and an error both lead to EndPlayStory,
 * which fades out, passes the dialog the ticket code, or null after an error, and destroys this
 * node.
 */
namespace App.Common.CardDetailDialog.Controller;

/// <summary>Plays one card story without leaving the scene, and then hands back to the card's dialog.</summary>
public sealed class CardDetailStoryPlayerController : WholeTicketPlayer
{
    public const string TemplatePath = "Card/Prefabs/CardDetailStoryPlayer";

    CardDetailDialogController _caller = null!;
    Action? _onEndOfPlayStory;

    public void Play(string ticketCode, CardDetailDialogController caller, Action? onEndOfPlayStory)
    {
        (TicketCode, PlayerName) = (ticketCode, UserConfig.GetPlayerName(""));
        (_caller, _onEndOfPlayStory) = (caller, onEndOfPlayStory);
    }

    protected override void GoToFinishReadingScene() => EndPlayStory(wasRead: true);

    protected override void AbortByError() => EndPlayStory(wasRead: false);

    [Template(TemplatePath)]
    static Node Build() => Kit.Stage<CardDetailStoryPlayerController>(_ => []);

    void EndPlayStory(bool wasRead)
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            _caller.GoToFinishReading(wasRead ? TicketCode : null);
            Node.Destroy();
        });
        // Stands outside the fade's callback, so it does not wait for the dialog to be told.
        _onEndOfPlayStory?.Invoke();
    }
}
