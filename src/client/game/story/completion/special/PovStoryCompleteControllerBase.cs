using App.Common.HardCodeVoices;
using App.StoryScene.TicketComplete.Models;
using App.StoryScene.TicketComplete.Views;
using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.TicketComplete;

/// <summary>The page after a point-of-view story. Its present shows only straight after the purchase.</summary>
public abstract class PovStoryCompleteControllerBase : SpecialStoryCompleteControllerBase
{
    Node _basicInfo = null!;
    PovPresentView _povPresentView = null!;

    protected static T Layout<T>() where T : PovStoryCompleteControllerBase, new() => Layout<T>(page =>
    [
        page._basicInfo = Kit.Caption("RESULT_POV_REPLAY"),
        page._povPresentView = PovPresentView.Build(page.Context).Hidden(),
    ]);

    protected abstract string GetRoute();

    protected abstract string GetCharaCode();

    protected abstract bool IsFirstPlay();

    protected override void FillContext(StorySpecialResult story)
    {
        (Context.StoryKind, Context.IsPov, Context.CharaCode, Context.Route) = (StoryKind.Pov, true, GetCharaCode(), GetRoute());
        Context.MissionRewards = IsFirstPlay() && story.PresentCode != "" ? [story.PresentCode] : [];
    }

    protected override IEnumerator SetupView(StorySpecialResult story)
    {
        LeadText.Text = "READ_COMPLETE_POV_STORY".Localize(story.Title);
        if (Context.MissionRewards.SelectSome(Context.FindItemByPresentItemCode).FirstOrDefault() is not { } present)
            yield break;
        _basicInfo.SetActive(false);
        _povPresentView.Node.SetActive(true);
        var line = Context.FindVoice(HardCodeVoiceKind.Pov_ReadComplete_Present);
        Voice = line;
        yield return _povPresentView.Setup(present, line);
    }
}
