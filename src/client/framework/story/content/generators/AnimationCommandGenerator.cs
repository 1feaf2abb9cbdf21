using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>Starts and stops a scene's animation, on the first channel, and its pop-ups, on the channels after it.</summary>
public static class AnimationCommandGenerator
{
    public static IEnumerable<INovelCommand> Generate(IEnumerable<AnimationEffect> animations, IEnumerable<Popup> popups)
    {
        foreach (var animation in animations.Take(AnimationEffect.MaxAnimations))
            yield return new AnimationCommand(animation.Id, animation.Effect.OrNull(), animation.Position);
        foreach (var popup in popups)
            yield return new AnimationCommand(
                popup.Id + AnimationEffect.MaxAnimations, popup.Effect.OrNull(), new Vector3(popup.Position, 0));
    }
}
