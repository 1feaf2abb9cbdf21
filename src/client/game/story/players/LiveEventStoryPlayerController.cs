using Assets.Halden.Sounds.Adx2;

namespace App.Common;

/// <summary>
/// Replays an event story as a child of a screen, which is not drawn meanwhile. It ends behind the closed curtain, also when
/// the story cannot be loaded, and the screen opens the curtain again.
/// </summary>
public sealed class LiveEventStoryPlayerController : WholeTicketPlayer
{
    public const string TemplatePath = "LiveEvent/Prefabs/StoryPlayer";

    Node? _disableObject;
    Adx2SoundPlayer? _adx2SoundPlayer;
    Action? _onEndOfPlayStory;
    DrawLayer? _mainCamera;

    public string HeaderTitleLocalizeKey { get; private set; } = "";

    public Action? HelpCb { get; private set; }

    public void PlayStory(string ticketCd, Action? beginCallback, Action? completeCallback, Action? helpTapCallback)
    {
        beginCallback?.Invoke();
        HelpCb = helpTapCallback;
        Play(ticketCd, HeaderTitleLocalizeKey, completeCallback);
    }

    /// <summary>At the end, the object given is shown again and the player given restarts its music.</summary>
    public void Play(
        string ticketCode,
        string headerTitleLocalizeKey,
        Node? disableObject,
        Adx2SoundPlayer? adx2SoundPlayer,
        Action? onEndOfPlayStory,
        Action? helpCb)
    {
        (HelpCb, _disableObject, _adx2SoundPlayer) = (helpCb, disableObject, adx2SoundPlayer);
        Play(ticketCode, headerTitleLocalizeKey, onEndOfPlayStory);
    }

    public void Play(string ticketCode, string headerTitleLocalizeKey, Action? onEndOfPlayStory)
    {
        (TicketCode, PlayerName) = (ticketCode, UserConfig.GetPlayerName(""));
        (HeaderTitleLocalizeKey, _onEndOfPlayStory) = (headerTitleLocalizeKey, onEndOfPlayStory);
        _mainCamera = Node.GetInParent<DrawLayer>();
        _mainCamera?.Enabled = false;
    }

    public IEnumerator EndPlayStory()
    {
        yield return UIManager.Instance.FadeOutAndWait();
        _mainCamera?.Enabled = true;
        _disableObject?.SetActive(true);
        _adx2SoundPlayer?.PlayBgm();
        _onEndOfPlayStory?.Invoke();
        Node.Destroy();
    }

    protected override void GoToFinishReadingScene() => StartRoutine(EndPlayStory());

    protected override void AbortByError() => StartRoutine(EndPlayStory());

    [Template(TemplatePath)]
    static Node Build() => Kit.Stage<LiveEventStoryPlayerController>(_ => []);
}
