/*
 * Sets up the route dialog with thresholds of 500 and 800 points and reads which face its two
 * route buttons wear. Open builds the modal from its template and sets it up for a given number of
 * points; Face then reads a button's style, to be compared with the shared button looks.
 */
using App.Event.ScenarioEvent;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Halden.CommonUI;

namespace Halden.Tests.Client;

/// <summary>The fork's dialog: a route whose points are met wears its own face, and keeps it for later openings.</summary>
public sealed class RouteMissionConfirmTests : EngineTest
{
    static readonly EventMst.ScenarioEvent Event = new(Fixture.Data("{'event_cd': '1'}"));

    /// <summary>
    /// 900 meets both thresholds, 600 only the 500 of RouteA, and 300 neither.
    /// </summary>
    [Theory]
    [InlineData(900, true, true)]
    [InlineData(600, true, false)]
    [InlineData(300, false, false)]
    public void ARouteWithinReachShowsItsOkFace(int points, bool isSweetOk, bool isPremiumOk)
    {
        var modal = Open(points);

        Assert.Equal(isSweetOk, Face(modal, "RouteA") == ButtonLook.Normal.Face);
        Assert.Equal(isPremiumOk, Face(modal, "RouteB") == ButtonLook.Important.Face);
    }

    [Fact]
    public void AFaceOnceOkStaysOkWhenTheDialogIsSetUpAgainShort()
    {
        var modal = Open(900);

        // The same modal is set up anew with 100 points, below both thresholds, so the faces found
        // afterwards can only stem from the first set-up.
        modal.SetUP(Event, Status(100), "route_101", 500, 800, null, _ => { }, () => { });

        Assert.Equal(ButtonLook.Normal.Face, Face(modal, "RouteA"));
        Assert.Equal(ButtonLook.Important.Face, Face(modal, "RouteB"));
    }

    static RouteMissionConfirmModal Open(int points)
    {
        var modal = Live(Templates.Build(RouteMissionConfirmModal.TemplatePath)).GetInChildren<RouteMissionConfirmModal>(includeInactive: true)!;
        modal.SetUP(Event, Status(points), "route_101", 500, 800, null, _ => { }, () => { });
        return modal;
    }

    static EventUserStatus Status(int points) => new(Fixture.Data($"{{'event_route_cd': '101', 'event_p': {points}}}"));

    /// <summary>
    /// Inactive buttons are searched as well. A target graphic that is not a Shape gives null
    /// instead of a style.
    /// </summary>
    static ShapeStyle? Face(RouteMissionConfirmModal modal, string name) =>
        (modal.Node.GetAllInChildren<CommonButton>(includeInactive: true).First(button => button.Node.Name == name).TargetGraphic as Shape)?.Style;
}
