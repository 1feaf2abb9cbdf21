/*
 * Reads a scene's music fields into a cue, a sheet, a volume, an effect and a delay, and yields
 * nothing when the effect number is not 1 to 4.
 */
namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>A scene's change of music.</summary>
public sealed record Bgm(string Cue, string Sheet, float Volume, Bgm.BgmEffect Effect, float DelaySecondsToStart)
{
    /// <summary>How the sheets of downloadable music begin. Each holds one cue, "0".</summary>
    public const string MusicSheetPrefix = "BGM_MUSIC";

    public enum BgmEffect { Play = 1, Stop, FadeIn, FadeOut }

    public string SoundSourceName => $"{Sheet}/{Cue}";

    public bool IsMusic => Sheet.StartsWith(MusicSheetPrefix, StringComparison.Ordinal);

    public bool WillBePlayed => Effect is BgmEffect.Play or BgmEffect.FadeIn;

    public static Option<Bgm> Create(JsonDict scene)
    {
        var bgm = new Bgm(
            scene.GetAsString("bgm_cue"),
            scene.GetAsString("bgm_sheet"),
            scene.GetAsFloat("bgm_volume", 1),
            (BgmEffect)scene.GetAsInt("bgm_effect"),
            scene.GetAsInt("bgm_delay"));
        // For a music sheet the cue in the data is overwritten, so sheet "BGM_MUSIC_7" with cue
        // "x" is named "BGM_MUSIC_7/0".
        return Enum.IsDefined(bgm.Effect) ? Option.Some(bgm.IsMusic ? bgm with { Cue = "0" } : bgm) : default;
    }
}
