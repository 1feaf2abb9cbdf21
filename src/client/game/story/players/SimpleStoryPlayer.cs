namespace App.SimpleStoryPlayerScene;

/// <summary>Plays one ticket, and then calls back.</summary>
public class SimpleStoryPlayer : WholeTicketPlayer
{
    Action? _endCallback;

    public void Play(string ticketCode, string playerName, Action? endCallback) =>
        (TicketCode, PlayerName, _endCallback) = (ticketCode, playerName, endCallback);

    protected override void GoToFinishReadingScene()
    {
        Node.Destroy();
        _endCallback?.Invoke();
    }
}
