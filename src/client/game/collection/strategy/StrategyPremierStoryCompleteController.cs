/*
 * Builds and fills the page shown after a premium story has been read again. FillContext describes
 * the story to the base page, and SetupView picks the voice line, writes the lead text and sets up
 * the speech view. One voice object, kept in a field, serves the face button, the base page, the
 * speech text and PlayVoice.
 */
using App.Common.HardCodeVoices;
using App.StoryScene.TicketComplete;
using App.StoryScene.TicketComplete.Models;
using App.StoryScene.TicketComplete.Views;
using Halden.Story.Brindle.Models.Stories;
using StorySceneId = App.Collection.CollectionStrategySceneController.StorySceneId;

namespace App.Collection;

/// <summary>The page after a replayed premium story: his face, and a line that he says again on a tap.</summary>
public sealed class StrategyPremierStoryCompleteController : SpecialStoryCompleteControllerBase, ICollectionStrategySceneController
{
    CollectionStrategySceneController _controller = null!;
    CollectionPovCompleteParam? _param;
    FaceButton _face = null!;
    SpeechView _speech = null!;
    VoiceMst.Voice? _voice;

    public void SetController(CollectionStrategySceneController controller) => _controller = controller;

    public void SetSceneParameter(object? argument) => _param = argument as CollectionPovCompleteParam;

    public override void BackScene() =>
        _controller.ChangeMode(StorySceneId.ChapterSelect, _param?.CharaCode ?? _controller.SelectData?.CharaCode);

    public void PlayVoice() => _voice?.Play();

    public void SetVoice() => _face.Voice = _voice = Context.FindVoice(HardCodeVoiceKind.Mission_Avatar_PremiumClear);

    public void SetLeadText(StorySpecialResult story) => LeadText.Text = "READ_COMPLETE_PREMIUM_STORY".Localize(story.Title);

    protected override string GetTicketCode() => _param?.TicketCode ?? "";

    protected override void FillContext(StorySpecialResult story) =>
        (Context.StoryKind, Context.IsPremium, Context.Route) = (StoryKind.BonusPremium, true, "");

    protected override IEnumerator SetupView(StorySpecialResult story)
    {
        // Has to come first: the Voice assignment and the speech text below both read the field
        // that it fills. If no voice is found, the speech view gets a null text.
        SetVoice();
        SetLeadText(story);
        Voice = _voice;
        return _speech.Setup(_voice?.MessageText);
    }

    /// <summary>
    /// The face button is built first, as the argument of the speech view, so both fields are set
    /// before SetupView needs them.
    /// </summary>
    [Template(CollectionStrategySceneController.ModePath + nameof(StorySceneId.PremiumCompleteTicket))]
    static Node Build() => Layout<StrategyPremierStoryCompleteController>(page =>
        [page._speech = SpeechView.Build(page._face = FaceButton.Build(page.Context))]);
}
