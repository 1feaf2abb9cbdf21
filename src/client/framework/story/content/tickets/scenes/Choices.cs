/*
 * Builds the answers that a scene offers from its "answers" rows, if "selection_view_flg" is set,
 * and lets the chosen one be looked up by number.
 */
namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>An answer, and the scene that it leads to.</summary>
public readonly record struct SelectOption(int Id, string Text, string NextScene);

/// <summary>The answers that a scene offers.</summary>
public readonly record struct Choices(SelectOption[] Options)
{
    /// <summary>
    /// One unusable answer drops them all, so a partial list is not offered.
    /// </summary>
    public static Option<Choices> Create(JsonDict scene) => scene.GetAsBool("selection_view_flg")
        ? scene.GetRows("answers", CreateAnswer).AllOrNothing().Map(options => new Choices(options))
        : default;

    /// <summary>
    /// An answer without a positive number, or without its text or next scene, is unusable.
    /// </summary>
    public static Option<SelectOption> CreateAnswer(JsonDict data) =>
        data.GetAsPositiveIntOption("answer_no").TryGet(out var id) && data.HasTexts("answer_word", "next_scene_cd")
            ? Option.Some(new SelectOption(id, data.GetAsString("answer_word"), data.GetAsString("next_scene_cd")))
            : default;

    public Option<SelectOption> Find(int id) => Options.FirstOption(option => option.Id == id);
}
