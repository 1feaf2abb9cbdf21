/*
 * Turns a scene's music and sound effect into play or stop commands. GetCommands sends the music
 * before the pictures load and the sound effect just before the text, after any forced pause.
 */
using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.SoundEffect;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>Starts and stops a scene's music, which always loops, and its sound effect.</summary>
public static class SoundCommandGenerator
{
    public static IEnumerable<INovelCommand> GenerateBgm(Option<Bgm> bgm)
    {
        // A scene without music sends nothing, so what is playing is left alone.
        if (bgm.TryGet(out var music)) yield return CreateBgmCommand(music);
    }

    public static IEnumerable<INovelCommand> GenerateSe(Option<Se> se)
    {
        if (se.FlatMap(CreateSeCommand).TryGet(out var command)) yield return command;
    }

    /// <summary>Stopping without a code stops every sound effect; playing without one plays nothing.</summary>
    public static Option<SoundCommand> CreateSeCommand(Se se)
    {
        // Tested before HasValidCode, since a stop is valid without a code.
        if (se.Effect == Se.SeEffect.Stop) return Option.Some(SoundCommand.Stop(SoundChannelKind.Se, se.SoundSourceName));
        return se.HasValidCode
            ? Option.Some(SoundCommand.Play(SoundChannelKind.Se, se.SoundSourceName, 1, new NoEffect(), 0, se.Effect == Se.SeEffect.Loop))
            : default;
    }

    public static SoundCommand CreateBgmCommand(Bgm bgm)
    {
        // Only FadeOut stops with a fade; another effect that does not play passes null.
        if (!bgm.WillBePlayed)
            return SoundCommand.Stop(SoundChannelKind.Bgm, effect: bgm.Effect == Bgm.BgmEffect.FadeOut ? new FadeOut(2) : null);
        // Anything but FadeIn, a plain start included, is played with FadeOut(1).
        ISoundEffect fade = bgm.Effect == Bgm.BgmEffect.FadeIn ? new FadeInOut(1, 1) : new FadeOut(1);
        return SoundCommand.Play(
            SoundChannelKind.Bgm, bgm.SoundSourceName, bgm.Volume, fade, bgm.DelaySecondsToStart, willLoop: true);
    }
}
