/*
 * Turns the "background" object of a scene's JSON into a value that holds the picture, base
 * colour, effect, movement and scroll speed. Create reads the fields and asks GetMovement for the
 * movement, which resolves both end positions through FindImagePosition. Without "img_hash" there
 * is no background at all.
 */
using Halden.Story.Driver.Images;

namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>A backdrop's journey across the stage, in seconds.</summary>
public sealed record MovementVector(ImagePosition Start, ImagePosition End, float Duration);

/// <summary>What stands behind a scene.</summary>
public readonly record struct Background(
    string ImageName, string BaseColor, Background.EffectType Effect, Option<MovementVector> MovementVector,
    Vector2 ScrollVelocity)
{
    public const float DefaultMoveDurationSeconds = 0.5f;

    /// <summary>Despite its name, the last one whitens the picture.</summary>
    public enum EffectType { None, Show, Hide, FadeIn, FadeOut, SlowZoomOut }

    public static Option<Background> Create(JsonDict scene)
    {
        var data = scene.GetAsDictionary("background");
        var effect = (EffectType)data.GetAsInt("effect");
        // An effect outside 0 to 5 becomes None, and scroll_y changes sign, so 3 in the data is
        // stored as -3.
        return data.GetAsStringOption("img_hash").Map(name => new Background(
            $"/{name}",
            data.GetAsString("base_color"),
            Enum.IsDefined(effect) ? effect : EffectType.None,
            GetMovement(data),
            new Vector2(data.GetAsFloat("scroll_x"), -data.GetAsFloat("scroll_y"))));
    }

    /// <summary>
    /// Both positions must be filled: an empty one at either end gives no movement, whatever the
    /// duration.
    /// </summary>
    static Option<MovementVector> GetMovement(JsonDict data) =>
        FindImagePosition(data.GetAsString("init_position")) is { } start
        && FindImagePosition(data.GetAsString("move_direction")) is { } end
            ? Option.Some(new MovementVector(start, end, data.GetAsFloat("move_duration", DefaultMoveDurationSeconds)))
            : default;

    /// <summary>
    /// Only the empty text means no position; an unknown word becomes Origin and so still counts as
    /// an end.
    /// </summary>
    static ImagePosition? FindImagePosition(string position) => position switch
    {
        "" => null,
        "left" => ImagePosition.LeftFit,
        "right" => ImagePosition.RightFit,
        _ => ImagePosition.Origin,
    };
}
