/*
 * Reads a sound effect and its action from a scene, and builds the name of its sound source.
 */
namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>A scene's sound effect. Stopping without a code stops them all.</summary>
public readonly record struct Se(string Code, Se.SeEffect Effect)
{
    public enum SeEffect { Play = 1, Stop, Loop }

    public bool HasValidCode => Code != "";

    public string SoundSourceName => HasValidCode ? $"BUILDIN_SE/{Code}" : "";

    public static Option<Se> Create(JsonDict scene)
    {
        var se = new Se(scene.GetAsString("se_sound_cd"), (SeEffect)scene.GetAsInt("se_effect"));
        // Effects run from 1 to 3, so 0 or another number means that the scene has no sound
        // effect.
        if (!Enum.IsDefined(se.Effect)) return default;
        Log.Info($"SE CODE = {se.Code} , effect = {se.Effect}");
        return Option.Some(se);
    }
}
