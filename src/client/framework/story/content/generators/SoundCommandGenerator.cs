using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.SoundEffect;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>Starts and stops a scene's music, which always loops, and its sound effect.</summary>
public static class SoundCommandGenerator
{
    public static IEnumerable<INovelCommand> GenerateBgm(Option<Bgm> bgm) =>
        bgm.TryGet(out var music) ? [CreateBgmCommand(music)] : [];

    public static IEnumerable<INovelCommand> GenerateSe(Option<Se> se)
    {
        if (!se.TryGet(out var sound)) yield break;
        if (sound.Effect == Se.SeEffect.Stop)
            yield return SoundCommand.Stop(SoundChannelKind.Se, sound.SoundSourceName);
        else if (sound.HasValidCode)
            yield return SoundCommand.Play(
                SoundChannelKind.Se, sound.SoundSourceName, 1, new NoEffect(), 0, sound.Effect == Se.SeEffect.Loop);
    }

    static SoundCommand CreateBgmCommand(Bgm bgm)
    {
        if (!bgm.WillBePlayed)
            return SoundCommand.Stop(SoundChannelKind.Bgm, effect: bgm.Effect == Bgm.BgmEffect.FadeOut ? new FadeOut(2) : null);
        ISoundEffect fade = bgm.Effect == Bgm.BgmEffect.FadeIn ? new FadeInOut(1, 1) : new FadeOut(1);
        return SoundCommand.Play(
            SoundChannelKind.Bgm, bgm.SoundSourceName, bgm.Volume, fade, bgm.DelaySecondsToStart, willLoop: true);
    }
}
