using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services.Generators;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Brindle.Services;

/// <summary>Decides the order in which a scene is staged, read and closed.</summary>
public static class GenerateDriverCommandService
{
    /// <summary>
    /// Each command is made only when the engine asks for it, so that what changes while a scene runs is seen by the
    /// commands that come after.
    /// </summary>
    /// <param name="forcePause">Asked once the stage is set, and not before: whether to stop there.</param>
    public static IEnumerable<INovelCommand> GetCommands(StoryScene scene, Option<int> reservedSelectionId, Func<bool> forcePause)
    {
        foreach (var command in TextCommandGenerator.GenerateHideWindowCommand(scene)) yield return command;
        yield return TitleCommandGenerator.Generate(scene);
        foreach (var animation in AnimationCommandGenerator.Generate(scene.AnimationEffects, scene.Popups))
        {
            yield return animation;
            yield return new WaitAsyncCommand();
        }
        foreach (var command in SoundCommandGenerator.GenerateBgm(scene.Bgm)) yield return command;
        foreach (var command in BackgroundCommandGenerator.GenerateBackgoundCommands(scene)) yield return command;
        foreach (var command in CharaCommandGenerator.GenerateLoadCommands(scene)) yield return command;
        yield return ParticleCommandGenerator.Generate(scene);
        foreach (var command in BackgroundCommandGenerator.GenerateEffects(scene)) yield return command;
        foreach (var command in CharaCommandGenerator.GenerateEffects(scene)) yield return command;
        foreach (var command in CutinCommandGenerator.Generate(scene)) yield return command;
        foreach (var command in ScreenEffectCommandGenerator.Generate(scene)) yield return command;
        if (forcePause()) yield return new PauseCommand();
        foreach (var command in SoundCommandGenerator.GenerateSe(scene.Se)) yield return command;
        foreach (var command in TextCommandGenerator.Generate(scene)) yield return command;
        yield return new WaitAsyncCommand();
        yield return new WaitUserInteractionCommand(scene.AutoPlayWaitSeconds);
        foreach (var command in SelectCommandGenerator.Generate(scene, reservedSelectionId)) yield return command;
    }
}
