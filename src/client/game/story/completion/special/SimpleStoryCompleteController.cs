/*
 * Finds the story by the scene parameter's ticket code and fills the panel with the lead text and
 * a spoken line. The base calls FillContext, loads the context, runs SetupView, and plays Voice
 * after the fade-in.
 */
using App.Common.HardCodeVoices;
using App.StoryScene.TicketComplete.Models;
using App.StoryScene.TicketComplete.Views;

namespace App.StoryScene.TicketComplete;

/// <summary>The story scene's mode after a premium story that was read again from the chapter list.</summary>
public sealed class SimpleStoryCompleteController : SpecialStoryCompleteControllerBase, IStorySceneController
{
    StorySceneController _controller = null!;
    SceneParam? _sceneParam;
    SpeechView _speech = null!;

    public void SetController(StorySceneController controller) => _controller = controller;

    public void SetSceneParameter(object? argument) => _sceneParam = argument as SceneParam;

    public override void BackScene() => _controller.ReturnToList();

    protected override string GetTicketCode() => _sceneParam?.TicketCode ?? "";

    /// <summary>
    /// The kind comes from the scene parameter, so one must have been set. IsPremium makes the
    /// header use the premium title and the title picture.
    /// </summary>
    protected override void FillContext(StorySpecialResult story) =>
        (Context.StoryKind, Context.IsPremium) = (_sceneParam!.Kind, true);

    protected override IEnumerator SetupView(StorySpecialResult story)
    {
        var line = Context.FindVoice(HardCodeVoiceKind.Mission_Avatar_PremiumClear);
        (Voice, LeadText.Text) = (line, "READ_COMPLETE_PREMIUM_STORY".Localize(story.Title));
        // Without a text the speech row stays hidden and the face is not loaded.
        return _speech.Setup(line?.MessageText);
    }

    [Template(StorySceneController.ModePath + nameof(StorySceneId.PremiumStoryComplete))]
    static Node Build() => Layout<SimpleStoryCompleteController>(page => [page._speech = SpeechView.Build(page.Context)]);
}
