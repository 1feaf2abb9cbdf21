/*
 * Takes a player from the hall back to the title and watches what the scene shows, plays and
 * draws. The constructor first puts the player at home with the terms accepted, then enters the
 * hall; each test then loads the title itself. The tests step frames until the start button or the
 * terms dialog appears, since loading the scene is not finished when LoadScene returns.
 */
using App.Common;
using Halden.Sounds;
using Halden.User;
using Halden.TeamOfService;

namespace Halden.Tests.Client;

/// <summary>The title as a forced notice or the header's last back press leaves the player on it.</summary>
public sealed class TitleTests : ScreenTest
{
    public TitleTests()
    {
        Server.AtHome();
        // Accepted terms keep the dialog from standing in the way of the start button; the last
        // test blanks this again to bring it up.
        UserConfig.SetAgreeTeamOfService(TeamOfServiceManager.Keyword);
        Enter(Hall);
    }

    [Fact]
    public void AReturnShowsNoCautionsAndTakesATapOnceTheServerHasAnswered()
    {
        Navigation.LoadScene(TitleScene.SceneName, false, null);
        StepUntil(() => Scenes.Active.Name == TitleScene.SceneName);

        var cautionsSeen = false;
        StepUntil(() =>
        {
            // The result is gathered over every frame, because a notice that came and went before
            // the button was ready would be missed by one look at the end.
            cautionsSeen |= Scenes.Find("Notice") is { ActiveInHierarchy: true };
            return Scenes.Find("BackgroundStart")?.Get<Button>() is { Interactable: true };
        }, withinSeconds: 6);
        Assert.False(cautionsSeen);
        Assert.Contains("user/gamestart", Batches.SelectMany(batch => batch.Split(' ')));

        Tap("BackgroundStart");
        StepUntil(() => Scenes.Active.Name != TitleScene.SceneName, withinSeconds: 5);
    }

    [Fact]
    public void WithoutItsCallTheTitleStartsItsMusicAtOnce()
    {
        var sound = CoreManager.Instance.Sound;
        // With the cue sheet of the voice gone there is no call to wait for, so the music has to
        // start within the second allowed below.
        sound.RemoveCueSheet(Const.CueSeetName_BUILDIN_VOICE);
        Navigation.LoadScene(TitleScene.SceneName, false, null);
        StepUntil(() => Scenes.Find("BackgroundStart")?.Get<Button>() is { Interactable: true }, withinSeconds: 6);
        StepUntil(() => sound.IsPlaying(SoundChannelKind.Bgm, "BUILDIN_BGM/1001"), withinSeconds: 1);
        Assert.False(sound.IsPlaying(SoundChannelKind.Voice));
    }

    [Fact]
    public void TheTitleStandsStillWhileTheTermsAreRead()
    {
        UserConfig.SetAgreeTeamOfService("");
        Navigation.LoadScene(TitleScene.SceneName, false, null);
        StepUntil(() => Scenes.Find("Terms") is { ActiveInHierarchy: true }, withinSeconds: 15);

        // Once the fireflies have lived out their time and the dialog has opened, a frame has nothing to draw.
        StepSeconds(8);
        var renderer = new Renderer();
        // The first refresh uses up all that is still to be drawn. Only then does the one after
        // the next frame show whether something on the screen still changes.
        renderer.Refresh();
        Step();
        Assert.True(renderer.Refresh().IsEmpty);
    }
}
