using App.StoryScene.TicketComplete.Models;

namespace App.Collection;

/// <summary>
/// The short page after a replayed saved story: who it was with, what kind of story, which story; its back button shows
/// the list again as it was left. It sends nothing but its master requests.
/// </summary>
public abstract partial class SavedStoryCompleteController : Component
{
    StoryScene.TicketComplete.Apis.StorySpecial _api = null!;

    /// <summary>Set by the saved-story screen before the page starts.</summary>
    public string TicketCode { get; set; } = "";

    /// <summary>The saved-story screen's root, hidden while this page is up.</summary>
    public Node? SavedStoryScene { get; set; }

    protected CommonText LeadText { get; } = Kit.Label().Bold().Named("Lead");

    /// <summary>The lead's text key; {0} is the story's title.</summary>
    protected abstract string LeadKey { get; }

    protected abstract bool IsHeaderReady { get; }

    public void SetBackScene(Node scene) => SavedStoryScene = scene;

    public void BackScene() => StartRoutine(StartBackScene());

    public IEnumerator StartBackScene()
    {
        if (SavedStoryScene.IsAlive()) SavedStoryScene!.SetActive(true);
        yield return UIManager.Instance.CreateHeader();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "TITLE_COLLECTION_SAVED_STORY".Localize());
        Node.Destroy();
    }

    /// <summary>Runs before the masters are asked for.</summary>
    protected virtual IEnumerator? BeforeRequest() => null;

    /// <summary>Fills the context with the story's facts and waits until it has loaded.</summary>
    protected abstract IEnumerator FillContext(StorySpecialResult info);

    protected abstract void SetupHeader();

    /// <summary>Sets the page's own parts once the header is set up; the fade waits for it.</summary>
    protected virtual IEnumerator? SetupView(StorySpecialResult info) => null;

    /// <summary>Runs once the curtain has opened.</summary>
    protected virtual void OnShown() { }

    protected override IEnumerator OnStartRoutine()
    {
        yield return BeforeRequest();
        yield return _api.Request();

        // Without the story's row there is nothing to say: the list comes back at once.
        if (!_api.Find(TicketCode).TryGet(out var info))
        {
            Log.Warning($"Story Special Master Data Nothing. : {TicketCode}");
            yield return StartBackScene();
            UIManager.Reveal();
            yield break;
        }

        yield return FillContext(info);
        SetupHeader();
        LeadText.Text = LeadKey.Localize(info.Title);
        yield return SetupView(info);
        yield return Wait.Until(() => IsHeaderReady);
        yield return UIManager.Instance.CreateFooter();
        MusicManager.Instance.PlaySound(BgmSoundCd.CompleteTicket, false);
        yield return UIManager.Instance.FadeInAndWait();
        UIManager.Instance.InputOK();
        OnShown();
    }
}
