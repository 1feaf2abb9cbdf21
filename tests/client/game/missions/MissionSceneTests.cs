/*
 * Drives the mission scene against the test server. The constructor has to come first, as it puts
 * the player at home and runs the voice initialisation; EnterPointMission then places her in the
 * story, loads the scene and returns once its screen is up, and the tests look the scene's objects
 * up from there.
 */
using App.Common.HardCodeVoices;
using App.Common.ResourceDataRequest.Package.Voice;
using App.MissionScene;

namespace Halden.Tests.Client;

/// <summary>What the mission scene makes ready before its screen, and where its clear stops when the server refuses.</summary>
public sealed class MissionSceneTests : ScreenTest
{
    public MissionSceneTests()
    {
        Server.AtHome();
        Run(HardCodeVoice.Initialize());
    }

    [Fact]
    public void TheSceneLoadsItsFourPackagesInOrderBeforeItsScreen()
    {
        EnterPointMission();

        var context = Scenes.Find<MissionSceneContext>()!;
        Assert.Equal(
            ["PackageTextureMission", "PackageTextureChara", "PackageVoiceAvatar", "PackageVoiceStory"],
            context.Packages.Select(package => package.GetType().Name));
        Assert.True(context.Find<PackageVoiceStory>().NonEmpty);
        Assert.True(context.Find<PackageVoiceAvatar>().NonEmpty);
    }

    [Fact]
    public void ATicketHistoryTheServerRefusesStopsTheClearUnderTheCommonNotice()
    {
        EnterPointMission();
        var screen = Scenes.Find<ParameterMissionController>()!;
        // Queued before the routine starts, so that the refusal is waiting when the history is
        // asked for.
        Server.Controls.RefuseNext("story/completetickethistory", "0626");

        var delivered = false;
        var fetching = screen.StartRoutine(screen.GetCompleteTicketResult(screen.SceneContext, _ => delivered = true));
        StepSeconds(3);

        ExpectError("0626");
        // The refused routine stays suspended: after three seconds it has neither handed over a
        // result nor ended.
        Assert.False(delivered || fetching.IsOver);
    }

    void EnterPointMission()
    {
        Server.Server.PlaceInStory("main_2_2a_2", 0, 0);
        Server.Server.FinishTicket();
        Navigation.LoadScene(MissionSceneController.SceneName, false, null);
        AwaitScreen(MissionSceneController.SceneName);
    }
}
