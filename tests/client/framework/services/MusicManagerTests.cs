/*
 * Checks which music plays when screens ask for it through MusicManager or through a MusicPlayer
 * tied to a node. The constructor initializes the manager and loads the built-in music package,
 * which the tests with built-in codes rely on. Results are read from the elapsed time, from the
 * sound system's cue names and from a recording of the mixer.
 */
using App.Common;
using App.Common.ResourceDataRequest.Package.Bgm;
using Halden.Sounds;
using Halden.Sounds.Adx2;

namespace Halden.Tests.Client;

public class MusicManagerTests : ApiTest
{
    /// <summary>
    /// Each track code is paired with the cue it is expected to load, so a test can see whether
    /// that sound is still held.
    /// </summary>
    const string Track = "101", TrackSource = "BGM_MUSIC_3001/0", OtherTrack = "102", OtherSource = "BGM_MUSIC_3002/0";

    public MusicManagerTests()
    {
        Server.AtHome();
        Run(Music.Initialize());
        Run(CoreManager.Instance.ResourceDataManager.LoadPackage([new PackageBGMBuildin()]));
    }

    static MusicManager Music => MusicManager.Instance;

    static Adx2SoundSubSystem Sound => CoreManager.Instance.Sound;

    [Fact]
    public void TheSameMusicGoesOnAcrossScreensUnlessRestarted()
    {
        var tape = Mixer.Record();
        Music.PlaySound(BgmSoundCd.ShopTop);
        StepSeconds(2);
        // Both codes stand for the same music, so it plays on and the elapsed time reaches 2 + 1 =
        // 3 s.
        Music.PlaySound(BgmSoundCd.CardTop);
        StepSeconds(1);
        Assert.Equal(3, Music.GetElapsedTime(), 1);

        Music.PlaySound(BgmSoundCd.CardTop, restart: true);
        StepSeconds(1);
        Assert.Equal(1, Music.GetElapsedTime(), 1);

        Music.Stop();
        StepSeconds(1);
        // Stop comes 4 s into the tape: the music is still heard just after that and silent from
        // 4.55 s on.
        Assert.Equal([true, true, false], [tape.Peak(1, 3) > 0.02, tape.Peak(4, 4.2) > 0, tape.Peak(4.55) > 0]);

        Music.Restore();
        Step();
        Assert.True(Sound.IsPlaying(SoundChannelKind.Bgm, "BUILDIN_BGM/1023"));
    }

    [Fact]
    public void PausedMusicThatIsStoppedFadesOutLikePlayingMusic()
    {
        Music.PlaySound("1023");
        StepSeconds(1);
        Music.Pause(true);
        StepSeconds(1);
        var tape = Mixer.Record();
        Music.Stop();
        StepSeconds(1);
        // The tape starts at the stop, so the paused music is audible again while it fades and
        // gone by 0.6 s.
        Assert.Equal((true, false, false), (tape.Peak(0.1, 0.3) > 0.02, tape.Peak(0.6) > 0, Music.IsPlaying()));
    }

    [Fact]
    public void MusicThatOthersReplacedIsStartedAgain()
    {
        Music.PlaySound("1023");
        Step();
        // This call replaces the music behind PlaySound's back; asking for 1023 again must start
        // it, not take it as still playing.
        Music.PlayBuildInBgm("1001");
        Step();
        Music.PlaySound("1023");
        Step();
        Assert.True(Sound.IsPlaying(SoundChannelKind.Bgm, "BUILDIN_BGM/1023"));
    }

    [Fact]
    public void ATrackIsDownloadedPlayedPausedAndReleasedWithItsScreen()
    {
        var player = Live().Add<MusicPlayer>();
        Assert.False(player.ExistsMusic(Track));
        Run(player.DownloadMusic(Track, null, null));
        Assert.Equal((true, false), (player.ExistsMusic(Track), player.ExistsMusic(OtherTrack)));

        player.PlayMusic(Track, loop: true);
        StepUntil(player.IsPlaying);
        StepSeconds(1);
        player.PauseMusic();
        StepSeconds(5);
        // After a pause this resumes the paused track although another is named: 1 s before the
        // pause and 1 s after make 2 s, and the 5 s between do not count.
        player.PlayMusic(OtherTrack, loop: true);
        StepSeconds(1);
        Assert.Equal(2, player.GetElapsedTime(), 0.1);
        Assert.True(Sound.IsSoundAvailable(TrackSource));

        // Destroying the node stops the music and releases the downloaded sound in the same call.
        player.Node.DestroyNow();
        Assert.Equal((false, false), (Music.IsPlaying(), Sound.IsSoundAvailable(TrackSource)));
    }

    [Fact]
    public void OneTrackReplacesAnotherButNotMusicAskedForDuringItsDownload()
    {
        Run(Music.PlayMusicSync(Track, false, MusicManager.LoopForever));
        Run(Music.PlayMusicSync(OtherTrack, false, MusicManager.LoopForever));
        Assert.Equal((false, true), (Sound.IsSoundAvailable(TrackSource), Sound.IsSoundAvailable(OtherSource)));

        Music.PlayMusic("105", false, MusicManager.LoopForever);
        // The request comes while track 105 is still loading, so the finished download must not
        // take over.
        Music.PlaySound("1024");
        StepSeconds(3);
        Assert.True(Sound.IsPlaying(SoundChannelKind.Bgm, "BUILDIN_BGM/1024"));
    }

    [Fact]
    public void AnUnknownCodeLeavesTheMusicPlaying()
    {
        Music.PlaySound("1023");
        Music.PlaySound("");
        Music.PlayMusic("0", false, 0);
        Step();
        ExpectError("SoundMst.Sound");
        Assert.True(Music.IsPlaying());
    }
}
