using Halden.Story.Brindle.Models.Packages;
using Halden.Story.Brindle.Models.Stories;
using static Halden.Story.Brindle.Models.Packages.DependentResource;

namespace Halden.Story.Brindle.Services;

/// <summary>Finds what a ticket's scenes need to have downloaded.</summary>
public static class ResourceNameCollector
{
    public static DependentResourceGroup[] Collect(StoryTicket ticket) =>
        DependentResourceGroup.Create(ticket.Scenes.Values.SelectMany(GetDependentResourceNames).Distinct());

    public static IEnumerable<DependentResource> GetDependentResourceNames(StoryScene scene)
    {
        var backdrop = scene.Background.ImageName;
        yield return new(DetectImageKindService.IsCard(backdrop) ? ResourceType.Card : ResourceType.StoryBg, backdrop);
        if (scene.Bgm.TryGet(out var bgm) && bgm.IsMusic) yield return new(ResourceType.Music, bgm.Sheet);
        foreach (var character in scene.Characters) yield return new(ResourceType.Character, character.ImageName);
        if (scene.Speech.Voice.TryGet(out var voice)) yield return new(ResourceType.Voice, voice.Sheet);
        if (scene.AnimationEffects.Count > 0 || scene.Popups.Any(popup => popup.Effect.NonEmpty))
            yield return new(ResourceType.Effect, "story_effect");
        if (scene.CutIn.TryGet(out var cutIn)) yield return new(ResourceType.CutIn, cutIn.ImageName);
    }
}
