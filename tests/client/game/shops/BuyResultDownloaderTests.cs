using App.BuyAvatarDialog;
using App.Common.Models;
using Halden.Sounds.Adx2;

namespace Halden.Tests.Client;

/// <summary>What the purchase result fetches while the buy dialog is still open.</summary>
public sealed class BuyResultDownloaderTests : ApiTest
{
    [Fact]
    public void TheResultFetchesTheFaceAndTheSheetOfTheLineItWillSpeak()
    {
        Server.AtHome();
        // A line of a sheet that no avatar package carries.
        var voice = new VoiceMst.Voice(new() { ["voice_cd"] = "scenario_1_101_mission_open", ["sheet"] = "VOICE_STORY", ["chara_cd"] = "1" });
        var downloader = Live().Attach(new BuyResultDownloader());

        Run(downloader.Download("1", voice));

        Assert.True(downloader.IsReady && downloader.Chara?.Width > 0);
        Assert.True(Adx2SoundSetting.Exists(new Adx2CueInfo(voice.SoundName, voice.Sheet, voice.VoiceCd)), voice.SoundName);
    }
}
