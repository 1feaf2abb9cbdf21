using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Interfaces;

namespace App.ChangePartner;

/// <summary>A screen that steps aside for an outline story.</summary>
public interface IOutlineStoryCaller
{
    /// <summary>The screen is active again, and brings back its music and its header.</summary>
    void OnOutlineStoryEnd(int dataIndex);
}

/// <summary>Plays a character's outline story in place of a screen, and then hands the screen back.</summary>
public sealed class OutlineStoryPlayerController : StoryPlayerControllerBase
{
    public const string TemplatePath = "ChangePartner/Prefabs/PlayOutlineStory";
    public const string TutorialTemplatePath = "ChangePartner/Prefabs/PlayTutorialOutlineStory";

    string _ticketCode = "";
    string _playerName = "";
    Node? _callerObject;
    int _dataIndex;
    bool _isInTutorial;

    /// <summary>Closes the curtain over the caller, and starts a player behind it.</summary>
    public static void Open(string templatePath, string ticketCode, Node caller, int dataIndex)
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
            Templates.Create<OutlineStoryPlayerController>(templatePath)
                .Play(ticketCode, UserConfig.GetPlayerName(""), caller, dataIndex);
        });
    }

    public void Play(string ticketCode, string playerName, Node caller, int dataIndex)
    {
        (_ticketCode, _playerName, _callerObject, _dataIndex) = (ticketCode, playerName, caller, dataIndex);
        caller.SetActive(false);
    }

    protected override string GetPlayerName() => _playerName;

    protected override string GetTicketCode() => _ticketCode;

    protected override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket) => ticket;

    /// <summary>Before the first choice there is no home screen to go to.</summary>
    protected override void ReturnToTop()
    {
        if (_isInTutorial) GoToFinishReadingScene();
        else MyPageScene.ChangeScene();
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
