namespace App.ChangePartner;

/// <summary>A screen that steps aside for an outline story.</summary>
public interface IOutlineStoryCaller
{
    /// <summary>The screen is active again, and brings back its music and its header.</summary>
    void OnOutlineStoryEnd(int dataIndex);
}

/// <summary>Plays a character's outline story in place of a screen, and then hands the screen back.</summary>
public sealed class OutlineStoryPlayerController : WholeTicketPlayer
{
    public const string TemplatePath = "ChangePartner/Prefabs/PlayOutlineStory";
    public const string TutorialTemplatePath = "ChangePartner/Prefabs/PlayTutorialOutlineStory";

    Node? _callerObject;
    int _dataIndex;
    bool _isInTutorial;

    /// <summary>Closes the curtain over the caller, and starts a player behind it.</summary>
    public static void Open(string templatePath, string ticketCode, Node caller, int dataIndex)
    {
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            Templates.Create<OutlineStoryPlayerController>(templatePath)
                .Play(ticketCode, UserConfig.GetPlayerName(""), caller, dataIndex);
        });
    }

    public void Play(string ticketCode, string playerName, Node caller, int dataIndex)
    {
        (TicketCode, PlayerName, _callerObject, _dataIndex) = (ticketCode, playerName, caller, dataIndex);
        caller.SetActive(false);
    }

    /// <summary>Before the first choice there is no home screen to go to.</summary>
    protected override void ReturnToTop()
    {
        if (_isInTutorial) GoToFinishReadingScene();
        else base.ReturnToTop();
    }

    protected override void GoToFinishReadingScene()
    {
        if (_callerObject.IsAlive()) StartRoutine(HandBack(_callerObject));
    }

    IEnumerator HandBack(Node caller)
    {
        UIManager.Instance.InputNG();
        yield return UIManager.Instance.FadeOutAndWait();
        caller.SetActive(true);
        caller.Get<IOutlineStoryCaller>()?.OnOutlineStoryEnd(_dataIndex);
        UIManager.Reveal();
        Node.Destroy();
    }

    [Template(TemplatePath)]
    static OutlineStoryPlayerController Build() => Kit.Stage<OutlineStoryPlayerController>(_ => []);

    [Template(TutorialTemplatePath)]
    static Node BuildForTutorial() => Build().Set(player => player._isInTutorial = true);
}
