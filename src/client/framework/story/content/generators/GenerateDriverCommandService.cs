using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services.Generators;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Brindle.Services;

/// <summary>Decides the order in which a scene is staged, read and closed.</summary>
public static class GenerateDriverCommandService
{
    /// <param name="forcePause">Asked once the stage is set, and not before: whether to stop there.</param>
    public static IEnumerable<INovelCommand> GetCommands(StoryScene scene, Option<int> reservedSelectionId, Func<bool> forcePause)
    {
        foreach (var command in SetStage(scene)) yield return command;
        if (forcePause()) yield return new PauseCommand();
        foreach (var command in Read(scene, reservedSelectionId)) yield return command;
    }

    static IEnumerable<INovelCommand> SetStage(StoryScene scene) =>
    [
        .. TextCommandGenerator.GenerateHideWindowCommand(scene),
        TitleCommandGenerator.Generate(scene),
        .. AnimationCommandGenerator.Generate(scene.AnimationEffects, scene.Popups)
            .SelectMany(animation => new[] { animation, new WaitAsyncCommand() }),
        .. SoundCommandGenerator.GenerateBgm(scene.Bgm),
        .. BackgroundCommandGenerator.GenerateBackgoundCommands(scene),
        .. CharaCommandGenerator.GenerateLoadCommands(scene),
        ParticleCommandGenerator.Generate(scene),
        .. BackgroundCommandGenerator.GenerateEffects(scene),
        .. CharaCommandGenerator.GenerateEffects(scene),
        .. CutinCommandGenerator.Generate(scene),
        .. ScreenEffectCommandGenerator.Generate(scene),
    ];

    static IEnumerable<INovelCommand> Read(StoryScene scene, Option<int> reservedSelectionId) =>
    [
        .. SoundCommandGenerator.GenerateSe(scene.Se),
        .. TextCommandGenerator.Generate(scene),
        new WaitAsyncCommand(),
        new WaitUserInteractionCommand(scene.AutoPlayWaitSeconds),
        .. SelectCommandGenerator.Generate(scene, reservedSelectionId),
    ];
}
