/*
 * Compares the player's love points with the two borders and shows each route as locked or open.
 * GetConditionFlag packs the outcome into two bits, from which Setup takes the message and the
 * visible gates. Nothing is loaded, so the page is ready as soon as Setup returns.
 */
namespace App.StoryScene.TicketComplete.Views;

/// <summary>Tells which routes the player's love points have opened.</summary>
public sealed class RouteView : AbstractInformationView
{
    /// <summary>
    /// Separate bits, so that 3 means both routes and 0 means neither.
    /// </summary>
    const int RouteAOpen = 1, RouteBOpen = 2;

    static readonly ShapeStyle Closed = Theme.Pill(Theme.Dusk);

    CommonText _message = null!;
    Node _routeA = null!;
    Node _routeB = null!;

    /// <summary>
    /// Setup switches only the open gates, which float over the locked ones. Hiding an open gate is
    /// therefore enough to show the lock.
    /// </summary>
    public static RouteView Build(SceneContext context) => Page<RouteView>(context, page => ResultKit.Panel(
        Kit.Text("RESULT_ROUTE_TITLE"),
        Kit.Row(
            Gate("ROUTE_A", "lock", Closed).With(page._routeA = Gate("ROUTE_A", "heart", Theme.GaugePink).Floating()),
            Gate("ROUTE_B", "lock", Closed).With(page._routeB = Gate("ROUTE_B", "heart", Theme.GaugeBlue).Floating())),
        page._message = Kit.Label().Bold().Named("Message"),
        Kit.Caption("RESULT_ROUTE_NOTE")));

    /// <summary>
    /// Reaching the border exactly is enough. With 10 points of 10 for A and 3 of 5 for B, the
    /// result is 1 | 0 = 1, only route A.
    /// </summary>
    public static int GetConditionFlag(int lovePointA, int lovePointB, int requiredA, int requiredB)
    {
        Log.Info($"LP A = {lovePointA} , B = {lovePointB}");
        Log.Info($"RQ A = {requiredA} , B = {requiredB}");
        return (lovePointA >= requiredA ? RouteAOpen : 0) | (lovePointB >= requiredB ? RouteBOpen : 0);
    }

    public static string StringKeyFromLovePoint(int flag) => flag switch
    {
        RouteAOpen => "ROUTE_A_UNLOCKED",
        RouteBOpen => "ROUTE_B_UNLOCKED",
        RouteAOpen | RouteBOpen => "BOTH_ROUTE_UNLOCKED",
        _ => "",
    };

    /// <summary>False when neither route is open, so that there is nothing to tell.</summary>
    public bool Setup(int lovePointA, int lovePointB, int requiredA, int requiredB)
    {
        var flag = GetConditionFlag(lovePointA, lovePointB, requiredA, requiredB);
        _message.Key = StringKeyFromLovePoint(flag);
        _routeA.SetActive((flag & RouteAOpen) != 0);
        _routeB.SetActive((flag & RouteBOpen) != 0);
        return flag != 0;
    }

    /// <summary>
    /// Locked and open gates share one fixed size, so that one covers the other.
    /// </summary>
    static Node Gate(string key, string icon, ShapeStyle style) => Kit
        .Column(Kit.Icon(icon, 56), Kit.Text(key).Light().Bold().OneLine())
        .Gap(4).Pad(12).Sized(300, 140).Backed(style with { Corners = 22 });
}
