/*
 * Turns the rows under "characters" into the people on the stage. Create passes each row to
 * CreateCharacter, which reads the fields, maps the eye text through GetEyeBlinkState and refuses
 * a row whose code or picture is empty.
 */
using Halden.Story.Driver.Images;

namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>Someone on the stage during a scene. Position 1 is the centre, 2 the left and 3 the right.</summary>
public readonly record struct Character(
    int PositionId,
    string Code,
    string ImageName,
    Character.EffectType Effect,
    string ExpressionName,
    long ZOrder,
    Character.Shake ShakePattern,
    EyeBlinkState BlinkState)
{
    /// <summary>
    /// The data holds these numbers, so the order matters: 1 is Show, 5 RightSlideIn, 9
    /// RightSlideOut, 13 ZoomIn and 16 SlideToCenter. A name put in the middle would shift all that
    /// follow.
    /// </summary>
    public enum EffectType
    {
        Show = 1, Hide, FadeIn, FadeOut,
        RightSlideIn, LeftSlideIn, TopSlideIn, BottomSlideIn,
        RightSlideOut, LeftSlideOut, TopSlideOut, BottomSlideOut,
        ZoomIn, ZoomOut, Jump, SlideToCenter, SlideToLeft, SlideToRight,
    }

    /// <summary>
    /// Not read from the data: it is false after CreateCharacter, and can be set on a copy made
    /// using a with expression.
    /// </summary>
    public bool IsZoomed { get; init; }

    public bool IsDarkened { get; init; }

    /// <summary>All of a scene's characters, or nothing if one of them is unusable.</summary>
    public static Option<Character[]> Create(JsonDict scene) => scene.GetRows("characters", CreateCharacter).AllOrNothing();

    public static Option<Character> CreateCharacter(JsonDict data)
    {
        // A chara_effect that is missing or not positive becomes Show, so a row without one still
        // brings its character on.
        var character = new Character(
            data.GetAsInt("position_type"),
            data.GetAsString("chara_cd"),
            data.GetAsString("main_chara_img"),
            (EffectType)data.GetAsPositiveIntOption("chara_effect").GetOrElse((int)EffectType.Show),
            data.GetAsString("changed_face_img"),
            data.GetAsLong("z_order"),
            new Shake(data.GetAsInt("shake_pattern"), data.GetAsInt("shake_count")),
            GetEyeBlinkState(data.GetAsString("eye_state")));
        return character is { Code: not "", ImageName: not "" } ? Option.Some(character) : default;
    }

    /// <summary>
    /// Blinking is the fallback, for an empty or unknown text alike.
    /// </summary>
    static EyeBlinkState GetEyeBlinkState(string state) => state switch
    {
        "open" => EyeBlinkState.AlwaysOpened,
        "close" => EyeBlinkState.AlwaysClosed,
        _ => EyeBlinkState.Blink,
    };

    /// <summary>A gesture, numbered from 1; 0 is none.</summary>
    public readonly record struct Shake(int Pattern, int Count);
}
