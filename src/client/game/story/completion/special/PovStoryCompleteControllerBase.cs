/*
 * Fills the panel of a point-of-view result page with either a present or the replay caption. The
 * base's start routine calls FillContext before the context loads and SetupView after it, still
 * ahead of the fade-in. Subclasses supply the route, the character and whether this is the first
 * play.
 */
using App.StoryScene.TicketComplete.Models;
using App.StoryScene.TicketComplete.Views;
using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.TicketComplete;

/// <summary>The page after a point-of-view story. Its present shows only straight after the purchase.</summary>
public abstract class PovStoryCompleteControllerBase : SpecialStoryCompleteControllerBase
{
    Node _basicInfo = null!;
    Node _presentInfo = null!;
    PovPresentView _povPresentView = null!;

    protected static T Layout<T>() where T : PovStoryCompleteControllerBase, new() => Layout<T>(page =>
    [
        page._basicInfo = Kit.Caption("RESULT_POV_REPLAY"),
        page._presentInfo = (page._povPresentView = PovPresentView.Build()).Node.Hidden(),
    ]);

    protected abstract string GetRoute();

    protected abstract string GetCharaCode();

    protected abstract bool IsFirstPlay();

    protected override void FillContext(StorySpecialResult story) =>
        (Context.StoryKind, Context.IsPov, Context.CharaCode, Context.Route) = (StoryKind.Pov, true, GetCharaCode(), GetRoute());

    protected override IEnumerator SetupView(StorySpecialResult story)
    {
        LeadText.Text = "READ_COMPLETE_POV_STORY".Localize(story.Title);
        // A present found on a replay is dropped here, so the caption shows; a first play without
        // a present shows the caption too.
        var present = StorySpecialApi.FindPresent(story.PresentCode).Filter(_ => IsFirstPlay());
        _presentInfo.SetActive(present.NonEmpty);
        _basicInfo.SetActive(present.IsEmpty);
        if (!present.TryGet(out var item))
            yield break;
        _povPresentView.Setup(Context.CharaCode, item);
        // The voice is taken once the view has finished its work, and the base plays it after the
        // fade-in.
        yield return Wait.Until(() => !_povPresentView.IsBusy);
        Voice = _povPresentView.Voice;
    }
}
