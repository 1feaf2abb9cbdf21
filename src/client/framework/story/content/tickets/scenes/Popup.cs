/*
 * Reads up to three marks from keys numbered 1 to 3, such as "popup_2_effect_cd", leaving out the
 * slots that yield nothing.
 */
namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>Shows a small animated mark or, without an effect, clears it.</summary>
public readonly record struct Popup(int Id, Option<string> Effect, Vector2 Position)
{
    public const int NumPopups = 3;

    public static Popup[] Create(JsonDict scene) => [.. Enumerable.Range(1, NumPopups).SelectSome(id => CreateOne(scene, id))];

    public static Option<Popup> CreateOne(JsonDict scene, int id)
    {
        // A missing key leaves the slot out, while an empty code gives a Popup without an effect.
        if (!scene.GetAsStringOption($"popup_{id}_effect_cd").TryGet(out var code)) return default;
        if (code == "") return Option.Some(new Popup { Id = id });
        // Both coordinates must be present, or the slot is left out as if it had no key.
        return scene.GetAsIntOption($"popup_{id}_position_x").FlatMap(x =>
            scene.GetAsIntOption($"popup_{id}_position_y").Map(y => new Popup(id, Option.Some(code), new Vector2(x, y))));
    }
}
