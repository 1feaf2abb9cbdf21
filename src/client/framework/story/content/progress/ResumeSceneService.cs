/*
 * Prepares the context from which a resumed story plays. Resume walks from the ticket's first
 * scene up to the saved one, logs the text of each scene on the way, and lets each change what the
 * context holds, so that later scenes override earlier ones. The saved scene is left out of the
 * walk, because the ticket itself has been moved there.
 */
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Driver;
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Services;
using Halden.Story.Driver.Texts;

namespace Halden.Story.Brindle.Services;

/// <summary>
/// Goes over the scenes that were read before a story was left, to fill the backlog and see what must be brought back.
/// </summary>
public static class ResumeSceneService
{
    /// <param name="lastSceneCode">Empty to start at the top.</param>
    public static SceneResumeContext Resume(
        StoryDriver driver, StoryTicket ticket, Option<string> lastSceneCode, Option<int> selectionId)
    {
        var resumeContext = new SceneResumeContext(ticket, lastSceneCode, selectionId);
        foreach (var scene in lastSceneCode.Fold([], code => FilterScenes(ticket, code, selectionId)))
        {
            AddTextLog(driver.Context, scene);
            UpdateContext(scene, resumeContext);
        }
        AddTextLogService.Commit(driver.Context);
        // Must follow the loop, because it queues what the context holds at this moment.
        resumeContext.Prepare();
        return resumeContext;
    }

    /// <summary>The scenes on the reader's way to the saved one. The same answer serves every choice.</summary>
    public static IEnumerable<StoryScene> FilterScenes(StoryTicket ticket, string lastSceneCode, Option<int> selectionId)
    {
        // The empty code and the saved one count as visited, so the walk ends before the saved
        // scene, at the last scene, or at one met twice. With A, B and C in a row and C saved, it
        // gives A and B.
        var visited = new HashSet<string> { "", lastSceneCode };
        for (var code = ticket.FirstSceneCode; visited.Add(code) && ticket.Scenes.TryGetValue(code, out var scene);)
        {
            yield return scene;
            // If no choice was made, or the scene does not offer it, the next code is empty and
            // the walk ends.
            code = scene.Choices.Fold(
                scene.NextSceneCode, choices => selectionId.FlatMap(choices.Find).Fold("", answer => answer.NextScene));
        }
    }

    public static void AddTextLog(NovelContext context, StoryScene scene)
    {
        if (!scene.Speech.Text.TryGet(out var text)) return;
        var identity = Option.Some(new TextIdentity(scene.Code));
        AddTextLogService.Log(context, identity, scene.Speech.Speaker, text, scene.Speech.VoiceName);
    }

    public static void UpdateContext(StoryScene scene, SceneResumeContext resumeContext)
    {
        // A scene that says nothing of music leaves the earlier music on; one whose music will not
        // be played clears it.
        if (scene.Bgm.NonEmpty) resumeContext.Bgm = scene.Bgm.Filter(bgm => bgm.WillBePlayed);
        // A sound played once leaves a running loop alone. Any other effect replaces the loop,
        // with nothing unless it is a loop too.
        if (scene.Se.Exists(se => se.Effect != Se.SeEffect.Play))
            resumeContext.Se = scene.Se.Filter(se => se.Effect == Se.SeEffect.Loop);
        if (scene.CutIn.NonEmpty) resumeContext.CutIn = scene.CutIn.Filter(cutIn => cutIn.WillShow);
        foreach (var animation in scene.AnimationEffects)
        {
            // Dropping the same Id first keeps one entry for each; an animation without an effect
            // only ends the earlier one.
            resumeContext.AnimationEffects.RemoveAll(running => running.Id == animation.Id);
            if (animation.Effect.NonEmpty) resumeContext.AnimationEffects.Add(animation);
        }
        foreach (var popup in scene.Popups)
        {
            resumeContext.Popups.RemoveAll(showing => showing.Id == popup.Id);
            if (popup.Effect.NonEmpty) resumeContext.Popups.Add(popup);
        }
    }
}
