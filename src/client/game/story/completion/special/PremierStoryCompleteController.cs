using App.Common.HardCodeVoices;
using App.StoryScene.TicketComplete.Models;
using App.StoryScene.TicketComplete.Views;
using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.TicketComplete;

/// <summary>A premium story's closing page for use outside the story scene. It keeps the music.</summary>
public sealed class PremierStoryCompleteController : SpecialStoryCompleteControllerBase
{
    public const string TemplatePath = "Story/Prefabs/PremierStoryComplete";

    FaceButton _face = null!;
    SpeechView _speech = null!;

    public string TicketCode { get; set; } = "";

    protected override bool StartsMusic => false;

    /// <summary>Outside the story scene there is no list to return to, so the button opens the story scene.</summary>
    public override void BackScene()
    {
        Log.Info("前のシーンに戻る");
        StorySceneController.ChangeScene();
    }

    protected override string GetTicketCode() => TicketCode;

    protected override void FillContext(StorySpecialResult story) =>
        (Context.StoryKind, Context.IsPremium) = (StoryKind.BonusPremium, true);

    protected override IEnumerator SetupView(StorySpecialResult story)
    {
        LeadText.Text = "READ_COMPLETE_PREMIUM_STORY".Localize(story.Title);
        var line = Context.FindVoice(HardCodeVoiceKind.Mission_Avatar_PremiumClear);
        _face.Voice = line;
        return _speech.Setup(line?.MessageText, keepWhenSilent: true);
    }

    [Template(TemplatePath)]
    static Node Build() => Layout<PremierStoryCompleteController>(page =>
        [page._speech = SpeechView.Build(page._face = FaceButton.Build(page.Context))]);
}
