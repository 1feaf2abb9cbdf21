using Halden.Story.Brindle.Models.Packages;
using Halden.Story.Brindle.Models.Stories;
using static Halden.Story.Brindle.Models.Packages.DependentResource;

namespace Halden.Story.Brindle.Services;

/// <summary>Finds what a ticket's scenes need to have downloaded.</summary>
public static class ResourceNameCollector
{
    public static DependentResourceGroup[] Collect(StoryTicket ticket) =>
        DependentResourceGroup.Create(
            ticket.Scenes.Values.SelectMany(GetDependentResourceNames).DistinctBy(resource => resource.Id));

    public static IEnumerable<DependentResource> GetDependentResourceNames(StoryScene scene)
    {
        var backdrop = scene.Background.ImageName;
        if (backdrop != "") yield return DetectImageKindService.IsCard(backdrop) ? ForCard(backdrop) : ForBg(backdrop);
        if (scene.Bgm.TryGet(out var bgm) && bgm.IsMusic) yield return ForMusic(bgm.Sheet);
        foreach (var character in scene.Characters) yield return ForCharacter(character.ImageName);
        if (scene.Speech.Voice.TryGet(out var voice)) yield return ForVoice(voice.Sheet);
        // Pop-ups are drawn from the same templates as the animations, so a scene with only pop-ups needs them too.
        if (scene.AnimationEffects.Count > 0 || scene.Popups.Any(popup => popup.Effect.NonEmpty)) yield return ForStoryEffect();
        if (scene.CutIn.TryGet(out var cutIn)) yield return ForCutIn(cutIn.ImageName);
    }
}
