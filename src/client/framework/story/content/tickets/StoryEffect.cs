namespace Halden.Story.Brindle.Models.Stories;

/// <summary>A row of the effect master: an animation that scenes may name, and the template that holds it.</summary>
public sealed record StoryEffect(string animation_cd, int loop_count, string prefab_name, string animation_name)
{
    public static Option<StoryEffect> Create(JsonDict? row) =>
        row != null && row.HasTexts("animation_cd", "prefab_name", "animation_name") && row.HasIntegers("loop_count")
            ? Option.Some(new StoryEffect(
                row.GetAsString("animation_cd"), row.GetAsInt("loop_count"),
                row.GetAsString("prefab_name"), row.GetAsString("animation_name")))
            : default;
}
