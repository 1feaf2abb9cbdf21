using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Effects;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Texts;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>Opens the message window for a scene's words, or closes it for a scene without any.</summary>
public static class TextCommandGenerator
{
    const float ShakeInterval = 0.016f;

    public static bool NeedsToShowWindow(StoryScene scene) =>
        scene.Speech.Text.NonEmpty || scene.Speech.Speaker.NonEmpty || scene.Speech.Voice.NonEmpty;

    public static IEnumerable<INovelCommand> GenerateHideWindowCommand(StoryScene scene) =>
        NeedsToShowWindow(scene) ? [] : [new WindowCommand(false)];

    /// <summary>The page, then the window's trembling, which goes on while the page is typed.</summary>
    public static IEnumerable<INovelCommand> Generate(StoryScene scene) => GenerateText(scene).Concat(GenerateWindow(scene));

    public static IEnumerable<INovelCommand> GenerateText(StoryScene scene)
    {
        if (!NeedsToShowWindow(scene)) yield break;
        yield return new WindowCommand(true);
        yield return new TextCommand(
            new TextIdentity(scene.Code), scene.Speech.Speaker, scene.Speech.Text, scene.Speech.VoiceName);
    }

    public static IEnumerable<INovelCommand> GenerateWindow(StoryScene scene)
    {
        if (scene.TextWindowShake.TryGet(out var shake))
            yield return new TranslateShakeEffect(
                LayerNames.Window, shake.MaxWidth, shake.MaxHeight, shake.Duration, ShakeInterval).InBackground();
    }
}
