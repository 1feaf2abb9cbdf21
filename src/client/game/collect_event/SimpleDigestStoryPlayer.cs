namespace App.Event.CollectEvent;

/// <summary>Plays a reward's story inside a screen of the collect event, which steps aside until it is called back.</summary>
public sealed class SimpleDigestStoryPlayer : WholeTicketPlayer
{
    public const string TemplatePath = "CollectEvent/Prefabs/DigestStoryPlayer";

    Action? _endCallback;

    /// <summary>Only keeps what to play; the story starts with the player's object.</summary>
    public void Play(string ticketCode, string playerName, Action? endCallback) =>
        (TicketCode, PlayerName, _endCallback) = (ticketCode, playerName, endCallback);

    /// <summary>The screen is called back first, and the player's object goes after.</summary>
    protected override void GoToFinishReadingScene()
    {
        _endCallback?.Invoke();
        Node.Destroy();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Stage<SimpleDigestStoryPlayer>(_ => []);
}
