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
        if (!scene.Choices.TryGet(out var choices)) yield break;
        yield return reservedSelectionId.FlatMap(choices.Find).TryGet(out var answer)
            ? new ForceSelectCommand(CreateSelectItemValue(scene, answer))
            : new SelectCommand(CreateSelectItemData(scene, choices));
    }

    static DefaultSelectItemData CreateSelectItemData(StoryScene scene, Choices choices) => new(
        scene.Characters.OrderBy(chara => chara.PositionId).FirstOption().Map(chara => chara.Code),
        scene.Speech.Text.GetOrElse(""),
        [.. choices.Options.Select(option => CreateSelectItemValue(scene, option))]);

    static SelectItemValue CreateSelectItemValue(StoryScene scene, SelectOption option) =>
        new(option.Text, new SelectItemParam(scene.Code, option.Id, option.NextScene));
}
