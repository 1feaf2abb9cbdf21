namespace App.Collection;

/// <summary>Replays one saved story over the list, and then hands back to it.</summary>
public sealed class SavedStoryPlayerController : WholeTicketPlayer
{
    public const string TemplatePath = "Collection/Prefabs/SavedStoryPlayer";

    Action<bool>? _ended;

    public void Play(string ticketCode, Action<bool> ended)
    {
        (TicketCode, PlayerName) = (ticketCode, UserConfig.GetPlayerName(""));
        _ended = ended;
    }

    protected override void GoToFinishReadingScene() => End(wasRead: true);

    protected override void AbortByError() => End(wasRead: false);

    [Template(TemplatePath)]
    static Node Build() => Kit.Stage<SavedStoryPlayerController>(_ => []);

    void End(bool wasRead)
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            Node.Destroy();
            _ended?.Invoke(wasRead);
        });
    }
}
