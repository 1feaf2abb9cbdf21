/*
 * Ends a scene that has choices with one command: the reader's known answer, or the dialog that
 * asks for it. GetCommands runs it last, after the wait for the reader. Both commands carry values
 * built by CreateSelectItemValue, so a forced answer holds the same text, ids and next scene as a
 * picked one.
 */
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.SystemDialogs;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>Puts a scene's choice to the reader, unless a resumed story already knows her answer.</summary>
public static class SelectCommandGenerator
{
    public static IEnumerable<INovelCommand> Generate(StoryScene scene, Option<int> reservedSelectionId)
    {
        if (scene.Choices.IsEmpty) yield break;
        // A reserved id that matches no option of this scene counts as no answer, so the dialog
        // opens.
        yield return reservedSelectionId.FlatMap(id => FindSelection(scene, id)).TryGet(out var answer)
            ? new ForceSelectCommand(CreateSelectItemValue(scene, answer))
            : new SelectCommand(CreateSelectItemData(scene));
    }

    /// <summary>The dialog shows one face: the centre's, else the left's, else the right's.</summary>
    public static DefaultSelectItemData CreateSelectItemData(StoryScene scene) => new(
        scene.Characters.OrderBy(chara => chara.PositionId).FirstOption().Map(chara => chara.Code),
        scene.Speech.Text.GetOrElse(""),
        [.. scene.Choices.Fold(Array.Empty<SelectOption>(), choices => choices.Options).Select(option => CreateSelectItemValue(scene, option))]);

    /// <summary>
    /// None when the scene has no choices.
    /// </summary>
    public static Option<SelectOption> FindSelection(StoryScene scene, int reservedSelectionId) =>
        scene.Choices.FlatMap(choices => choices.Find(reservedSelectionId));

    public static SelectItemValue CreateSelectItemValue(StoryScene scene, SelectOption option) =>
        new(option.Text, new SelectItemParam(scene.Code, option.Id, option.NextScene));
}
