/*
 * Reads a scene's numbered animation fields, such as anim_1_effect_cd, into orders to start or
 * stop an animation.
 */
namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>Starts the scene's animation or, without an effect, stops it.</summary>
public readonly record struct AnimationEffect(int Id, Option<string> Effect, Vector3 Position, bool WillContinueNextScene)
{
    public const string ExitEffectId = "stop";
    public const int MaxAnimations = 1;

    public static AnimationEffect[] Create(JsonDict scene) =>
        [.. Enumerable.Range(1, MaxAnimations).SelectSome(id => CreateOne(scene, id))];

    /// <summary>
    /// Gives nothing if no code is filled in, which differs from "stop": that gives an entry with
    /// an empty Effect, a zero position and no continuation.
    /// </summary>
    public static Option<AnimationEffect> CreateOne(JsonDict scene, int id)
    {
        return scene.GetAsFilledOption($"anim_{id}_effect_cd").Map(code => code == ExitEffectId
            ? new AnimationEffect { Id = id }
            : new AnimationEffect(
                id, Option.Some(code), new(Along('x'), Along('y'), Along('z')), scene.GetAsBool($"anim_{id}_continue_flg")));

        int Along(char axis) => scene.GetAsInt($"anim_{id}_position_{axis}");
    }
}
