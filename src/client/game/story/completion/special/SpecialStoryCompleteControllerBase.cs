using App.StoryScene.TicketComplete.Models;
using App.StoryScene.TicketComplete.Views;

namespace App.StoryScene.TicketComplete;

/// <summary>The page after a story that stands outside the chapters. It only reads master data, and sends nothing.</summary>
public abstract partial class SpecialStoryCompleteControllerBase : Component
{
    Apis.StorySpecial _storySpecialApi = null!;
    Header _header = null!;
    Particles _burst = null!;

    protected SceneContext Context { get; private set; } = null!;

    /// <summary>The special stories and their presents, once the page has asked for them.</summary>
    protected Apis.StorySpecial StorySpecialApi => _storySpecialApi;

    protected CommonText LeadText { get; } = Kit.Label().Bold().Named("Lead");

    /// <summary>Played once the curtain has opened.</summary>
    protected IVoiceLine? Voice { get; set; }

    protected virtual bool StartsMusic => true;

    public abstract void BackScene();

    protected abstract string GetTicketCode();

    protected virtual Option<StorySpecialResult> GetStorySpecialResult() => _storySpecialApi.Find(GetTicketCode());

    /// <summary>Sets the context's facts, before it loads.</summary>
    protected abstract void FillContext(StorySpecialResult story);

    /// <summary>Fills the panel, after the context has loaded.</summary>
    protected abstract IEnumerator SetupView(StorySpecialResult story);

    protected sealed override IEnumerator OnStartRoutine()
    {
        yield return _storySpecialApi.Request();
        if (!GetStorySpecialResult().TryGet(out var story))
        {
            BackScene();
            yield break;
        }

        (Context.TicketCode, Context.CharaCode, Context.ChapterNo) = (story.TicketCode, story.CharaCode, -1);
        FillContext(story);
        yield return Context.RunInitialize();
        _header.Setup();
        yield return SetupView(story);
        yield return Wait.Until(() => _header.IsReady);
        yield return UIManager.Instance.CreateFooter();

        if (StartsMusic)
            MusicManager.Instance.PlaySound(BgmSoundCd.CompleteTicket);
        yield return UIManager.Instance.FadeInAndWait();
        UIManager.Instance.InputOK();
        Voice?.Play();
        _burst.Play();
    }
}
