namespace App.Collection;

/// <summary>Replays one saved story over the list, and then hands back to it.</summary>
public sealed class SavedStoryPlayerController : WholeTicketPlayer
{
    public const string TemplatePath = "Collection/Prefabs/SavedStoryPlayer";

    Node? _callerObject;
    Action? _finished;

    /// <summary>Hides the caller, the saved-story screen, which comes back when the story has been read to its end.</summary>
    public void Play(string ticketCode, Node caller, Action finished)
    {
        (TicketCode, PlayerName) = (ticketCode, UserConfig.GetPlayerName(""));
        (_callerObject, _finished) = (caller, finished);
        caller.SetActive(false);
    }

    /// <summary>A reader who leaves the story early goes home, past the list.</summary>
    protected override void ReturnToTop()
    {
        if (_callerObject.IsAlive()) MyPageScene.ChangeScene();
    }

    protected override void GoToFinishReadingScene()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() => StartRoutine(TearDown()));
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Stage<SavedStoryPlayerController>(_ => []);

    public IEnumerator TearDown()
    {
        yield return null;
        if (!_callerObject.IsAlive())
            yield break;
        _callerObject!.SetActive(true);
        _finished?.Invoke();
        Node.Destroy();
    }
}
