/*
 * Runs one claim twice, granted and refused, from the same player state, and waits for the panel's
 * button to go dead in both.
 */
using App.Panelmission;
using Halden.CommonUI;
using Halden.Server;

namespace Halden.Tests.Client;

/// <summary>A claimed panel shows done once the answer has come, whatever the answer said.</summary>
public sealed class PanelClaimTests : ScreenTest
{
    public PanelClaimTests() =>
        Server.AtHome().Edit(player => player.Get<PanelMissions>().Clear("1", "4"));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimedPanelIsDoneWhenTheAnswerComes(bool isRefused)
    {
        if (isRefused) Server.Controls.RefuseNext("panelmission/receivepresent", "9999");
        Navigation.LoadScene(PanelmissionController.SceneName, true, null);
        AwaitScreen(PanelmissionController.SceneName);
        var panel = Scenes.FindAll<CommonButton>().First(button => button.Node.Name == "Panel4");
        // Were the button dead already, the wait after the tap would end at once and prove
        // nothing.
        Assert.True(panel.Interactable);

        Tap("Panel4");
        StepUntil(() => !panel.Interactable, withinSeconds: 10);

        // Only the refused claim leaves an error to account for.
        if (isRefused) ExpectError("not error recovery!!!");
    }
}
